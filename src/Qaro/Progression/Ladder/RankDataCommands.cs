/*
 * Creates, restores, saves and renews the ladder kept in appData.rankData. A new ladder gets its
 * lists first and is then filled by LadderRules.StartDay and saved. A stored one is checked for
 * size and its robots are joined to their profiles again. The daily reset runs StartDay on the
 * existing entries with the other RankType.
 */
namespace Qaro.Progression;

public sealed class GetRankDataCmd(GameApp app) : LoadDocumentCmd<RankData>(app, RankData.StorageKey)
{
    // Marks an entry as a robot's until it is given its profile.
    private const int Unrolled = -1;

    protected override void CreateDefault()
    {
        var ladder = app.appData.rankData;
        // StartDay goes through the list of each type and career, so all must exist by then. It
        // takes an AIConfigID of 0 for the player, which is why robots start out as Unrolled.
        foreach (var type in RankData.Types)
            ladder.rankByType[type] = RankData.Careers.ToDictionary(career => career, _ => NewList());
        new LadderRules(app).StartDay(RankType.Kill);
        AppLog.Log($"生成排行榜时间 : {ladder.RankTime:s}");
        new SaveRankDataCmd(app).Send();
    }

    protected override void Install(RankData stored)
    {
        app.appData.rankData = stored;
        foreach (var (type, career, entries) in stored.Lists())
        {
            if (entries.Count < RankData.RANK_NUMBER)
                throw new InvalidDataException($"The {type} ladder of the {career} has only {entries.Count} entries.");
            foreach (var entry in entries)
            {
                // Only the profile's ID is stored. The player's ID of 0 must match no profile,
                // because a null config is what makes RestartScore and RefreshRankCmd treat an
                // entry as the player.
                entry.config = app.configData.rankAIConfigs.Find(profile => profile.ID == entry.AIConfigID);
                entry.commit();
            }
        }
    }

    private static List<RankInfo> NewList() =>
    [
        .. Enumerable.Range(1, RankData.RANK_NUMBER - 1).Select(_ => new RankInfo { AIConfigID = Unrolled }),
        new RankInfo { Name = AppData.GetLangStr(UserInfo.DefaultNickText) },
    ];
}

public sealed class SaveRankDataCmd(GameApp app) : SaveDocumentCmd(app, RankData.StorageKey, indented: true)
{
    protected override object Document => app.appData.rankData;
}

/// <summary>Rebuilds the ladder for a new day, on which the other score counts.</summary>
public sealed class ResetRankDataCmd(GameApp app) : LocalCmd(app)
{
    protected override void Run(object?[] args)
    {
        new LadderRules(app).StartDay(app.appData.rankData.RankType == RankType.Kill ? RankType.Win : RankType.Kill);
        AppLog.Log("重置排行榜");
    }
}
