namespace Qaro.Autoplay;

/// <summary>Shows that the lobby can be reached from wherever the game is, by input alone and without a restart.</summary>
internal sealed class WayHome(GameRig rig, Controls controls, Action step)
{
    private const int LongestWait = 60 * Frame.PerSecond;
    private const int LongestFight = 600 * Frame.PerSecond;
    private const int FramesBetweenLooks = 20;
    private const int FramesBetweenGuesses = 6 * FramesBetweenLooks;

    private readonly Bot bot = new(rig) { StepFrame = step };
    private readonly Pupil pupil = new(rig);

    private bool IsFighting => rig.App.Stage is BattleStage { battleData: { state: GameState.Fight, playerInfo.IsAlive: true } };

    private float BossHealth =>
        (rig.App.Stage as BattleStage)?.battleData.bossInfo?.currentAttributeComponent.hp ?? float.MaxValue;

    private bool IsInLobby => rig.App.Stage is LobbyStage && !rig.App.transitionSystem.IsShown;

    private bool IsAtLesson => IsInLobby && pupil.Lesson > 0;

    private bool IsHome => IsInLobby && GameRig.Shown<LobbyMediator>().Any(lobby => rig.CanClick(lobby.startGame));

    /// <summary>Goes on until the battle button can be pressed. The tutorial must be passable without skipping it.</summary>
    /// <param name="stopsAtLesson">Leaves the lobby's lessons to the monkey.</param>
    /// <exception cref="TimeoutException">There is no way.</exception>
    public void Walk(bool stopsAtLesson = false)
    {
        var (waited, fought, leastBossHealth) = (0, 0, float.MaxValue);
        for (var frame = 0; frame % FramesBetweenLooks != 0 || !(IsHome || (stopsAtLesson && IsAtLesson)); frame++)
        {
            (waited, fought) = (IsFighting ? 0 : waited + 1, fought + 1);

            // With its mates stopped from the GM panel a raid is long, but it is no dead end while the boss keeps weakening.
            if (BossHealth < leastBossHealth)
                (leastBossHealth, fought) = (BossHealth, 0);
            if (waited > LongestWait || fought > LongestFight)
                throw new TimeoutException($"No way to the lobby. On screen: {string.Join(" | ", rig.VisibleTexts)}");
            if (frame % FramesBetweenGuesses == FramesBetweenGuesses - 1)
                Guess();
            bot.PlayFrame();
        }
        bot.LetGo();
    }

    /// <summary>A phone may take its time over the start.</summary>
    public void AwaitDocuments()
    {
        for (var left = LongestWait; !rig.App.IsLoaded; left--)
        {
            if (left == 0)
                throw new TimeoutException("The documents are never loaded.");
            step();
        }
    }

    // For the windows that the bot knows no way through.
    private void Guess()
    {
        if (IsAtLesson)
        {
            pupil.Obey();
            return;
        }
        if (GameRig.Shown<GMMediator>().FirstOrDefault() is { panel.Active: true } gm && rig.CanClick(gm.BtnGM))
        {
            bot.LetGo();
            Windows.TryClick(rig, gm.BtnGM);
            return;
        }
        if ((IsFighting && !IsCovered()) || controls.Find<IOnClick>() is not { Point: var point })
            return;
        bot.LetGo();
        rig.Input.Post(InputEvent.Down(point));
        rig.Input.Post(InputEvent.Up(point));
    }

    private bool IsCovered() =>
        !GameRig.Shown<JoystickMediator>().Any(joystick => joystick.IsDraging || rig.CanClick(joystick.Node));
}
