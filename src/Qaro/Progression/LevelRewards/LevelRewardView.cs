/*
 * Lays out the level page and its rows and hands their nodes to the mediators that drive them.
 * Build makes the page with its list and headings, and gives LevelRewardMediator the Row template,
 * from which it instantiates a row per level. BuildRow makes the two cards, the milestone, the
 * road and the claim-all button. Nodes are captured through out variables while the tree is built,
 * so they are set by the time With receives the mediator.
 */
namespace Qaro.Progression;

/// <summary>A road with a milestone for each level, free rewards on its left and video rewards on its right.</summary>
internal static class LevelRewardView
{
    public const string Path = "LevelReward/Templates/LevelUpAward";

    /// <summary>Of a row without the claim of all.</summary>
    public const float RowHeight = 164;

    private const string Atlas = "LevelReward/LevelReward";
    /// <summary>
    /// Shared by the headings and the cards, at -208 and 208, so that each heading stays over its
    /// column.
    /// </summary>
    private const float ColumnOffset = 208;

    /// <summary>Carries a <see cref="LevelRewardItemMediator"/>.</summary>
    public static Template Row { get; } = new("LevelRewardItem", BuildRow);

    [Template(Path)]
    private static SceneObject Build() => Kit.Page(
            "levelReward_title", Tone.Teal, out var close,
            RewardPageView.List().As(out var list),
            RewardPageView.Head(
                out var purses,
                Heading("levelReward_free", "free").AtX(-ColumnOffset),
                Kit.Icon(KitSprites.From(Atlas, "signpost"), 104).Bottom(2),
                Heading("levelReward_video", "video").AtX(ColumnOffset)))
        .As(out var page)
        .With(new LevelRewardMediator
        {
            adapter = page.Adapter,
            currenctMediator = purses,
            btnClose = close,
            preItem = Row,
            content = list,
        });

    private static RowLayout Heading(string id, string picture) =>
        Ui.Row(Kit.Icon(KitSprites.From(Atlas, picture), 76).Swaying(4, 2.4f), Kit.Text(id, TextRole.Heading).OnOneLine())
            .Gap(8).Size(300, 80).Bottom(20);

    /// <summary>
    /// The gold bar is narrower than the ink one, and the mediator turns it off for a level not
    /// reached, leaving only the ink. With the claim-all box the row measures 164 + 120 = 284.
    /// </summary>
    private static SceneObject BuildRow() => Ui.Column(
            Ui.Image().Tinted(Theme.Ink).Width(26).FillHeight(-1).Floating(),
            Ui.Image().Tinted(Tone.Gold).Width(16).FillHeight(-1).Floating().As(out var line),
            Ui.Box(
                    Kit.Rays(Tone.Gold, 190).As(out var shine),
                    ClaimCard.Build(Tone.Secondary).AtX(-ColumnOffset).As(out var free),
                    ClaimCard.Build(Tone.Purple).AtX(ColumnOffset).As(out var video),
                    Kit.Icon(null, 100).Holding(Kit.Label(TextRole.Heading).As(out var number).AtY(1)).As(out var milestone))
                .Size(Screen.Width, RowHeight),
            Ui.Box(Kit.VideoButton("levelReward_claimAll").Size(440, 100).Pulsing().As(out var claimAll))
                .Size(Screen.Width, 120).As(out var claimAllGroup))
        .Gap(0)
        .With(new LevelRewardItemMediator
        {
            levelNode = number,
            btn_nomal = free,
            btn_video = video,
            line = line,
            cricleImage = milestone,
            cricleSprites = [KitSprites.From(Atlas, "reached"), KitSprites.From(Atlas, "locked")],
            effect = shine,
            getBtnNode = claimAllGroup,
            btnOneKey = claimAll,
            OneKeyAdImg = claimAll.Icon,
        });
}
