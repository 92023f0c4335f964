namespace Qaro.Lobby;

public sealed class BattleModelMediator : BaseMediator
{
    public required Button btnClose { get; init; }

    public required SceneObject content { get; init; }

    public override Promise DoInit()
    {
        var template = app.assetSystem.RequireSceneObject(BattleModelView.TilePath);
        foreach (var (index, mode) in ((BattleModelData)systemData!).list.Index())
        {
            var tile = template.Instantiate<BattleModelItemMediator>(content);
            system.AddMediator(tile);
            tile.setData(mode, index);
        }
        app.touchSystem.Regist(btnClose, system.Close);
        return base.DoInit();
    }
}
