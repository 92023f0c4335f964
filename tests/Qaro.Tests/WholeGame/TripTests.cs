namespace Qaro.Tests;

public sealed class TripTests
{
    private const int WarmUpTrips = 12;
    private const int Trips = 50;
    private const int CountedTrips = 3;

    // The bag fills with plunder and the log with lines. One battle that stayed behind would take several times this.
    private const int BytesAllowed = 1 << 20;

    [Fact]
    public void Fifty_trips_between_lobby_and_battle_leave_nothing_behind()
    {
        using var rig = new GameRig().StartAsContender(0);
        var commuter = new Commuter(rig, new Bot(rig));

        var before = LeastAfter(WarmUpTrips);
        var after = LeastAfter(Trips);

        Assert.Equal(before with { ManagedBytes = 0 }, after with { ManagedBytes = 0 });
        Assert.InRange(after.ManagedBytes - before.ManagedBytes, long.MinValue, BytesAllowed);

        // One lobby may have a passing guest, such as a tip, so the emptiest of the last few counts.
        Census LeastAfter(int trips)
        {
            for (var trip = 0; trip < trips - CountedTrips; trip++)
                commuter.Travel();
            return Enumerable.Range(0, CountedTrips).Select(_ => TravelAndCount()).MinBy(census => census.SceneObjects)!;
        }

        Census TravelAndCount()
        {
            // The lobby draws as many stars as the tier has, so the counted trips stay within one tier.
            (rig.User.Dan, rig.User.DanStar) = (3, 2);
            commuter.Travel();
            return Census.Of(rig.Run(seconds: 1));
        }
    }
}
