/*
 * Draws one ladder entry through a RankStanding, on a background that sets the player's row apart,
 * and draws it again when the language changes.
 */
namespace Qaro.Progression;

/// <summary>One row of the ladder.</summary>
public sealed class RankItemMediator : BaseMediator
{
    public required Image Bg { get; init; }

    public required RankStanding Standing { get; init; }

    public RankInfo? rankInfo { get; private set; }

    public void setData(RankInfo entry)
    {
        rankInfo = entry;
        UpdateUI();
    }

    public override Promise DoStop()
    {
        Node.Destroy();
        return base.DoStop();
    }

    protected override void OnLanguageChange(object?[] args) => UpdateUI();

    private void UpdateUI()
    {
        // The language can change before setData has given the row an entry.
        if (rankInfo is null)
            return;
        Bg.Sprite = app.assetSystem.loadRankAsset(rankInfo.IsPlayer() ? "tiao_xuan" : "tiao_weixuan");
        Standing.Show(app, rankInfo, RankStanding.RewardRow(app, rankInfo.PreviewReward));
    }
}
