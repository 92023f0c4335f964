/*
 * Builds the tier page and the template of its rows. Build lays out the list and the head and
 * hands them to DanRewardMediator, which instantiates Row for each tier. Row leaves sprites and
 * texts empty for DanItemMediator.Refresh to fill.
 */
namespace Qaro.Progression;

/// <summary>A chain of stars down the left, and beside each star a tier's banner and its reward.</summary>
internal static class DanRewardView
{
    public const string Path = "DanReward/Templates/DanRewardUI";

    private const float RowHeight = 170;
    /// <summary>
    /// Shared by the track and the star's circle, so that the stars sit on the line.
    /// </summary>
    private const float ChainX = -326;

    [Template(Path)]
    private static SceneObject Build() => Kit.Page(
            "danReward_title", Tone.Boss, out var close,
            RewardPageView.List().As(out var list),
            RewardPageView.Head(
                out var purses,
                Ui.Row(
                        Kit.Icon(KitSprites.From(AssetSystem.LOBBY, "dan_reward"), 88).Swaying(4, 2.4f),
                        Kit.Text("danReward_desc", TextRole.Caption).Aligned(Align.Left))
                    .Size(680, 88).Bottom(20)))
        .As(out var page)
        .With(new DanRewardMediator
        {
            adapter = page.Adapter,
            currenctMediator = purses,
            BtnClose = close,
            DanItem = new Template("DanItem", Row),
            ItemContent = list,
        });

    /// <summary>
    /// The track is a full row tall and centred half a row down, at -85, so it reaches from this
    /// row's star to the next one's; changing the row's height without the track's would break the
    /// chain. The gold strip lies inside the track because Refresh switches them separately: the
    /// strip for a reached tier, and its parent, the track, for a tier with another after it.
    /// </summary>
    private static SceneObject Row() => Ui.Box(
            Ui.Image().Tinted(Theme.Ink).Size(22, RowHeight).At(ChainX, -RowHeight / 2)
                .Holding(Ui.Image().Tinted(Tone.Gold).Fill(5, 0, 5, 0).As(out var way)),
            Kit.Icon(null, 72).AtX(ChainX).Holding(Kit.Icon(null, 46).As(out var star)).As(out var circle),
            Ui.Image().Size(342, 128).Left(92).As(out var banner),
            Ui.Box(Kit.Rays(Tone.Light, 250), Kit.Sparkles(190)).Left(164).As(out var light),
            Kit.Icon(null, 128).Left(100).As(out var badge),
            Ui.Column(
                    Kit.Label(TextRole.Heading).OnOneLine().As(out var name),
                    Kit.Label(TextRole.Caption).OnOneLine().As(out var current))
                .Gap(-2).Size(168, 110).Left(238),
            ClaimCard.Build(Tone.Secondary).Right(18).As(out var reward))
        .Size(Screen.Width, RowHeight)
        .With(new DanItemMediator
        {
            DanIcon = badge,
            DanName = name,
            CurrentDan = current,
            Effect = light,
            Banner = banner,
            Circle = circle,
            Star = star,
            Pro = way,
            BtnReward = reward,
        });
}
