/*
 * Fills the mode window with one tile for each entry of the data it was opened with, in list
 * order; the index passed to setData staggers their entrance.
 */
namespace Qaro.Lobby;

public sealed class BattleModelMediator : BaseMediator
{
    public required Button btnClose { get; init; }

    public required SceneObject content { get; init; }

    private BattleModelData battleModelData => (BattleModelData)systemData!;

    public override Promise DoInit()
    {
        foreach (var (index, mode) in battleModelData.list.Index())
            AddChild<BattleModelItemMediator>(BattleModelView.TilePath, content).setData(mode, index);
        app.touchSystem.Regist(btnClose, system.Close);
        return base.DoInit();
    }
}
