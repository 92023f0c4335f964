namespace Qaro.Autoplay;

/// <summary>Travels between the lobby and short battles, won, lost and against a boss, to show what stays behind.</summary>
public sealed class Commuter(GameRig rig, Bot bot)
{
    private const int TripsBetweenRaids = 3;
    private const int LosingPlace = 3;
    private const float FightSeconds = 6;
    private const int Tickets = 10_000;

    private int trips;

    /// <summary>Ends in a lobby with nothing open.</summary>
    public void Travel()
    {
        var isRaid = ++trips % TripsBetweenRaids == 0;
        if (isRaid && BossTickets.Held(rig.App) == 0)
            Inventory.AddToStack(rig.App, new RewardInfo(ItemIds.BossTicket, Tickets));

        bot.EnterBattle(isRaid ? BattleType.Boss : BattleType.PvP);
        while (rig.Battle.state == GameState.Prepare)
            bot.PlayFrame();
        bot.Play(FightSeconds);
        if (rig.Battle is { state: GameState.Fight, playerInfo.IsAlive: true })
            _ = isRaid ? rig.BeatBoss(1) : rig.FinishIn(trips % 2 == 0 ? 1 : LosingPlace);
        bot.ReachLobby();
        rig.AwaitLobby();
    }
}
