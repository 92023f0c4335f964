/*
 * Builds the top bar and adds its mediator to the canvas. The out variables pick up the parts
 * while the tree is being built and the initializer hands them on, so Holding has to come before
 * Add in the chain.
 */
namespace Qaro.Battle;

internal static class TopBarView
{
    public static void AddTo(SceneObject canvas) => canvas
        .Holding(Ui.Layer(
                Kit.Bar(Tone.Gold, 410, 36).Left(94).Top(42).As(out var exp),
                Kit.Badge(Tone.Secondary, 84, out var level).Left(22).Top(18),
                Counter("hud_alive", TextRole.Value, out var remain).Top(20),
                Counter("hud_kills", TextRole.Value.In(Tone.Gold), out var kill).Top(72))
            .Named("TopBar")
            .As(out var bar))
        .Add(new FightUIMediator
        {
            adapter = bar.Rect,
            Level = level,
            Exp = exp.Caption,
            ExpPro = exp.FillImage,
            Remain = remain,
            Kill = kill,
        });

    /// <summary>
    /// The icon is 54 wide and starts 12 left of the pill, so it ends at 42; the text begins at 46,
    /// clear of it. Pills are 44 high, so tops of 20 and 72 leave a gap of 8.
    /// </summary>
    private static Image Counter(string icon, TextStyle role, out Label text) =>
        Ui.Image(KitSprites.Pill).Tinted(Theme.Shade).Size(192, 44).Right(20).Holding(
            Kit.Icon(BattleArt.Sprite(icon), 54).Left(-12),
            Kit.Label(role).OnOneLine().Fill(46, 0, 12, 0).As(out text));
}
