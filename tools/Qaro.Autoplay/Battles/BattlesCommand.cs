/*
 * Builds the "battles" command, whose options become a Series that Run plays turn by turn. Each
 * turn yields an outcome, a hero and an error count, while one FrameMeter collects frame costs
 * across all measured turns. Run ends with a line of JSON and returns 0 only if no errors were
 * counted, the warm-up's included.
 */
using System.CommandLine;

namespace Qaro.Autoplay;

/// <summary>Has the bot play battles with no window, each on a fresh game with the next hero and seed.</summary>
internal static class BattlesCommand
{
    public static Command Create()
    {
        // The player and the boss need a place as well.
        var mostOpponents = Arena.All.Min(arena => arena.Plan.SpawnPoints.Count) - 2;
        var count = Figures.CountOption("--count", "How many battles to play.", 10);
        var seed = Figures.SeedOption();
        var boss = new Option<bool>("--boss") { Description = "Play boss battles." };
        // There is no default, so an omitted option reads as 0, which Series takes as leaving the
        // game's own number alone.
        var opponents = Figures.CountOption("--opponents", "Opponents, or mates in a boss battle.", null, mostOpponents);
        var command = new Command("battles", "Play battles, and measure how they end and what a frame costs.")
        {
            count, seed, boss, opponents,
        };
        command.SetAction(given => Run(given.GetValue(count), new Series(
            given.GetValue(seed), given.GetValue(boss) ? BattleType.Boss : BattleType.PvP, given.GetValue(opponents))));
        return command;
    }

    private static int Run(int count, Series series)
    {
        // The warm-up has the code compiled and the shared meshes built.
        var errors = series.Play(count, new FrameMeter()).Errors;
        // A new meter keeps the warm-up's frames out of the figures. The warm-up used turn number
        // count, one past the last measured turn, so no measured seed was played beforehand.
        var (meter, outcomes) = (new FrameMeter(), new List<BattleOutcome>());
        for (var turn = 0; turn < count; turn++)
        {
            var (outcome, hero, faults) = series.Play(turn, meter);
            errors += faults;
            // A battle without an outcome still adds its errors above, but is left out of the wins
            // and the median.
            if (outcome is null)
                continue;
            outcomes.Add(outcome);
            Console.WriteLine($"{turn}: {hero}, place {outcome.Place}, {outcome.Kills} kills, {outcome.Seconds:F0} s");
        }
        Figures.Print(new
        {
            battles = count,
            finished = outcomes.Count,
            wins = outcomes.Count(outcome => outcome.Won),
            errors,
            median_seconds = Math.Round(Figures.Percentile(outcomes.Select(outcome => (double)outcome.Seconds), 50), 1),
            frame_us_p50 = Math.Round(meter.Microseconds(50), 1),
            frame_us_p99 = Math.Round(meter.Microseconds(99), 1),
            bytes_per_frame = Math.Round(meter.BytesPerFrame),
        });
        return errors == 0 ? 0 : 1;
    }

    private sealed record Series(long Seed, BattleType Type, int Opponents)
    {
        /// <summary>Logged errors, stuck heroes and a battle that does not end all count as errors.</summary>
        public (BattleOutcome? Outcome, string Hero, int Errors) Play(int turn, FrameMeter meter)
        {
            // With seed 5, turn 3 plays on seed 8, so a single battle can be repeated by starting
            // from that seed.
            using var rig = new GameRig(Seed + turn) { AllowsErrors = true };
            // These live outside the try block so that a battle that breaks off still reports its
            // hero and its errors.
            var (outcome, hero, errors) = ((BattleOutcome?)null, "", new List<string>());
            try
            {
                var row = rig.StartAsContender(turn).Data.HeroInUse().config;
                hero = $"{row.Career} {row.ID}";
                if (Opponents > 0)
                    GMConfig.AI_COUNT = Opponents;
                // Every frame the bot plays goes through the meter, which itself drops those
                // outside the fight.
                outcome = new Bot(rig) { StepFrame = () => meter.Step(rig) }.PlayBattle(Type);
                errors.AddRange(outcome.Faults);
            }
            catch (Exception failure) when (failure is TimeoutException or InvalidOperationException)
            {
                // A failure of these two kinds costs only this turn, and the series goes on. Any
                // other exception leaves the method.
                errors.Add(failure.ToString());
            }
            errors.AddRange(rig.Log.Errors);
            // Repeats are printed once but counted each time: one message logged three times is
            // one line and three errors.
            foreach (var error in errors.Distinct())
                Console.Error.WriteLine($"{turn}: {error}");
            return (outcome, hero, errors.Count);
        }
    }
}
