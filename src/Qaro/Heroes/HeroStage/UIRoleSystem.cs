namespace Qaro.Heroes;

/// <summary>The viewed hero on a pedestal, far from everything else. A <see cref="HeroPicture"/> shows it.</summary>
public sealed class UIRoleSystem : BaseSystem
{
    private static readonly Vector3 Place = new(-2000, 200, 0);

    public UIRoleData Data { get; } = new();

    public override Promise DoInit()
    {
        AddSystemData(Data);
        var view = app.assetSystem.RequireSceneObject(UIRoleView.Path).Instantiate<UIRoleMediator>();
        view.Node.Position = Place;
        AddMediator(view);
        return base.DoInit();
    }

    /// <summary>Turns the hero with a sideways drag, in design units.</summary>
    public void Turn(float drag)
    {
        Data.localEulerAngles -= new Vector3(0, drag, 0);
        Data.commit();
    }
}
