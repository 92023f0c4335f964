/*
 * Builds the flying box and the gift pop-up it opens, with Flight and Gift as shared pieces that
 * the holiday views reuse. Showing the box plays a clip across the screen; the clip's end reaches
 * FlightBox.OnActionOver, which marks the box as away, and the mediator then hides it until its
 * next coming. Gift makes a fixed set of cells, which the pop-up's mediator fills or hides.
 */
namespace Qaro.Progression;

internal static class FlightBoxViews
{
    public const string BoxPath = "FlightBox/Templates/FlightBox";
    public const string GiftPath = "FlightBox/Templates/FlightBoxReward";

    private const float FlightSeconds = 12;
    private const float FlightHeight = 330;
    private const float OffScreen = 520;
    /// <summary>
    /// FlightBoxRewardMediator reads cells 0 and 1 as starting points for coins and diamonds, so
    /// this must stay at 2 or more. Lines beyond it are granted but have no cell.
    /// </summary>
    private const int MostLines = 3;

    /// <summary>Something that crosses the screen from right to left whenever it is shown. It starts hidden.</summary>
    public static SceneObject Flight(Sprite picture, out Button tap, out FlightBox flightBox)
    {
        // The tap area is 40 units taller than the picture.
        tap = Ui.Button(Kit.Glow(Tone.Light, 320), Ui.Image(picture).Swaying(4), Kit.Sparkles(300, Tone.Gold))
            .Size(picture.Size.X, picture.Size.Y + 40)
            .AtY(FlightHeight)
            .Named("Flyer")
            .Bobbing(26, 3);
        // The clip finds the button by the name "Flyer", so both must change together. It covers
        // 1040 units in 12 seconds at an even pace, passing x = 0 after 6.
        var crossing = new Clip("fly", FlightSeconds)
            .Move("Flyer", (0, OffScreen, 0, 0), (FlightSeconds, -OffScreen, 0, 0, Ease.Linear))
            .Event(FlightSeconds, nameof(FlightBox.OnActionOver));

        // Hidden to match FlightBoxData, whose isUpdate starts as true.
        var box = Ui.Layer(tap).Hidden();
        // The local copy is needed because a lambda cannot capture an out parameter.
        var hook = flightBox = box.Add(new FlightBox());
        box.Add(new ClipPlayer(crossing) { PlaysWhenShown = true }).EventReached += _ => hook.OnActionOver();
        return box;
    }

    /// <summary>A gift pop-up, with whatever else belongs under its cells.</summary>
    public static KitWindow Gift(
        string title,
        out KitButton receive,
        out KitButton close,
        out List<FlightBoxRewardItemMediator> cells,
        params IEnumerable<SceneObject> extras)
    {
        // Built at once, since the row below and the caller's mediator must share the same cells.
        cells = [.. Enumerable.Range(0, MostLines).Select(Cell)];
        return Kit.Popup(title, out close,
        [
            Ui.Box(Kit.Rays(Tone.Gold, 400), Kit.Icon(KitSprites.From(AssetSystem.REWARD, "gift"), 230).Swaying().Bobbing())
                .Size(230),
            Ui.Row(cells.Select(cell => cell.Node)).Gap(28),
            .. extras,
            Kit.VideoButton("btn_getReward").Width(340).Pulsing().As(out receive),
        ]);
    }

    /// <summary>
    /// The mediator sits on the outer layer, so hiding the box leaves the mediator's own node
    /// active.
    /// </summary>
    [Template(BoxPath)]
    private static SceneObject BuildBox() =>
        Ui.Layer(Flight(KitSprites.From(AssetSystem.ChristmasG, "winged_box"), out var tap, out var flightBox).As(out var box))
            .With(new FlightBoxMediator { box = box, BtnBox = tap, flightBox = flightBox });

    [Template(GiftPath)]
    private static SceneObject BuildGift() => Gift("flightBox_title", out var receive, out var close, out var cells)
        .With(new FlightBoxRewardMediator { BtnReceive = receive, BtnClose = close, ImgAd = receive.Icon, rewards = cells });

    /// <summary>
    /// The corner mark has no sprite until ShowCells sets one. Cells spring in with 0.1, 0.2 and
    /// 0.3.
    /// </summary>
    private static FlightBoxRewardItemMediator Cell(int index) => RewardCell.Build(150)
        .As(out var cell)
        .Holding(Kit.Icon(null, 64).Top(-22).Right(-22).Pulsing(0.1f).As(out var rare))
        .SpringingIn(0.1f * (index + 1)).Node
        .Add(new FlightBoxRewardItemMediator { Cell = cell, rare = rare });
}
