namespace Qaro.Progression;

/// <summary>The steps that creating, advancing, settling and rebuilding the ladder have in common.</summary>
internal sealed class LadderRules(GameApp app)
{
    private const int RobotTiersBelow = 2;
    private const int RobotTiersAbove = 1;

    private RankData Ladder => app.appData.rankData;

    /// <summary>Starts today's ladder from midnight, with new robots and the player at nothing.</summary>
    public void StartDay(RankType counted)
    {
        Ladder.ClearPlayerCounts();
        Ladder.RankType = counted;
        Ladder.RankTime = Ladder.LastUpdateTime = Clock.Now.Date;
        Ladder.RewardTime = Ladder.RankTime.AddMinutes(app.configData[GameConfigId.RankSettlementMinutes]);

        var profiles = app.configData.rankAIConfigs.FindAll(profile => profile.Type == counted);
        foreach (var (type, career, entries) in Ladder.Lists())
        {
            var names = new Queue<string>(RandomString.getRandomNames(RankData.RANK_NUMBER - 1));
            foreach (var entry in entries)
            {
                if (entry.IsPlayer())
                    ResetPlayer(entry);
                else
                    RollRobot(entry, profiles, names.Dequeue());
            }
            Rank(type, career);
        }
    }

    /// <summary>Sorts a list by score, ties in their old order, and gives each entry its rank and what that would win.</summary>
    public void Rank(RankType type, CareerType career)
    {
        var entries = Ladder.rankByType[type][career];
        var sorted = entries.OrderByDescending(entry => entry.Score(type)).ToList();
        entries.Clear();
        entries.AddRange(sorted);

        var rewards = app.configData.rankRewardConfigs.FindAll(row => row.Type == Ladder.RankType && row.Career == career);
        foreach (var (position, entry) in sorted.Index())
        {
            entry.Rank = position + 1;
            entry.PreviewReward = rewards.Find(row => row.Rank == entry.Rank)?.ID ?? 0;
            entry.commit();
        }
    }

    // An unclaimed reward stays with the entry until the next settlement of its kind.
    private void ResetPlayer(RankInfo player)
    {
        player.KillCount = player.WinCount = 0;
        player.RewardState = 0;
        player.Dan = app.appData.userInfo.Dan;
    }

    private void RollRobot(RankInfo robot, List<RankAIConfig> profiles, string name)
    {
        var tier = app.appData.userInfo.Dan;
        robot.config = Utils.GetItemByWeight(profiles);
        robot.AIConfigID = robot.config.ID;
        robot.Dan = Rng.Range(Math.Max(tier - RobotTiersBelow, 1), tier + RobotTiersAbove + 1);
        robot.RestartScore();
        robot.Name = name;
    }
}
