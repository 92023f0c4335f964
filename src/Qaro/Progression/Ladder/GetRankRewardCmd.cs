/*
 * Claims a settled ladder reward once. The entry's LastRewardId is cleared and the ladder saved
 * before anything is granted, so a repeated call returns at the first check until another
 * settlement sets the id. The reward row found by that id then gives the items for GrantRewardCmd
 * and the career for the events sent to cpsSystem.
 */
namespace Qaro.Progression;

/// <summary>Pays the reward settled for the given <see cref="RankInfo"/>, if there is one.</summary>
public sealed class GetRankRewardCmd(GameApp app) : LocalCmd(app)
{
    private static readonly Dictionary<CareerType, ClaimEvents> Events = new()
    {
        [CareerType.Warrior] = new("80002", "80005", "80006", "80007"),
        [CareerType.Archer] = new("80004", "80008", "80009", "80010"),
        [CareerType.Wizard] = new("80003", "80011", "80012", "80013"),
    };

    protected override void Run(object?[] args)
    {
        var entry = (RankInfo)args[0]!;
        if (entry.LastRewardId == 0)
            return;
        var row = app.configData.rankRewardConfigs.Find(reward => reward.ID == entry.LastRewardId);
        entry.LastRewardId = 0;
        // LastRewardId is a plain field and raises nothing, so it is zeroed first: whoever hears
        // REWARD_CHANGE already finds nothing to claim.
        entry.RewardState = 1;
        entry.commit();
        new SaveRankDataCmd(app).Send();
        if (row is null)
            return;

        // Rewards and Nums are parallel lists, so Nums needs an amount at each index of Rewards.
        var lines = row.Rewards.Select((id, i) => new RewardInfo(id, row.Nums[i]));
        GrantRewardCmd.Grant(app, new RewardData { rewardList = [.. lines] });
        Report(row.Career, entry.Rank);
    }

    private void Report(CareerType career, int rank)
    {
        if (!Events.TryGetValue(career, out var events))
            return;
        app.cpsSystem.EventRequest(events.Any);
        // The first matching band wins: rank 4 sends Any and Top10, while rank 16 sends Any alone.
        if (rank switch { <= 3 => events.Top3, <= 10 => events.Top10, <= 15 => events.Top15, _ => null } is { } band)
            app.cpsSystem.EventRequest(band);
    }

    private sealed record ClaimEvents(string Any, string Top3, string Top10, string Top15);
}
