namespace Qaro.Heroes;

/// <summary>A command that changes what heroes wear, then saves and announces it.</summary>
public abstract class WearCmd(GameApp app) : LocalCmd(app)
{
    protected sealed override void Run(object?[] args)
    {
        Change((ItemInfo)args[0]!, args);
        new SaveItemInfoCmd(app).Send();
        new SaveRoleInfoCmd(app).Send();
        app.appData.itemData.ItemChange();
        app.appData.itemData.commit();
    }

    protected abstract void Change(ItemInfo item, object?[] args);

    protected static void MarkWorn(ItemInfo item, bool worn)
    {
        item.state = worn;
        item.commit();
    }
}

/// <summary>Puts an item on a hero. Arguments: the <see cref="ItemInfo"/> and the hero's id.</summary>
public sealed class EquipOnCmd(GameApp app) : WearCmd(app)
{
    protected override void Change(ItemInfo item, object?[] args)
    {
        // One weapon record serves every hero of its career, so it is never marked worn.
        MarkWorn(item, item.config.EquipType != EquipType.Weapon);
        var hero = app.appData.roles.First(role => role.roleId == (int)args[1]!);
        if (hero.AddEquip(item.config.EquipType, item) is { } replaced && replaced != item)
            MarkWorn(replaced, false);
    }
}

/// <summary>Takes the given <see cref="ItemInfo"/> off every hero that wears it.</summary>
public sealed class EquipOffCmd(GameApp app) : WearCmd(app)
{
    protected override void Change(ItemInfo item, object?[] args)
    {
        MarkWorn(item, false);
        foreach (var hero in app.appData.roles)
        {
            if (hero.equipInfos.Find(position => position.unique == item.unique) is not { } worn)
                continue;
            worn.unique = null;
            worn.itemInfo = null;
            worn.commit();
        }
    }
}
