/*
 * Films the newest weapon's model on a stage of its own, so that a popup can show the camera's
 * picture as an ordinary sprite. UIWeaponSystem instantiates the stage and hands out Picture,
 * which is null while there is no mediator. On the board's SHOW_NEW_WEAPON the mediator's Show
 * swaps the model and aims the camera, and OnFrame turns the model's parent by the time passed
 * since shownAt.
 */
namespace Qaro.Heroes;

/// <summary>A small stage, far from everything else, on which the newest weapon turns.</summary>
public sealed class UIWeaponSystem : BaseSystem
{
    private static readonly Vector3 Place = new(-2000, 200, 0);

    /// <summary>The live picture of the stage, on a clear background.</summary>
    public Sprite? Picture => GetBean<UIWeaponMediator>()?.Camera.Sprite;

    public override Promise DoInit()
    {
        var view = app.assetSystem.RequireSceneObject(BoardPopupViews.WeaponStagePath).Instantiate<UIWeaponMediator>();
        view.Node.Position = Place;
        AddMediator(view);
        return base.DoInit();
    }
}

public sealed class UIWeaponMediator : BaseMediator, IOnFrame
{
    private const float Tilt = 15;
    private const float RadiansPerSecond = 1.2f;
    private const float FirstTurn = -1;
    private const float CloseUpOutline = 0.02f;

    // Weapons are flat: the turn lingers on their sides and hurries past their edges.
    private const float Lingering = 0.4f;

    /// <summary>How many of the weapon's lengths the camera stands back.</summary>
    private const float CameraDistance = 3;

    private float shownAt;

    public required SceneObject ModelParent { get; init; }

    public required Camera Camera { get; init; }

    public SceneObject? weapon { get; private set; }

    protected override bool FollowsLanguage => false;

    public override Promise DoInit()
    {
        Listen(app.appData.mergeData, MergeData.SHOW_NEW_WEAPON, args => Show((ItemConfig)args[0]!));
        return base.DoInit();
    }

    public override Promise DoStop()
    {
        Node.Destroy();
        return base.DoStop();
    }

    public void OnFrame()
    {
        var turn = FirstTurn + (Frame.Time - shownAt) * RadiansPerSecond;
        // The speed is 1 - 0.8 * cos(2 * turn) of the steady one: a fifth of it at turn 0 and 1.8
        // times at a quarter turn. Lingering has to stay below 0.5, or the weapon would swing
        // backwards. A new weapon starts at about -36 degrees.
        ModelParent.LocalAngles = Vector3.UnitY * float.RadiansToDegrees(turn - Lingering * MathF.Sin(2 * turn));
    }

    private void Show(ItemConfig config)
    {
        weapon?.Destroy();
        // Cleared before the check, so that a row without a model leaves no reference to a
        // destroyed object.
        weapon = null;
        if (!config.HasRes)
            return;
        var (height, scale) = config.WeaponType switch
        {
            WeaponType.Sword => (-0.3f, 1),
            WeaponType.Axe => (0, 0.6f),
            WeaponType.Dagger => (-0.2f, 1),
            WeaponType.Wand => (0, 0.8f),
            _ => (0f, 1f),
        };
        weapon = app.assetSystem.RequireSceneObject(config.Res).Instantiate(ModelParent).At(0, height, 0);
        (weapon.LocalScale, weapon.LocalAngles) = (new Vector3(scale), Vector3.UnitX * Tilt);
        shownAt = Frame.Time;

        var model = weapon.Get<MeshView>();
        model.OutlineWidth = CloseUpOutline;
        var bounds = model.Mesh.Bounds;
        // Only the height comes from the weapon, read after it has been placed and scaled; the
        // rest comes from the stage, which keeps the axis of the turn in the middle of the
        // picture.
        var middle = Node.Position with { Y = weapon.ToWorld(bounds.Center).Y };
        // A mesh 2 high at scale 0.6 is filmed from 3.6 away.
        Camera.Look(from: middle - Vector3.UnitZ * bounds.Size.Y * scale * CameraDistance, at: middle);
    }
}
