/*
 * Builds the prize dial as a scene: a wheel that carries prize slots, bulbs and a pointer, set in
 * a page with purses, a ticket line and a draw button. Build makes the wheel first, then the page
 * around it, and hands references to both to the mediators that run them. Slot and Bulb both place
 * their things through OnWheel, so one rule for angles holds all over the wheel.
 */
namespace Qaro.Progression;

internal static class DialView
{
    public const string Path = "Dial/Templates/DialUI";

    private const float SlotRadius = 186;
    private const float RimRadius = 306;
    private const int Bulbs = 18;

    [Template(Path)]
    private static SceneObject Build()
    {
        // Made into a list because it is read twice, by the wheel and by the mediator; a lazy
        // query would build a second set of slots.
        var slots = DialMediator.rang.Select(Slot).ToList();
        var flapper = Picture("pointer").PivotedAt(Align.Top).AtY(RimRadius - 16);
        // DialWheel turns this box about the wheel's centre, while a flick turns just the flapper
        // inside it.
        var pointer = Ui.Box(flapper);
        // The pointer must be a child of the wheel, or its turn would not cancel the wheel's.
        var wheel = Picture("wheel")
            .Holding([.. slots.Select(slot => slot.Node), .. Enumerable.Range(0, Bulbs).Select(Bulb), pointer]).Node
            .Add(new DialWheel { rollPointer = pointer, Flapper = flapper });

        var page = Kit.Page("dial_title", Tone.Boss, out var close,
            CurrencyBar.Build().Top(14).As(out var purses),
            Ui.Box(Kit.Rays(Tone.Pink, 1000), Picture("stand").AtY(-330), wheel, Picture("hub").Pulsing(), Kit.Sparkles(800))
                .AtY(120)
                .SpringingIn(),
            Kit.Pill(Kit.Text("dial_waive", TextRole.Caption).MaxWidth(600)).Bottom(44).As(out var waiver),
            Kit.Label(TextRole.Value.In(Tone.Gold)).MaxWidth(600).Bottom(48).As(out var tickets),
            Kit.Button("Dial_freeDraw", Tone.Main, ButtonSize.Large).Width(500).Bottom(104).Pulsing().As(out var draw));

        return page.With(new DialMediator
        {
            adapter = page.Adapter,
            closeBtn = close,
            tryAgainBtn = draw,
            lottyCount = tickets,
            Wheel = wheel,
            slots = slots,
            currenctMediator = purses.Mediator,
            adImg = draw.Icon,
            playTxt = draw.Caption,
            redPoint = draw.RedPoint,
            rate = waiver,
        })
        .With(new CoinEffectMediator { endPos = purses.CoinIcon })
        .With(new DiamondEffectMediator { endPos = purses.DiamondIcon });
    }

    private static Image Picture(string name) => Ui.Image(KitSprites.From(AssetSystem.DIAL, name));

    private static DialItemMetiator Slot(int degrees) => OnWheel(
            Ui.Box(Ui.Image().AtY(14).As(out var icon), Kit.Label(TextRole.Heading).AtY(-62).As(out var count)),
            degrees,
            SlotRadius)
        .Add(new DialItemMetiator { itemIcon = icon, itemNum = count });

    /// <summary>
    /// Bulbs stand 360 / 18 = 20 degrees apart, at 10, 30, 50 and so on, with twinkle values 0, 1/3
    /// and 2/3 in turn.
    /// </summary>
    private static SceneObject Bulb(int index) => OnWheel(
        Kit.Icon(KitSprites.Glow, 76).Tinted(Tone.Light).Twinkling(index % 3 / 3f), 10 + index * 360f / Bulbs, RimRadius);

    /// <summary>
    /// Angle 0 gives (0, radius) and 90 gives (-radius, 0), the same sense in which DialWheel turns
    /// the pointer.
    /// </summary>
    private static SceneObject OnWheel(SceneObject thing, float degrees, float radius)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return thing.At(-sin * radius, cos * radius).Turned(degrees);
    }
}
