/*
 * Builds the boss battle's screen and the notice that names the boss's killer, as templates under
 * the two path constants. Build catches the widgets that change in out variables and hands them to
 * BossUI, BossRank and BossHead, which fill them in later. Names and damages are paired by
 * position, so the labels of one row share an index in both lists.
 */
namespace Qaro.Battle;

internal static class BossHudView
{
    public const string Path = "Battle/UI/Boss/BossUI";
    public const string KillTipPath = "Battle/UI/Boss/KillBossTips";

    /// <summary>
    /// Places on the board, not counting the player's own line below them. BossRank loops over the
    /// label lists, so it follows this number.
    /// </summary>
    private const int RankingRows = 5;
    private const float RowWidth = 246;

    [Template(Path)]
    private static SceneObject Build()
    {
        var (names, damages) = (Labels(TextRole.Small, Align.Left), Labels(TextRole.Small, Align.Right));
        var mine = TextRole.Small.In(BossRank.ColorMe);
        return Ui.Layer(Ui.Layer(
                    Kit.Text("", TextRole.Value).OnOneLine().MaxWidth(560).Left(136).Top(12).As(out var name),
                    Kit.Bar(Tone.Danger, 630, 44).Left(100).Top(52).As(out var bar),
                    Kit.Disc(Tone.Boss, 108, Kit.Icon(null, 104).AtY(6).As(out var portrait)).Left(16).Top(12),
                    Ui.Column(names.Zip(damages, Row))
                        .Holding(
                            Ui.Image().Tinted(Tone.Dark).Size(RowWidth, 2),
                            Row(
                                Kit.Label(mine).Aligned(Align.Left).As(out var myName),
                                Kit.Label(mine).Aligned(Align.Right).As(out var myDamage)))
                        .Gap(1).Padded(14, 4).Backed(KitSprites.Rounded, Theme.Shade).Right(20).Top(100)
                        .Node.Add(new OpacityGroup()).As(out var ranking))
                .As(out var adapter))
            .With(new BossUI { adapter = adapter.Rect })
            .With(new BossRank { Board = ranking, Names = names, Damages = damages, MyName = myName, MyDamage = myDamage })
            .With(new BossHead { HpSlider = bar, HPText = bar.Caption, Portrait = portrait, Title = name });
    }

    [Template(KillTipPath)]
    private static SceneObject KillTip() => Ui.Box(
            Kit.Rays(Tone.Gold, 480).AtY(70),
            Ui.Image(BattleArt.Sprite("boss_slain")).AtY(112).Swaying(4),
            Kit.Ribbon(Kit.Label(TextRole.Title).As(out var name)),
            Kit.Pill(Kit.Text("bossHud_slain", TextRole.Value.In(Tone.Gold))).AtY(-80))
        .AtY(330)
        .SpringingIn()
        .With(new KillBossTipMediator { name = name });

    /// <summary>
    /// The labels are gathered into a list because they are used twice, in the rows and in
    /// BossRank. A lazy query would make new labels at each pass, and BossRank would write to some
    /// that are not on the screen.
    /// </summary>
    private static List<Label> Labels(TextStyle role, Align align) =>
        [.. Enumerable.Range(0, RankingRows).Select(_ => Kit.Label(role).Aligned(align))];

    /// <summary>
    /// The name gets 246 - 72 = 174 and the damage 90, so the two boxes share 18 in the middle.
    /// Their opposite alignment keeps short texts apart.
    /// </summary>
    private static SceneObject Row(Label name, Label damage) =>
        Ui.Box(name.OnOneLine().Size(RowWidth - 72, 30).Left(), damage.OnOneLine().Size(90, 30).Right()).Size(RowWidth, 24);
}
