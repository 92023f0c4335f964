/*
 * Turns the world's item events into pooled views. ADD_ITEM yields a view that flies to its owner,
 * and ADD_CAN_PICK_ITEM one that lies waiting. Both go through Take, which finds the pool key with
 * GetFxName, gets a view and adds it to the system before SetData runs. A finished view goes back
 * through PutBack under the same key. DropMediator shows models and DropTextMediator names, so one
 * item may have both.
 */
namespace Qaro.Battle;

/// <summary>Shows items on their way to a hero, or lying in wait for one, with pooled views.</summary>
public abstract class DropsMediator<TView>(KeyedPool<TView> pool) : WorldMediator where TView : FlyingDrop
{
    /// <summary>
    /// One delegate is made on first use and shared by the views. The cast holds because Take sets
    /// it only on views from this pool.
    /// </summary>
    private Action<FlyingDrop> PutBack => field ??= view => pool.Release(view.fx, (TView)view);

    public override Promise DoInit()
    {
        Listen(World, BattleEntityComponent.ADD_ITEM, OnAddItem);
        Listen(World, BattleEntityComponent.ADD_CAN_PICK_ITEM, OnAddCanPickItem);
        Prewarm(pool);
        return base.DoInit();
    }

    public override Promise DoStop()
    {
        pool.Destroy();
        return base.DoStop();
    }

    /// <summary>The pool key of an item, or null for one that is not shown.</summary>
    public abstract string? GetFxName(ItemInfo item);

    protected abstract void Prewarm(KeyedPool<TView> views);

    private void OnAddItem(object?[] args)
    {
        var item = (ItemInfo)args[1]!;
        // The arguments are the owner, the item and the place where it starts. Nothing happens
        // when Take returns null.
        Take(item)?.SetData(((BattleEntity)args[0]!).moveComponent, item, (Vector3)args[2]!);
    }

    private void OnAddCanPickItem(object?[] args)
    {
        var lying = (PickItemEntity)args[0]!;
        Take(lying.itemInfo)?.SetData(lying);
    }

    private TView? Take(ItemInfo item)
    {
        if (GetFxName(item) is not { } key)
            return null;
        var view = pool.Get(key);
        (view.fx, view.PutBack) = (key, PutBack);
        // The caller runs SetData after this. For models the order counts: DoInit turns the
        // collider off, and SetData for a lying item turns it on.
        system.AddMediator(view);
        return view;
    }
}

/// <summary>The models.</summary>
public sealed class DropMediator() : DropsMediator<DropItemMediator>(new DropItemPool())
{
    public const string EXP_FX = "exp";
    public const string COIN_FX = "coin";
    public const string DIAMOND_FX = "diamond";
    public const string PROPS_FX = "props";
    public const string EQUIP_FX_1 = "equip_1", EQUIP_FX_2 = "equip_2", EQUIP_FX_3 = "equip_3", EQUIP_FX_4 = "equip_4";

    /// <summary>By quality, from 1.</summary>
    public static readonly IReadOnlyList<string> EQUIP_FX = [EQUIP_FX_1, EQUIP_FX_2, EQUIP_FX_3, EQUIP_FX_4];

    public required Template ExpTemplate { get; init; }
    public required Template CoinTemplate { get; init; }
    public required Template DiamondTemplate { get; init; }
    public required IReadOnlyList<Template> EquipTemplates { get; init; }

    /// <summary>
    /// Equipment of quality 2 gives "equip_2", while a quality outside 1 to 4 gives null and so no
    /// model. Types not named here share the props key.
    /// </summary>
    public override string? GetFxName(ItemInfo item) => item.config.Type switch
    {
        ItemType.Coin => COIN_FX,
        ItemType.Diamond => DIAMOND_FX,
        ItemType.Equip => EQUIP_FX.ElementAtOrDefault(item.quality - 1),
        ItemType.Exp => EXP_FX,
        _ => PROPS_FX,
    };

    protected override void Prewarm(KeyedPool<DropItemMediator> views)
    {
        views.Init(EXP_FX, ExpTemplate, Node, 50);
        views.Init(COIN_FX, CoinTemplate, Node, 20);
        views.Init(DIAMOND_FX, DiamondTemplate, Node, 20);
        // Props borrow the experience look but have a key, and so a stock, of their own.
        views.Init(PROPS_FX, ExpTemplate, Node, 20);
        // Zip pairs by position and stops at the shorter list, so EquipTemplates must follow the
        // order of EQUIP_FX and be as long.
        foreach (var (key, template) in EQUIP_FX.Zip(EquipTemplates))
            views.Init(key, template, Node, 10);
    }
}

/// <summary>The names that fly with all but money and experience.</summary>
public sealed class DropTextMediator() : DropsMediator<DropTextItemMediator>(new DropTextItemPool())
{
    public const string Name = "Name";

    public required SceneObject DropTextRoot { get; init; }
    public required Template DropTextTemplate { get; init; }

    /// <summary>
    /// A null makes Take return before it touches the pool.
    /// </summary>
    public override string? GetFxName(ItemInfo item) =>
        item.config.Type is ItemType.Coin or ItemType.Diamond or ItemType.Exp ? null : Name;

    protected override void Prewarm(KeyedPool<DropTextItemMediator> views) =>
        views.Init(Name, DropTextTemplate, DropTextRoot, 20);
}
