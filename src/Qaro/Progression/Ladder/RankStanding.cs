/*
 * Lays out and fills one line of the ladder. Build places the parts in fixed columns and hands
 * them to the widget; Show then fills them from an entry and a reward row. The caller picks that
 * row with RewardRow, which lets the same widget show either a preview or a settled reward.
 */
namespace Qaro.Progression;

/// <summary>An entry's place, name, score and reward in a line: a row of the ladder, or the player's own panel.</summary>
public sealed class RankStanding : Widget
{
    /// <summary>So many places have a medal for a number.</summary>
    public const int Medals = 3;

    /// <summary>
    /// RankView sizes the row backgrounds and the player's panel by these too.
    /// </summary>
    public const float Width = 680, Height = 92;

    /// <summary>The middles of the columns.</summary>
    public const float RankX = -272, NameX = -94, CountX = 76, RewardX = 232;

    public required Image RankIcon { get; init; }

    public required Label RankTxt { get; init; }

    public required Label RoleName { get; init; }

    public required Label Count { get; init; }

    public required SceneObject Reward { get; init; }

    public required Label Diamond { get; init; }

    public required RewardCell Fragment { get; init; }

    /// <summary>
    /// Null when no row has the id. Entries use 0 for no reward, so no row may have the ID 0.
    /// </summary>
    public static RankRewardConfig? RewardRow(GameApp app, int id) => app.configData.rankRewardConfigs.Find(row => row.ID == id);

    /// <summary>
    /// The medal and the rank label share one column, so Show must keep just one of them visible.
    /// </summary>
    public static RankStanding Build() => Ui.Box(
            Kit.Icon(null, 80).AtX(RankX).As(out var medal),
            Kit.Label(TextRole.PanelHeading).OnOneLine().Size(112, 50).AtX(RankX).As(out var rank),
            Kit.Label(TextRole.Body).Aligned(Align.Left).OnOneLine().Size(224, 50).AtX(NameX).As(out var name),
            Kit.Label(TextRole.PanelHeading).OnOneLine().Size(110, 50).AtX(CountX).As(out var count),
            Ui.Box(
                    Kit.Amount(KitSprites.Diamond, TextRole.Body, out var diamonds).Left(),
                    RewardCell.Build(76).Right().As(out var cell))
                .Size(180, Height).AtX(RewardX).As(out var reward))
        .Size(Width, Height)
        .Add(new RankStanding
        {
            RankIcon = medal,
            RankTxt = rank,
            RoleName = name,
            Count = count,
            Reward = reward,
            Diamond = diamonds,
            Fragment = cell,
        });

    /// <summary>
    /// Each visibility is set both ways, because the same line is filled again with other entries:
    /// ranks 1 to 3 get a medal, later ones text.
    /// </summary>
    public void Show(GameApp app, RankInfo entry, RankRewardConfig? reward)
    {
        (RankIcon.Visible, RankTxt.Visible) = (entry.Rank <= Medals, entry.Rank > Medals);
        if (RankIcon.Visible)
            RankIcon.Sprite = app.assetSystem.loadRankAsset($"no{entry.Rank}");
        // With 20 listed ranks, rank 20 still shows its number, while rank 21 shows the text
        // rank_none.
        RankTxt.Text = entry.Rank > RankMediator.ListedRanks ? AppData.GetLangStr("rank_none") : entry.Rank.Text();
        RoleName.Text = entry.Name;
        // The score follows the ladder's RankType at the time of drawing, not a type kept with the
        // entry.
        Count.Text = entry.Score(app.appData.rankData.RankType).Text();

        Reward.Active = reward is not null;
        if (reward is null)
            return;
        // A row needs at least one amount, the diamonds, and a second amount whenever it has a
        // second item.
        Diamond.Text = reward.Nums[0].Text();
        Fragment.Visible = reward.Rewards.Count > 1;
        if (Fragment.Visible)
            Fragment.Show(app, reward.Rewards[1], reward.Nums[1]);
    }
}
