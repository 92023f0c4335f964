namespace Qaro.Desktop.Tests;

public sealed class DrawBudgetTests
{
    private static readonly TimeSpan Quick = TimeSpan.FromMilliseconds(12);
    private static readonly TimeSpan Slow = TimeSpan.FromMilliseconds(17);

    [Fact]
    public void AMachineLateWithEveryFrameIsToldWithinASecondAndAHalf()
    {
        var budget = new DrawBudget();
        for (var frame = 0; frame < 64; frame++)
            budget.Spend(Slow);
        Assert.False(budget.IsExceeded);

        budget.Spend(Slow);
        Assert.True(budget.IsExceeded);
    }

    [Theory]
    [InlineData(60, 300, false)] // a slow second now and then, as a busy host gives
    [InlineData(1, 3, false)] // one frame in four late, again and again
    [InlineData(1, 2, true)] // one in three
    [InlineData(90, 150, true)] // a slow second and a half in every four
    public void OnlyLateFramesThatKeepComingTurnTheFilterOff(int lateInARow, int quickInARow, bool isExceeded)
    {
        var budget = new DrawBudget();
        for (var frame = 0; frame < 2000 && !budget.IsExceeded; frame++)
            budget.Spend(frame % (lateInARow + quickInARow) < lateInARow ? Slow : Quick);
        Assert.Equal(isExceeded, budget.IsExceeded);
    }
}
