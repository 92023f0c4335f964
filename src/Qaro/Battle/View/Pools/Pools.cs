namespace Qaro.Battle;

/// <summary>The one pool with two owners: projectiles fill it with their blasts, and the effect view with all the rest.</summary>
public sealed class FxPool : KeyedPool<FxItemMediator>
{
    public static FxPool Shared => Runtime.Shared<FxPool>();

    /// <summary>Tops the free items up to the count, because many skills share an effect.</summary>
    public override void Init(string key, Template template, SceneObject parent, int count) =>
        base.Init(key, template, parent, count - FreeCount(key));
}

public sealed class BulletPool : KeyedPool<BulletItemMediator>;

public sealed class WarnPool : KeyedPool<WarnItemMediator>;

public sealed class DropItemPool : KeyedPool<DropItemMediator>;

public sealed class DropTextItemPool : KeyedPool<DropTextItemMediator>;

public sealed class BoxPool : KeyedPool<SceneObject>;

public sealed class HeroPool : ModelPool<Animator>;

public sealed class WeaponPool : ModelPool<SceneObject>;

public sealed class HpPool : TemplatePool<HpItemMediator>;

public sealed class HpTextPool : TemplatePool<HpTextItemMediator>;

public sealed class BoxHpPool : TemplatePool<BoxHpItemMediator>;

public sealed class DamageTextPool : TemplatePool<DamageItemMediator>;

/// <summary>A pool that never grows.</summary>
public abstract class ModelPool<T> : KeyedPool<T> where T : class, IPlaceable
{
    public T Get(string key, SceneObject parent)
    {
        var item = FreeCount(key) > 0 ? Get(key) : throw new InvalidOperationException($"No {key} is free.");
        item.Node.SetParent(parent);
        return item;
    }
}
