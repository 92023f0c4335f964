/*
 * Assembles the battle scenes from one recipe. Each scene method passes its name to Build, which
 * looks up the arena and takes spawn points, chests, props, ring size and camera distance from it.
 * Every root gets its mediator here, and the named constants are the contract between these nodes
 * and the code that looks them up. The boss scene differs in having no props and no visible ring.
 */
namespace Qaro.Battle;

/// <summary>The four battle scenes: an arena, and the named roots on which the battle's systems find their views.</summary>
public static class BattleScenes
{
    public const string MainCamera = "Main Camera";
    public const string MapRoot = "MapRoot";
    public const string RoleRoot = "RoleRoot";
    public const string BoxRoot = "BoxRoot";
    public const string PropRoot = "PropRoot";
    public const string BulletRoot = "BulletRoot";
    public const string WarnRoot = "WarnRoot";
    public const string FxRoot = "FxRoot";
    public const string DropRoot = "DropRoot";
    public const string IndicateRoot = "IndicateRoot";
    public const string SafeArea = "SafeArea";
    public const string WorldCanvas = "WorldCanvas";

    /// <summary>The physics layers of heroes and chests; see also <see cref="Arena.BarrierLayer"/>.</summary>
    public const string HeroLayer = "Player", ChestLayer = "Chest";

    /// <summary>
    /// The name stands in the attribute and in the argument, and Build picks the arena by the
    /// argument, so change both together.
    /// </summary>
    [Scene("Battle_1")]
    private static IEnumerable<SceneObject> Meadow() => Build("Battle_1");

    [Scene("Battle_2")]
    private static IEnumerable<SceneObject> Desert() => Build("Battle_2");

    [Scene(BattleLoadingSystem.BossScene)]
    private static IEnumerable<SceneObject> Lair() => Build(BattleLoadingSystem.BossScene);

    [Scene("Battle_4")]
    private static IEnumerable<SceneObject> Snowfield() => Build("Battle_4");

    private static IEnumerable<SceneObject> Build(string name)
    {
        var (arena, isLair) = (Arena.Named(name), name == BattleLoadingSystem.BossScene);
        // The distance scales the shared offset, so arenas differ in how far away the camera is
        // but not in its angle.
        var camera = BattleCamera(Arena.CameraOffset * arena.CameraDistance);
        return
        [
            camera,
            new SceneObject(MapRoot).Holding(arena.Build()).As(out var map)
                .With(new MapMediator { MapRoot = map, battleCamera = camera }),
            new SceneObject(RoleRoot).With(new RoleMediator { totalSpawns = arena.Plan.SpawnPoints }),
            Chests(arena.Plan.ChestPlaces),
            Props(isLair ? [] : arena.Plan.PropPlaces),
            new SceneObject(BulletRoot).With(new BulletMediator()),
            new SceneObject(WarnRoot).With(new WarnMediator()),
            new SceneObject(FxRoot).With(new FxMediator()),
            DropViews.Root(DropRoot),
            Ring(arena.Plan.SafeAreaRadius, isShown: !isLair),
            LabelViews.Root(WorldCanvas),
            new SceneObject(IndicateRoot).With(new IndicateMediator()),
            FightCanvas.Build(),
        ];
    }

    private static Camera BattleCamera(Vector3 offset)
    {
        // Add comes last because it returns the new Camera, which the caller needs, while With
        // returns something to chain on.
        var camera = new SceneObject(MainCamera)
            .With(new AudioListener())
            .With(new CameraFollowMediator { offset = offset })
            .Add(new Camera());
        // This sets the opening pose, from the offset towards the origin; the follow mediator gets
        // the same offset.
        camera.Look(offset, Vector3.Zero);
        return camera;
    }

    private static SceneObject Chests(IEnumerable<Vector3> places)
    {
        // ToList matters, because the views are walked twice. A lazy query would create a second
        // set, and the mediator would hold chests that are not the ones in the scene.
        var views = places.Select(BoxItemMediator.At).ToList();
        return new SceneObject(BoxRoot).Holding(views.Select(view => view.Node)).With(new BoxMediator { boxes = views });
    }

    private static SceneObject Props(IEnumerable<Vector3> places)
    {
        // The list is fixed here for the same reason as in Chests; for the boss scene it is empty,
        // but the root and its mediator still exist.
        var views = places.Select(PropItemMediator.At).ToList();
        return new SceneObject(PropRoot).Holding(views.Select(view => view.Node)).With(new PropMediator { props = views });
    }

    /// <summary>
    /// The radius stretches width and depth and leaves the height at 1. A hidden ring only lacks
    /// its picture: the root keeps its scale and its SafeAreaMediator.
    /// </summary>
    private static SceneObject Ring(float radius, bool isShown) =>
        new SceneObject(SafeArea) { LocalScale = new Vector3(radius, 1, radius) }
            .Holding(isShown ? [BattleLooks.SafeRing()] : [])
            .With(new SafeAreaMediator());
}
