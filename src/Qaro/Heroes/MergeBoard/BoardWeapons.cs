namespace Qaro.Heroes;

/// <summary>Every weapon that has lain on the board also has one item in the inventory, for heroes to wield.</summary>
internal static class BoardWeapons
{
    /// <summary>The weapon's inventory item, made and saved if there is none yet.</summary>
    public static ItemInfo Own(GameApp app, int weaponId)
    {
        var inventory = app.appData.itemData;
        if (inventory.GetWeaponById(weaponId) is { } owned)
            return owned;
        var weapon = Inventory.AddEquipment(app, new RewardInfo(weaponId, count: 1, level: 1, quality: 1));
        inventory.commit();
        new SaveItemInfoCmd(app).Send();
        return weapon;
    }

    /// <summary>Counts a merge. A weapon that is new to the player goes into the hands of every hero of its career.</summary>
    public static void Merged(GameApp app, int weaponId)
    {
        if (app.appData.itemData.GetWeaponById(weaponId) is null)
        {
            var weapon = Own(app, weaponId);
            foreach (var hero in app.appData.roles.Where(role => weapon.IsWeaponOf(role.config.Career)))
                new EquipOnCmd(app).Send(weapon, hero.roleId);
            UpdateTaskCmd.Count(app, TaskConditionType.Daily_New_Merge);
        }
        UpdateTaskCmd.Count(app, TaskConditionType.Daily_Merge_Count);
    }
}
