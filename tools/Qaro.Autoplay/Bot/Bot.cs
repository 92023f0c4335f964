namespace Qaro.Autoplay;

/// <summary>How a battle went. A boss battle cannot be lost: it is won when the boss falls.</summary>
/// <param name="Seconds">The length of the fight, up to the moment at which it was decided.</param>
/// <param name="Faults">What <see cref="StuckWatch"/> saw.</param>
public sealed record BattleOutcome(bool Won, int Place, int Kills, float Seconds, IReadOnlyList<string> Faults);

/// <summary>
/// A decent player who watches no video and buys nothing. It reads the game's state to decide, but acts only through the mouse
/// and the keys, and draws no random numbers: a seed replays it exactly.
/// </summary>
public sealed class Bot(GameRig rig)
{
    private const float LongestBattleSeconds = 600;
    private const float LongestWaitSeconds = 60;

    /// <summary>It looks for something to click this often, which also lets a window finish opening.</summary>
    private const int FramesBetweenClicks = 20;

    private Fighter? fighter;

    /// <summary>Runs one frame of the game. Replace it to time or to draw the frames.</summary>
    public Action StepFrame { get; set; } = () => rig.Step();

    private BattleData? Battle => (rig.App.Stage as BattleStage)?.battleData;

    private bool IsInLobby => rig.App.Stage is LobbyStage && !rig.App.transitionSystem.IsShown;

    /// <summary>From the lobby into a battle, through it and back to the lobby.</summary>
    public BattleOutcome PlayBattle(BattleType type)
    {
        EnterBattle(type);
        var outcome = FightToTheEnd();
        ReachLobby();
        return outcome;
    }

    /// <summary>Presses the lobby's button and answers whatever comes before the battle.</summary>
    public void EnterBattle(BattleType type)
    {
        ReachLobby();
        var lobby = rig.The<LobbyMediator>();
        var entry = type == BattleType.Boss ? lobby.startBossGame : lobby.startGame;
        PlayUntil(() => rig.CanClick(entry), LongestWaitSeconds, "free lobby");
        rig.Click(entry);
        PlayUntil(() => Battle is not null, LongestWaitSeconds, "battle");
    }

    /// <summary>Plays the battle that is on, or about to load, until its result comes up.</summary>
    public BattleOutcome FightToTheEnd()
    {
        PlayUntil(() => Battle is { state: not GameState.Prepare }, LongestWaitSeconds, "fight");
        var (battle, frames) = (Battle!, 0);
        var watch = new StuckWatch(battle);
        PlayUntil(() => battle.state == GameState.Settlement, LongestBattleSeconds, "result", () =>
        {
            if (battle.state != GameState.Fight || battle.bossInfo is { IsDead: true })
                return;
            frames++;
            watch.Look();
        });

        var player = battle.playerInfo;
        return new BattleOutcome(
            battle.bossInfo?.IsDead ?? battle.IsWin,
            battle.IsBossBattle ? player.damageStatisticSelementComponent.rank : battle.Ranking,
            player.currentAttributeComponent.killCount,
            frames * Frame.Delta,
            watch.Faults);
    }

    /// <summary>Gets to the lobby from wherever the game is, playing out a battle if one is on.</summary>
    public void ReachLobby() => PlayUntil(() => IsInLobby, LongestBattleSeconds, "lobby");

    public void Play(float seconds)
    {
        for (var left = Frame.In(seconds); left > 0; left--)
            PlayFrame();
    }

    /// <summary>Does whatever is to be done in this frame, fighting or clicking on, and runs the frame.</summary>
    public void PlayFrame()
    {
        if (Battle is { state: GameState.Fight, playerInfo.IsAlive: true } battle)
        {
            if (fighter?.Battle != battle)
                fighter = new Fighter(rig, battle);
            fighter.Act();
        }
        else
        {
            LetGo();
            if (Frame.Count % FramesBetweenClicks == 0)
                Windows.ClickOn(rig);
        }
        StepFrame();
    }

    /// <summary>Takes the hand off the joystick.</summary>
    public void LetGo() => fighter?.LetGo();

    private void PlayUntil(Func<bool> isDone, float seconds, string awaited, Action? afterFrame = null)
    {
        for (var left = Frame.In(seconds); !isDone(); left--)
        {
            if (left == 0)
                throw new TimeoutException($"No {awaited} in {seconds} s. On screen: {string.Join(" | ", rig.VisibleTexts)}");
            PlayFrame();
            afterFrame?.Invoke();
        }
    }
}
