/*
 * Builds the reward window as two layers: the chest intro and the popup with the rewards. Build
 * wires both into one RewardMediator, along with the three claim buttons and a template that makes
 * one cell per reward. Fit sizes the list afterwards, once the number of cells is known. The popup
 * has no close button, so the player leaves through a claim.
 */
namespace Qaro.Progression;

internal static class RewardView
{
    public const string Path = "Reward/Templates/RewardUI";

    private const int Columns = 4;
    private const float CellSize = 128;
    private const float CellGap = 14;
    private const float ListMargin = 14;
    private const float SpotlightScale = 2;

    // Half a row at the bottom tells that there are more.
    private const float MostRowsInView = 4.5f;

    /// <summary>Makes the list as tall as its cells need. In the spotlight, its one cell is enlarged.</summary>
    public static void Fit(ScrollView list, int cells, bool spotlight)
    {
        // At least one row, even for no cells, and at most 4.5. Five cells take 2 rows; 17 would
        // take 5 and are cut to 4.5, and the rest scrolls.
        var rows = Math.Clamp(MathF.Ceiling((float)cells / Columns), 1, MostRowsInView);
        var scale = spotlight ? SpotlightScale : 1;
        if (spotlight)
            list.Content.PivotedAt(Align.Top).Scaled(scale);
        // The last row has no gap below it, and the margin counts twice. Two rows give 2 * 142 -
        // 14 + 28 = 298; a spotlit single row gives 156 * 2 = 312.
        list.Height((rows * (CellSize + CellGap) - CellGap + 2 * ListMargin) * scale);
    }

    [Template(Path)]
    private static SceneObject Build()
    {
        var cells = Ui.Grid(Columns).Gap(CellGap).Padded(0, ListMargin);
        cells.CentersLastRow = true;
        // The height here is provisional; Fit replaces it.
        var list = Ui.Scroll(cells).Size(Kit.PopupContentWidth, CellSize);
        var shine = Ui.Box(Kit.Rays(Tone.Gold, 560), Kit.Sparkles(480, Tone.Main)).Top(230).Floating().Hidden();
        var popup = Kit.PopupWithoutClose(
            "reward_title",
            shine,
            list,
            Kit.Text("", TextRole.Title.In(Tone.Gold)).As(out var name),
            Ui.Column(
                Kit.Body("reward_doubleTip").MaxWidth(Kit.PopupContentWidth),
                Ui.Row(
                    Kit.Button("btn_getReward", Tone.Secondary).As(out var once),
                    Kit.VideoButton("reward_double").Width(284).Pulsing().As(out var twice))).Gap(30).As(out var offer),
            Kit.Button("btn_getReward", Tone.Confirm).Pulsing().As(out var claim));
        popup.Before(Kit.Rays(Tone.Gold, 1150).AtY(120));

        return Ui.Layer(BoxIntro(out var box, out var mask).As(out var intro), popup).With(new RewardMediator
        {
            RewardItem = new Template("RewardItem", Cell),
            RewardContent = cells.Rect,
            List = list,
            BoxAniParent = intro,
            RewardParent = popup,
            BoxIcon = box,
            BoxMask = mask,
            BtnReward = claim,
            txtBtn = once,
            BtnThird = twice,
            thirdContent = offer,
            ImgAd = twice.Icon,
            TitleTxt = popup.Title,
            HeroShine = shine,
            HeroName = name,
        });
    }

    private static SceneObject Cell() => RewardCell.Build(CellSize).As(out var cell).With(new RewardItemMediator { Cell = cell });

    /// <summary>The box drops in, rattles harder and harder, and bursts in a white flash.</summary>
    private static SceneObject BoxIntro(out Image box, out Image mask)
    {
        // Only the last stretch of each scale follows this constant. The other key times, up to
        // 1.3, are fixed, so check them when it changes.
        const float End = RewardMediator.IntroSeconds;
        // A lambda can't capture an out parameter, so the clip fades the image through this local.
        var white = mask = Kit.Icon(null, 360);
        var clip = new Clip("open", End)
            .Move("box", (0, 0, 700, 0), (0.25f, 0, 0, 0, Ease.In), (0.36f, 0, 46, 0, Ease.Out), (0.46f, 0, 0, 0, Ease.In))
            .Roll("box", (0.5f, 0), (0.6f, 6), (0.7f, -7), (0.8f, 9), (0.89f, -11), (0.97f, 13), (1.04f, -14), (1.12f, 0))
            .Scale("box", (0, 1), (1.1f, 1), (1.22f, 0.82f), (End, 1.9f, Ease.Out))
            .Scale("light", (0, 0), (0.25f, 0), (0.5f, 0.7f, Ease.Out), (1.2f, 0.9f), (End, 2.2f, Ease.Out))
            .Number(alpha => white.Opacity = alpha, (0, 0), (0.9f, 0), (1.3f, 1));
        // The clip finds its targets by the names "light" and "box", so rename them in both
        // places. The mask lies inside "box" and moves with it.
        return Ui.Layer(
                Kit.Dim(),
                Ui.Box(Kit.Rays(Tone.Gold, 900), Kit.Sparkles(700)).Named("light"),
                Ui.Box(Kit.Icon(null, 360).As(out box), mask).Named("box"))
            .With(new ClipPlayer(clip) { PlaysWhenShown = true });
    }
}
