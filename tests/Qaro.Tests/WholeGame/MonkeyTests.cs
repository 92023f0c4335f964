/*
 * Lets MonkeyRun play 24,000 frames from a fixed seed, then demands no errors, no dead ends and at
 * least 40 screens seen.
 */
namespace Qaro.Tests;

public sealed class MonkeyTests
{
    [Fact]
    public void A_short_run_gets_around_and_breaks_nothing()
    {
        var findings = MonkeyRun.Play(frames: 24_000, seed: 1);

        Assert.True(findings is { Errors: [], DeadEnds: [] }, string.Join("\n\n", findings.Errors.Concat(findings.DeadEnds)));
        Assert.True(findings.ScreensSeen.Count >= 40, $"Seen: {string.Join(' ', findings.ScreensSeen)}");
    }
}
