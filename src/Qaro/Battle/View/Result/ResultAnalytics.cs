/*
 * Sends analytics events about a finished battle. ReportCourse covers its length, the podium place
 * by career and the skills chosen; ReportOutcome covers a win against an AI career and the funnel
 * step for won or lost. Both only read the battle.
 */
namespace Qaro.Battle;

/// <summary>What is reported of a finished normal battle.</summary>
internal static class ResultAnalytics
{
    private const int FirstDurationEvent = 90001;
    private const int DurationBuckets = 6;
    private const int SecondsPerBucket = 30;
    private const string SkillChosenEvent = "40000";
    private const int WinAgainstCareerEvent = 900003;

    private static readonly Dictionary<CareerType, int> PodiumEvents =
        new() { [CareerType.Warrior] = 90006, [CareerType.Wizard] = 90009, [CareerType.Archer] = 90012 };

    public static void ReportCourse(GameApp app, BattleData battle)
    {
        // Cast to int, 75 seconds give bucket 2 and event 90003, while 180 seconds or more report
        // nothing.
        var bucket = Math.Max(0, (Clock.Now - battle.startTime).TotalSeconds / SecondsPerBucket);
        if (bucket < DurationBuckets)
            app.cpsSystem.EventRequest((FirstDurationEvent + (int)bucket).Text());
        var career = battle.playerInfo.roleConfig.Career;
        // The bases lie three apart so that places never collide: a Wizard in second place reports
        // 90009 + 2 = 90011.
        if (battle.Ranking is >= 1 and <= Settlement.PodiumPlaces && PodiumEvents.TryGetValue(career, out var key))
            app.cpsSystem.EventRequest((key + battle.Ranking).Text());
        foreach (var (skill, times) in battle.skillSelectCount)
            app.cpsSystem.EventRequest(SkillChosenEvent + skill, times.Text());
    }

    public static void ReportOutcome(GameApp app, BattleData battle)
    {
        if (battle.IsWin && PodiumEvents.ContainsKey(GMConfig.AI_Career))
            app.cpsSystem.EventRequest((WinAgainstCareerEvent + (int)GMConfig.AI_Career).Text());
        (battle.IsWin ? Funnel.Won : Funnel.Lost).Report(app, battle);
    }
}
