namespace Qaro.Autoplay;

/// <summary>Shows that the lobby can be reached from wherever the game is, by input alone and without a restart.</summary>
internal sealed class WayHome(GameRig rig, Controls controls, Action step)
{
    private const int LongestWait = 60 * Frame.PerSecond;
    private const int LongestFight = 600 * Frame.PerSecond;
    private const int FramesBetweenLooks = 20;
    private const int FramesBetweenGuesses = 6 * FramesBetweenLooks;

    private readonly Bot bot = new(rig) { StepFrame = step };

    private bool IsFighting => rig.App.Stage is BattleStage { battleData: { state: GameState.Fight, playerInfo.IsAlive: true } };

    // A lesson of the tutorial keeps the rest of the lobby from the player for as long as its own control is on offer.
    private bool IsHome => rig.App.Stage is LobbyStage && !rig.App.transitionSystem.IsShown
        && (GameRig.Shown<LobbyMediator>().Any(lobby => rig.CanClick(lobby.startGame)) || LessonControls.Any(rig.CanClick));

    private IEnumerable<SceneObject> LessonControls => new Pupil(rig).Lesson is > 0 and var lesson
        ? GameRig.Shown<GuideTarget>().Where(mark => mark.Step == lesson).SelectMany(mark => mark.Node.SelfAndDescendants())
        : [];

    /// <exception cref="TimeoutException">There is no way.</exception>
    public void Walk()
    {
        for (int frame = 0, waited = 0; frame % FramesBetweenLooks != 0 || !IsHome; frame++)
        {
            waited = IsFighting ? 0 : waited + 1;
            if (waited > LongestWait || frame > LongestFight)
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
        if ((IsFighting && !IsCovered()) || controls.Find<IOnClick>() is not { Point: var point })
            return;
        bot.LetGo();
        rig.Input.Post(InputEvent.Down(point));
        rig.Input.Post(InputEvent.Up(point));
    }

    private bool IsCovered() =>
        !GameRig.Shown<JoystickMediator>().Any(joystick => joystick.IsDraging || rig.CanClick(joystick.Node));
}
