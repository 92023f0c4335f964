/*
 * Shows an amount that pops up, rises and fades. Build makes it hidden, and SetData fills it in,
 * plays the clip and hides it again when the clip's time is over.
 */
namespace Qaro.Heroes;

/// <summary>What a weapon has just earned, floating up from its slot.</summary>
public sealed class MoneyTipMediator : BaseMediator
{
    private const string Tips = "tips";
    private const float Seconds = 1.5f;

    public required Label count { get; init; }

    public required Animator anim { get; init; }

    public static MoneyTipMediator Build()
    {
        var fade = new OpacityGroup();
        // The line rises by 38 all the while, but stays opaque for the first 1.1 seconds so that
        // it can be read.
        var clip = new Clip(Tips, Seconds)
            .Scale(Tips, (0, 0.4f), (0.2f, 1, Ease.OutBack))
            .Move(Tips, (0, 0, 0, 0), (Seconds, 0, 38, 0, Ease.OutSharp))
            .Number(opacity => fade.Opacity = opacity, (1.1f, 1), (Seconds, 0));
        var line = Kit.Amount(KitSprites.Coin, TextRole.Small, out var count)
            .Gap(4).Padded(3, 1, 12, 1).Backed(KitSprites.Pill, Theme.Shade).With(fade);
        // The clip moves the inner box from 0, which leaves the outer box its offset of 8.
        return Ui.Box(Ui.Box(line).Named(Tips)).AtY(8).Hidden()
            .With(new Animator(clip).As(out var anim))
            .Add(new MoneyTipMediator { count = count, anim = anim });
    }

    public void SetData(string amount)
    {
        Node.Active = true;
        count.Text = "+" + BigNumUtils.ToString(amount);
        anim.Play(Tips);
        // Without this, the hiding left over from an earlier tip would cut a new one short: a tip
        // that follows after one second would vanish half a second later.
        CancelDelayed();
        Delay(Seconds, () => Node.Active = false);
    }
}
