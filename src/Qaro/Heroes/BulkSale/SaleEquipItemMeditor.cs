/*
 * Shows one item of the sale list and passes taps on to the selection in the window's
 * RoleAndEquipData. The mark is read back from that selection and not remembered here, so the cell
 * can be bound to another item at any time.
 */
namespace Qaro.Heroes;

/// <summary>One item on sale, marked while it is chosen.</summary>
public sealed class SaleEquipItemMeditor : BaseMediator
{
    public required Button btnEquip { get; init; }
    public required RewardCell Cell { get; init; }
    public required SceneObject img_selected { get; init; }

    public ItemInfo equipInfo { get; private set; } = null!;
    public RoleAndEquipData equipAndShipData => (RoleAndEquipData)systemData!;

    public override Promise DoInit()
    {
        app.touchSystem.Regist(btnEquip, onEquipClick);
        return base.DoInit();
    }

    public void SetEquipData(ItemInfo eInfo)
    {
        equipInfo = eInfo;
        Cell.ShowGear(app, eInfo);
        img_selected.Active = equipAndShipData.selectedList.Contains(eInfo);
    }

    protected override void OnLanguageChange(object?[] args) => SetEquipData(equipInfo);

    private void onEquipClick()
    {
        // The selection changes first, because the rebinding below takes the mark from it.
        equipAndShipData.Select(equipInfo);
        equipAndShipData.commit();
        SetEquipData(equipInfo);
    }
}
