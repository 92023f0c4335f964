/*
 * Takes the loading stage from scene load to battle start. DoStart launches LoadStageScene as a
 * routine, which reports progress into the stage data at each poll and calls StartBattle once the
 * scene is in. BattleBuilder therefore runs after the arena has loaded, and its result becomes the
 * data of a new BattleStage.
 */
namespace Qaro.Battle;

/// <summary>Loads an arena, builds the battle and hands it to the battle stage.</summary>
public sealed class BattleLoadingSystem : BaseSystem
{
    public const string BossScene = "Battle_3";

    private const float PollSeconds = 0.5f;

    public static readonly IReadOnlyList<string> BattleScenes = ["Battle_1", "Battle_2", "Battle_4"];

    private BattleLoadingData battleLoadingData => (BattleLoadingData)stageData!;

    public override Promise DoStart()
    {
        app.StartRoutine(LoadStageScene(GetScene(), ShowProgress, StartBattle));
        return base.DoStart();
    }

    private static IEnumerable<Wait> LoadStageScene(string name, Action<float> progress, Action complete)
    {
        var load = Scenes.LoadOverFrames(name);
        load.AllowActivation = false;
        while (!load.IsDone)
        {
            progress(load.Progress);
            // Holds the scene back until it is ready; IsDone can then end the loop at a later
            // poll.
            load.AllowActivation = load.Progress >= SceneLoad.Ready;
            yield return Wait.Seconds(PollSeconds);
        }
        complete();
    }

    private string GetScene() =>
        battleLoadingData.battleType == BattleType.Boss ? BossScene : Utils.GetRandomInList(BattleScenes);

    private void ShowProgress(float progress)
    {
        battleLoadingData.progress = progress;
        battleLoadingData.commit();
    }

    private void StartBattle() => app.RunWithStage(new BattleStage(), new BattleBuilder(app, battleLoadingData).Build());
}
