/*
 * Keeps one pooled view on screen for each cast that has a model, driven by the world's add and
 * remove events. A subclass listens to its own component in DoInit, prewarms a pool for each model
 * path and lets OnAddCast and OnRemoveCast do the rest. The used map ties a live cast to its view,
 * so that removal finds the same view and returns it to the pool under the cast's url. Blast
 * effects live apart in a shared pool, which the bullet mediator fills at the start and destroys
 * when it stops.
 */
namespace Qaro.Battle;

/// <summary>Shows each cast of one kind with a pooled view for as long as it is in the world.</summary>
public abstract class CastMediator<TView>(KeyedPool<TView> pool) : WorldMediator where TView : CastItemMediator
{
    private readonly Dictionary<CastEntity, TView> used = [];
    private readonly Dictionary<string, SceneObject> layers = [];

    protected IEnumerable<ProjectileConfig> Projectiles => app.configData.projectileConfigs.Values;

    public override Promise DoStop()
    {
        pool.Destroy();
        return base.DoStop();
    }

    /// <summary>The views of each template are kept together under an object named after its path.</summary>
    protected void Prewarm(string path, int count)
    {
        // Rows that name the same path share one layer object; it is created and attached to Node
        // by the first of them.
        if (!layers.TryGetValue(path, out var layer))
            Node.Holding(layers[path] = layer = new SceneObject(path));
        pool.Init(path, app.assetSystem.RequireSceneObject(path), layer, count);
    }

    protected void OnAddCast(object?[] args)
    {
        // A cast without a model never enters the used map, so OnRemoveCast finds nothing for it
        // and returns.
        if (args[0] is not CastEntity { config.HasRes: true } cast)
            return;
        var view = used[cast] = pool.Get(cast.url);
        system.AddMediator(view);
        view.Show(cast);
    }

    protected void OnRemoveCast(object?[] args)
    {
        var cast = (CastEntity)args[0]!;
        if (!used.Remove(cast, out var view))
            return;
        // Ended must come before the release: it still reads the cast that the view shows, and a
        // released view may be handed to another cast.
        view.Ended();
        system.RemoveBean(view);
        pool.Release(cast.url, view);
    }
}

public sealed class BulletMediator() : CastMediator<BulletItemMediator>(new BulletPool())
{
    private const int ViewsEach = 20;

    public override Promise DoInit()
    {
        Listen(battleData.bulletComponent, BulletComponent.ADD_BULLET, OnAddCast);
        Listen(battleData.bulletComponent, BulletComponent.REMOVE_BULLET, OnRemoveCast);

        // An effect of the last battle may have returned between its stage's stop and the end of its scene.
        FxPool.Shared.Destroy();
        // HasFlag also accepts a row that combines bullet with other flags, whereas WarnMediator
        // takes only rows whose type is exactly warn.
        foreach (var row in Projectiles.Where(row => ((ProjectileType)row.ProjectileType).HasFlag(ProjectileType.bullet)))
        {
            if (row.HasRes)
                Prewarm(row.Res, ViewsEach);
            if (row.HasBlastFX)
                FxPool.Shared.Init(row.BlastFX, app.assetSystem.RequireSceneObject(row.BlastFX), Node, ViewsEach);
        }
        return base.DoInit();
    }

    public override Promise DoStop()
    {
        FxPool.Shared.Destroy();
        return base.DoStop();
    }
}

public sealed class WarnMediator() : CastMediator<WarnItemMediator>(new WarnPool())
{
    public override Promise DoInit()
    {
        Listen(battleData.warnComponent, WarnComponent.ADD_CAST, OnAddCast);
        Listen(battleData.warnComponent, WarnComponent.REMOVE_CAST, OnRemoveCast);
        foreach (var row in Projectiles.Where(row => (ProjectileType)row.ProjectileType == ProjectileType.warn && row.HasRes))
            Prewarm(row.Res, 1);
        return base.DoInit();
    }
}
