/*
 * Defines the console command that plays a campaign and reports on it. Create binds the options
 * for days and seed to Run, which plays day after day and then gathers errors from the failure,
 * the log and the battles. Run lists the battles and errors, Print adds the summary figures, and
 * the exit code is 1 if there was an error, else 0.
 */
using System.CommandLine;

namespace Qaro.Autoplay;

/// <summary>Plays a <see cref="Campaign"/> with no window, and measures the pace of the game.</summary>
internal static class CampaignCommand
{
    public static Command Create()
    {
        var days = Figures.CountOption("--days", "How many days to play.", 7);
        var seed = Figures.SeedOption();
        var command = new Command("campaign", "Play twenty minutes a day from a fresh install, with no video or purchase.")
        {
            days, seed,
        };
        command.SetAction(given => Run(given.GetValue(days), given.GetValue(seed)));
        return command;
    }

    private static int Run(int days, long seed)
    {
        using var rig = new GameRig(seed) { AllowsErrors = true };
        var (campaign, errors) = (new Campaign(rig), new List<string>());
        // A timeout or an invalid operation ends the play but not the report: what was recorded up
        // to then is still printed. Other exceptions pass through.
        try
        {
            while (campaign.Days.Count < days)
                campaign.PlayDay();
        }
        catch (Exception failure) when (failure is TimeoutException or InvalidOperationException)
        {
            errors.Add(failure.ToString());
        }
        errors.AddRange([.. rig.Log.Errors, .. campaign.Battles.SelectMany(battle => battle.Outcome.Faults)]);
        if (rig.User.videoTimes > 0)
            errors.Add("A video was watched.");

        foreach (var (day, kind, career, stars, outcome) in campaign.Battles)
            Console.WriteLine($"day {day}: {kind}, {career}, {stars} stars, place {outcome.Place}, {outcome.Seconds:F0} s");
        // Only the listing drops repeats. A fault met in three battles is written once but adds
        // three to the printed count.
        foreach (var error in errors.Distinct())
            Console.Error.WriteLine(error);
        Print(campaign, errors.Count);
        return errors.Count == 0 ? 0 : 1;
    }

    private static void Print(Campaign campaign, int errors)
    {
        // A lookup yields an empty group for a kind that was never fought, so the figures hold up
        // after an early stop.
        var battles = campaign.Battles.ToLookup(battle => battle.Kind);
        Figures.Print(new
        {
            errors,
            battles = battles[BattleKind.Normal].Count(),
            tutorial_won = battles[BattleKind.Tutorial].Any(battle => battle.Outcome.Won),
            win_rate = WinRate(battles[BattleKind.Normal]),
            win_rate_by_career = battles[BattleKind.Normal].GroupBy(battle => battle.Career).OrderBy(career => career.Key)
                .ToDictionary(career => career.Key.ToString().ToLowerInvariant(), WinRate),
            median_battle_seconds = MedianSeconds(battles[BattleKind.Normal]),
            median_boss_seconds = MedianSeconds(battles[BattleKind.Boss]),
            first_weapon_seconds = Math.Round(campaign.SecondsToFirstWeapon, 1),
            days = campaign.Days.Select(end =>
                new { day = end.Day, level = end.Level, tier = end.Tier, stars = end.Stars, weapon_level = end.WeaponLevel }),
        });
    }

    /// <summary>
    /// Two wins in three battles give 0.67. Without the default element, Average would throw on an
    /// empty group; with it the rate is 0.
    /// </summary>
    private static double WinRate(IEnumerable<PlayedBattle> battles) =>
        Math.Round(battles.Select(battle => battle.Outcome.Won ? 1.0 : 0).DefaultIfEmpty().Average(), 2);

    private static double MedianSeconds(IEnumerable<PlayedBattle> battles) =>
        Math.Round(Figures.Percentile(battles.Select(battle => (double)battle.Outcome.Seconds), 50), 1);
}
