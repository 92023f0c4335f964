/*
 * Builds the banner and emblem that head a result. Build starts with the winning art, and Show
 * swaps pictures and caption for the real outcome. The entrance clip finds its parts by node name,
 * so "banner" and "emblem" must match in Build and Entrance.
 */
namespace Qaro.Battle;

/// <summary>The banner over a result: it slams into place, and its emblem rises behind it.</summary>
public sealed class ResultTitle : Widget
{
    public required Image titleBg { get; init; }

    public required Image ImgWin { get; init; }

    public required LanguageText Caption { get; init; }

    public static ResultTitle Build(string caption = "", string emblem = "battle_victory") => Ui.Box(
            Ui.Box(Ui.Image(BattleArt.Sprite(emblem)).Bobbing(4).As(out var picture)).AtY(56).Named("emblem"),
            Ui.Image(BattleArt.Sprite("di_shengli")).AtY(-64).Named("banner").As(out var banner)
                .Holding(Kit.Text(caption, TextRole.Giant).OnOneLine().Size(400, 76).AtY(16).As(out var text)))
        .Size(750, 290)
        .With(new ClipPlayer(Entrance()) { PlaysWhenShown = true })
        .Add(new ResultTitle { titleBg = banner, ImgWin = picture, Caption = text });

    public void Show(bool isWin)
    {
        titleBg.OverrideSprite = BattleArt.Sprite(isWin ? "di_shengli" : "di_shibbai");
        ImgWin.Sprite = BattleArt.Sprite(isWin ? "battle_victory" : "battle_failure");
        Caption.ID = isWin ? "result_victory" : "result_defeat";
    }

    /// <summary>
    /// The banner shrinks from triple size to 0.88 at 0.22 s and springs to 1, while the emblem
    /// waits until 0.2 s and climbs from 110 below.
    /// </summary>
    private static Clip Entrance() => new Clip("enter", 0.9f)
        .Scale("banner", (0, 3), (0.22f, 0.88f, Ease.In), (0.6f, 1, Ease.Spring))
        .Scale("emblem", (0.2f, 0), (0.6f, 1, Ease.OutBack))
        .Move("emblem", (0.2f, 0, -110, 0), (0.6f, 0, 0, 0, Ease.OutBack));
}
