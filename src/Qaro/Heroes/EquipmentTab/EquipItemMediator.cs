/*
 * Shows one spare item in the tab's list, with a red point if it beats what the hero in use wears,
 * and opens its details on a tap.
 */
namespace Qaro.Heroes;

/// <summary>One spare item. The tab binds it again after every change to the inventory.</summary>
public sealed class EquipItemMediator : BaseMediator
{
    public required Button btnEquip { get; init; }
    public required RewardCell Cell { get; init; }
    public required SceneObject RedPoint { get; init; }

    public ItemInfo itemInfo { get; private set; } = null!;

    public override Promise DoInit()
    {
        // The item is read at the tap, not at registration, so a reused cell opens the item it
        // shows now.
        app.touchSystem.Regist(btnEquip, () => stage.AddSystem(new EquipDescSystem(), itemInfo));
        return base.DoInit();
    }

    public void SetItemData(ItemInfo eInfo)
    {
        itemInfo = eInfo;
        updateItem();
    }

    protected override void OnLanguageChange(object?[] args) => updateItem();

    private void updateItem()
    {
        Cell.ShowGear(app, itemInfo);
        // By Beats, an empty position loses to any item, and equal fight earns no point.
        RedPoint.Active = itemInfo.Beats(app.appData.HeroInUse().GetMaxFightByType(itemInfo.config.EquipType));
    }
}
