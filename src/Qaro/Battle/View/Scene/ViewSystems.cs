/*
 * Connects the battle scene's roots to the systems that run their mediators. On DoInit a system
 * looks its root up through Scenes, takes the mediator attached there and adds it to itself. The
 * sealed classes only name the mediator types and the roots. Systems may share a root, as HpSystem
 * and DamageSystem do with WorldCanvas, because the mediator's type tells them apart.
 */
namespace Qaro.Battle;

/// <summary>A system that runs the <typeparamref name="T"/> on one of the battle scene's named roots.</summary>
public abstract class ViewSystem<T>(string root) : BaseSystem where T : BaseMediator
{
    public override Promise DoInit()
    {
        AddMediator(Scenes.Get(root).Get<T>());
        return base.DoInit();
    }
}

/// <summary>The same, with a second mediator.</summary>
public abstract class ViewSystem<T, TSecond>(string root, string secondRoot) : ViewSystem<T>(root)
    where T : BaseMediator where TSecond : BaseMediator
{
    /// <summary>
    /// The second mediator is added in the continuation of the base promise, so it always comes
    /// after the first.
    /// </summary>
    public override Promise DoInit() => base.DoInit().Then(() => AddMediator(Scenes.Get(secondRoot).Get<TSecond>()));
}

public sealed class MapSystem() : ViewSystem<MapMediator, CameraFollowMediator>(BattleScenes.MapRoot, BattleScenes.MainCamera);

public sealed class DropSystem() : ViewSystem<DropMediator, DropTextMediator>(BattleScenes.DropRoot, BattleScenes.WorldCanvas);

public sealed class HpSystem() : ViewSystem<HpMediator, BoxHpMediator>(BattleScenes.WorldCanvas, BattleScenes.WorldCanvas);

public sealed class RoleSystem() : ViewSystem<RoleMediator>(BattleScenes.RoleRoot);

public sealed class BulletSystem() : ViewSystem<BulletMediator>(BattleScenes.BulletRoot);

public sealed class WarnSystem() : ViewSystem<WarnMediator>(BattleScenes.WarnRoot);

public sealed class FxSystem() : ViewSystem<FxMediator>(BattleScenes.FxRoot);

public sealed class DamageSystem() : ViewSystem<DamageMediator>(BattleScenes.WorldCanvas);

public sealed class PropSystem() : ViewSystem<PropMediator>(BattleScenes.PropRoot);
