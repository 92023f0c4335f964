namespace Qaro.App;

/// <summary>What an absence has earned. The lobby pays it out.</summary>
public readonly record struct OfflineEarnings(BigInteger Coins, int Diamonds)
{
    private const int PeriodMinutes = 5;
    private const int MaxPeriods = 288;

    // Each period pays a minute of the board's income, which comes every seven seconds.
    private const int PaidSecondsPerPeriod = 60;
    private const int IncomeSeconds = 7;

    private const int DiamondsPerHour = 10;
    private const int MaxHours = 20;

    /// <summary>Null for an absence too short to count.</summary>
    public static OfflineEarnings? For(TimeSpan absence, BigInteger boardIncome)
    {
        if (absence.TotalMinutes <= PeriodMinutes)
            return null;
        var periods = (int)Math.Min(Math.Round(absence.TotalMinutes / PeriodMinutes), MaxPeriods);
        var hours = (int)Math.Min(Math.Round(absence.TotalHours), MaxHours);
        return new(periods * boardIncome / IncomeSeconds * PaidSecondsPerPeriod, hours * DiamondsPerHour);
    }
}
