/*
 * Builds the level page. DoInit instantiates a row for each entry of levelRewardData, adds it to
 * the system and binds it, and DoStart then scrolls to the player's level, which needs the rows to
 * be there. Opening and closing are each reported as an event.
 */
namespace Qaro.Progression;

public sealed class LevelRewardSystem() : RewardPageSystem(LevelRewardView.Path, interstitialEvent: "912018");

/// <summary>The road of levels, opened at the player's own.</summary>
public sealed class LevelRewardMediator : RewardPageMediator
{
    private const string OpenedEvent = "7001";
    private const string ClosedEvent = "7002";

    public required Button btnClose { get; init; }

    public required Template preItem { get; init; }

    public required ScrollView content { get; init; }

    public List<LevelRewardItemMediator> Rows { get; } = [];

    public override Promise DoInit()
    {
        app.cpsSystem.EventRequest(OpenedEvent);
        foreach (var level in app.appData.levelRewardData.list)
        {
            var row = preItem.Instantiate<LevelRewardItemMediator>(content.Content);
            system.AddMediator(row);
            row.setData(level);
            Rows.Add(row);
        }
        app.touchSystem.Regist(btnClose, Close);
        return base.DoInit();
    }

    public override Promise DoStart()
    {
        // Rows start at index 0 and levels at 1, so level 5 is Rows[4]; past the end nothing
        // scrolls.
        if (Rows.ElementAtOrDefault(app.appData.userInfo.level - 1) is { } current)
            content.ScrollTo(current);
        return base.DoStart();
    }

    private void Close()
    {
        app.cpsSystem.EventRequest(ClosedEvent);
        system.Close();
    }
}
