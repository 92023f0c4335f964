/*
 * Fills the weapon shop window when it opens. DoInit walks the item configuration, makes a row
 * from RowTemplate for each weapon whose type is not Boss, and keeps the rows in Rows in the order
 * of the configuration.
 */
namespace Qaro.Heroes;

public sealed class WeaponShopSystem() : WindowSystem(WeaponShopView.Path);

/// <summary>Lists every weapon of the merge board.</summary>
public sealed class WeaponShopMediator : BaseMediator
{
    public required UiRect Adapter { get; init; }

    public required Button closeBtn { get; init; }

    public required ScrollView List { get; init; }

    public required Template RowTemplate { get; init; }

    public List<WeaponShopItemMediator> Rows { get; } = [];

    public override Promise DoInit()
    {
        ScreenAdapter.KeepClearOfNotchAndBanner(Adapter);
        foreach (var weapon in app.configData.itemConfig.Values)
        {
            if (weapon is not { EquipType: EquipType.Weapon, WeaponType: not WeaponType.Boss })
                continue;
            var row = RowTemplate.Instantiate<WeaponShopItemMediator>(List.Content);
            system.AddMediator(row);
            row.setData(weapon);
            Rows.Add(row);
        }
        // Searches from the end, so the list opens at the last row whose buy button is visible.
        // With no such row it does not scroll.
        if (Rows.FindLast(row => row.purchaseBtn.Visible) is { } bestOnSale)
            List.ScrollTo(bestOnSale);
        app.touchSystem.Regist(closeBtn, system.Close);
        return base.DoInit();
    }
}
