namespace Qaro.Autoplay;

// A returning player in the lobby.
public sealed partial class GameRig
{
    /// <summary>
    /// Starts a player who is past the tutorial and waits for the lobby, with its arrival pop-ups put away.
    /// <paramref name="prepare"/>, such as <see cref="MidGame.Fill"/>, changes the documents first; they are saved after it.
    /// </summary>
    public GameRig StartInLobby(Action<GameRig>? prepare = null, bool keepPopups = false)
    {
        Start(StartUpStep.Documents).RunUntil(() => App.IsLoaded);
        SkipTutorialAndSave(prepare);
        Options = Options with { LastStep = StartUpStep.FirstStage };
        App.RunWithStage(new LobbyStage(), new LobbyStageData { madeInLogin = true });
        return AwaitLobby(keepPopups);
    }

    /// <summary>Changes the loaded documents into those of a returning player, and saves them.</summary>
    public GameRig SkipTutorialAndSave(Action<GameRig>? prepare = null)
    {
        Data.guideData.jumpToStep(GuideData.MAX_STEP);
        prepare?.Invoke(this);
        MsgCmd[] savers =
        [
            new SaveGuideDataCmd(App), new SaveUserInfoCmd(App), new SaveItemInfoCmd(App), new SaveRoleInfoCmd(App),
            new SaveMergeCmd(App),
        ];
        foreach (var saver in savers)
            saver.Send();
        return this;
    }

    /// <summary>Waits for the lobby, as after a restart or a battle, and puts its arrival pop-ups away unanswered.</summary>
    public GameRig AwaitLobby(bool keepPopups = false)
    {
        RunUntil(() => App.Stage is LobbyStage && !App.transitionSystem.IsShown);
        while (!keepPopups && App.Stage!.FirstStackSystem is { } popup)
            popup.Close();
        if (!keepPopups)
            App.Stage!.GetBean<CarriageSystem>()?.Close();
        return Step();
    }
}
