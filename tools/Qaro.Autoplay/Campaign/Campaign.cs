namespace Qaro.Autoplay;

public enum BattleKind
{
    Tutorial,
    Normal,
    Boss,
}

/// <param name="Stars">The player's total before the battle, which chose the opponents.</param>
public sealed record PlayedBattle(int Day, BattleKind Kind, CareerType Career, int Stars, BattleOutcome Outcome);

/// <summary>Where the player stands at the end of a day.</summary>
public sealed record DayStanding(int Day, int Level, int Tier, int Stars, int WeaponLevel);

/// <summary>
/// A sensible person's first days, from a fresh install: the tutorial, then the lobby's errands and battles in turn, with each
/// career in turn. It uses only the pointer and the keys, and presses no video or purchase button.
/// </summary>
public sealed class Campaign
{
    private const int BattlesBeforeTheBoss = 2;
    private const float SecondsAtTheBoard = 30;
    private const float SecondsAtTheBoardOnArrival = 90;

    private static readonly CareerType[] Careers = [CareerType.Warrior, CareerType.Archer, CareerType.Wizard];

    private readonly GameRig rig;
    private readonly Bot bot;
    private readonly Visitor visitor;
    private readonly Collector collector;
    private readonly Smith smith;
    private readonly Squire squire;

    /// <param name="rig">One that has not been started.</param>
    public Campaign(GameRig rig)
    {
        (this.rig, bot, visitor) = (rig, new Bot(rig), new Visitor(rig));
        (collector, smith, squire) = (new Collector(rig, visitor), new Smith(rig, visitor), new Squire(visitor));
    }

    public TimeSpan DailyPlay { get; init; } = TimeSpan.FromMinutes(20);

    public List<PlayedBattle> Battles { get; } = [];

    public List<DayStanding> Days { get; } = [];

    /// <summary>From the first arrival in the lobby to the first new weapon level.</summary>
    public double SecondsToFirstWeapon { get; private set; }

    private int Day => Days.Count + 1;

    /// <summary>Starts the game at the same hour as the day before, and plays until the time is up.</summary>
    public void PlayDay()
    {
        rig.Start();
        var began = Clock.Now;
        if (Day == 1)
            TakeTutorial();
        bot.ReachLobby();
        DoErrands(SecondsAtTheBoardOnArrival);
        collector.DoDailyRound();
        while (Clock.Now < began + DailyPlay)
        {
            Fight(IsBossDue ? BattleKind.Boss : BattleKind.Normal);
            DoErrands(SecondsAtTheBoard);
        }
        Days.Add(new DayStanding(Day, rig.User.level, rig.User.Dan, rig.User.TotalStar, rig.Data.mergeData.MergeLevel));
        rig.Clock.Advance(began.AddDays(1) - Clock.Now);
    }

    private bool IsBossDue =>
        BossTickets.HasFreeEntry(rig.App) && Battles.Count(battle => battle.Day == Day) >= BattlesBeforeTheBoss;

    private void TakeTutorial()
    {
        PlayOut(BattleKind.Tutorial);
        var (pupil, arrived) = (new Pupil(rig), Clock.Now);
        for (var step = GuideStep.BuyWeapon; step <= GuideStep.StartBattle; step++)
        {
            visitor.Await(() => pupil.Lesson == step, $"lesson {step}", meanwhile: () => Windows.ClickOn(rig));
            if (SecondsToFirstWeapon == 0 && rig.Data.mergeData.MergeLevel > 1)
                SecondsToFirstWeapon = (Clock.Now - arrived).TotalSeconds;
            pupil.Read().Obey();
            pupil.Read();
        }
        PlayOut(BattleKind.Normal);
    }

    private void DoErrands(float secondsAtTheBoard)
    {
        visitor.GoHome();
        collector.ClaimWhatWaits();
        smith.Work(secondsAtTheBoard);
    }

    private void Fight(BattleKind kind)
    {
        squire.Ready(Careers[Battles.Count(battle => battle.Kind == kind) % Careers.Length]);
        bot.EnterBattle(kind == BattleKind.Boss ? BattleType.Boss : BattleType.PvP);
        PlayOut(kind);
    }

    private void PlayOut(BattleKind kind)
    {
        rig.RunUntil(() => rig.App.IsLoaded);
        var (career, stars) = (rig.Data.HeroInUse().config.Career, rig.User.TotalStar);
        Battles.Add(new PlayedBattle(Day, kind, career, stars, bot.FightToTheEnd()));
        bot.ReachLobby();
    }
}
