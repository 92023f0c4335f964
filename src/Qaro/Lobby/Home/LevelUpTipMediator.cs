/*
 * Tells the player, in a strip over the lobby, the highest gear level now open to them. The strip
 * is built hidden. DoStart waits one second before show makes it active, and show then sets the
 * timer for hide four seconds on, so it leaves about five seconds after the start. hide takes the
 * mediator out of its system instead of just making the node inactive.
 */
namespace Qaro.Lobby;

/// <summary>Says for a few seconds that gear of a higher level can now be found.</summary>
public sealed class LevelUpTipMediator : BaseMediator
{
    private const float WaitSeconds = 1, ShownSeconds = 4;

    public required Label tips { get; init; }

    public override Promise DoInit()
    {
        tips.Text = AppData.GetLangStr("lobby_levelUpTips", app.appData.userInfo.getMaxEquipLevel());
        return base.DoInit();
    }

    public override Promise DoStart()
    {
        Delay(WaitSeconds, show);
        return base.DoStart();
    }

    public override Promise DoStop()
    {
        // The strip belongs to this mediator, so its node is destroyed when the mediator stops.
        Node.Destroy();
        return base.DoStop();
    }

    public void show()
    {
        Node.Active = true;
        Delay(ShownSeconds, hide);
    }

    public void hide() => system.RemoveBean(this);
}

internal static class LevelUpTipView
{
    public const string Path = "Lobby/Templates/LevelUpTips";

    [Template(Path)]
    private static SceneObject Build() => Ui.Row(
            Kit.Icon(KitSprites.From(AssetSystem.LOBBY, "xinshoutaozhuang"), 84).Swaying(),
            Kit.Label(TextRole.Value).MaxWidth(480).As(out var tips))
        .Padded(24, 12, 32, 22)
        .Backed(KitSprites.Plate(Tone.Purple))
        .AtY(220)
        .SpringingIn()
        .Hidden()
        .With(new LevelUpTipMediator { tips = tips });
}
