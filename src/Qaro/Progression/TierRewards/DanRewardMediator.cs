/*
 * Fills the tier page with one row for each tier. DoInit creates the rows in list order, and
 * DoStart relies on that order to scroll to the player's own tier.
 */
namespace Qaro.Progression;

public sealed class DanRewardSystem() : RewardPageSystem(DanRewardView.Path, interstitialEvent: "912008");

/// <summary>The tiers with their weekly rewards, opened at the player's own.</summary>
public sealed class DanRewardMediator : RewardPageMediator
{
    public required Button BtnClose { get; init; }

    public required Template DanItem { get; init; }

    public required ScrollView ItemContent { get; init; }

    public List<DanItemMediator> Rows { get; } = [];

    public override Promise DoInit()
    {
        app.touchSystem.Regist(BtnClose, system.Close);
        foreach (var tier in app.appData.danRewardData.list)
        {
            var row = DanItem.Instantiate<DanItemMediator>(ItemContent.Content);
            system.AddMediator(row);
            row.setData(tier);
            Rows.Add(row);
        }
        return base.DoInit();
    }

    public override Promise DoStart()
    {
        // Dan counts from 1 and Rows from 0, so Dan 3 opens at Rows[2]. For Dan 0, or one past the
        // last row, ElementAtOrDefault gives null and the page stays unscrolled.
        if (Rows.ElementAtOrDefault(app.appData.userInfo.Dan - 1) is { } current)
            ItemContent.ScrollTo(current);
        return base.DoStart();
    }
}
