/*
 * Builds the calendar popup and its seven leaves. Each leaf carries its own SignItemMediator,
 * which switches the light and the stamp made here. SignMediator numbers the leaves by their order
 * in the box, so that order must stay the order of the days.
 */
namespace Qaro.Progression;

/// <summary>A calendar: two rows of three leaves, and a wide one for the seventh day.</summary>
internal static class SignView
{
    public const string Path = "Sign/Templates/Sign";

    /// <summary>
    /// Each leaf looks up its day in the sign-in table, so the table needs keys 1 to 7.
    /// </summary>
    private const int Columns = 3, Days = 7;
    private const float LeafWidth = 194, LeafHeight = 246, Gap = 14;
    /// <summary>
    /// Three leaves with two gaps between them: 3 * 208 - 14 = 610.
    /// </summary>
    private const float Width = Columns * (LeafWidth + Gap) - Gap;

    /// <summary>
    /// The days' box is three rows high: 3 * 260 - 14 = 766. The claim button and the "done" row
    /// share one box, because SignMediator shows just one of them at a time.
    /// </summary>
    [Template(Path)]
    private static SceneObject Build() => Kit.Popup(
            "sign_title", out var close,
            Kit.Body("sign_desc").MaxWidth(Width),
            Ui.Box(Enumerable.Range(0, Days).Select(Leaf))
                .Holding(Kit.Icon(null, 0).Size(330, 176).Right(22).Bottom(12).FadingIn(0.3f).As(out var picture))
                .Size(Width, 3 * (LeafHeight + Gap) - Gap).As(out var days),
            Ui.Box(
                    Kit.VideoButton("sign_claim", Tone.Main, ButtonSize.Large).Pulsing().As(out var sign),
                    Ui.Row(Kit.Icon(KitSprites.Check, 72), Kit.Text("sign_done", TextRole.PanelHeading)).As(out var done))
                .Size(Width, 112))
        .PanelWidth(Width + 76)
        .With(new SignMediator
        {
            btnSign = sign,
            btnClose = close,
            ImgAd = sign.Icon,
            BtnParent = sign,
            recevied = done,
            signContent = days,
            icon = picture,
        });

    private static SceneObject Leaf(int index)
    {
        var isLast = index == Days - 1;
        // The last leaf spans all columns. Its prize moves 170 to the left, clear of the picture
        // that Build puts at the right.
        var (width, prizeX) = isLast ? (Width, -170f) : (LeafWidth, 0f);
        // The index gives column and row: leaf 4 lands at left 208, top 260, and leaf 6 at left 0,
        // top 520. The main cell must come first in Cells, as it stands for the day's first
        // reward.
        return Ui.Box(
                Ui.Image(KitSprites.From(AssetSystem.SIGN, isLast ? "leaf_last" : "leaf")).Fill(),
                Ui.Layer(
                        Kit.Rays(isLast ? Tone.Light : Tone.Main, 200).At(prizeX, -22),
                        Ui.Image(KitSprites.Highlight).Fill(-7, 6, -7, -5).Pulsing(0.015f),
                        Kit.Sparkles(190, Tone.Gold).At(prizeX, -22))
                    .As(out var light),
                Kit.Label(TextRole.Value).OnOneLine().Size(LeafWidth - 30, 40).Top(26).As(out var day),
                Ui.Row(
                        RewardCell.Build(isLast ? 124 : 110).As(out var main),
                        Ui.Column(RewardCell.Build(56).As(out var second), RewardCell.Build(56).As(out var third)).Gap(0))
                    .Gap(2).At(prizeX, -14),
                Kit.Label(TextRole.Body).OnOneLine().Size(LeafWidth - 24, 36).AtX(prizeX).Bottom(12).As(out var reward),
                Ui.Layer(
                        Ui.Image(KitSprites.Rounded).Tinted(Theme.Ink.WithAlpha(0.25f)).Fill(3, 16, 3, 3),
                        Kit.Icon(KitSprites.From(AssetSystem.SIGN, "stamp"), 84).At(prizeX + 50, -32).Turned(12).SpringingIn())
                    .As(out var claimed))
            .Size(width, LeafHeight)
            .Left(index % Columns * (LeafWidth + Gap))
            .Top(index / Columns * (LeafHeight + Gap))
            .SpringingIn(0.04f * index)
            .With(new SignItemMediator
            {
                DayTxt = day,
                Cells = [main, second, third],
                RewardTxt = reward,
                Black = claimed,
                SignDay_light = light,
            });
    }
}
