/*
 * Loads, completes and saves the player's hero records, and switches the hero in use.
 * GetRoleInfoCmd takes the stored list, or an empty one from CreateDefault, adds a record for each
 * table row that lacks one, and links all records to their config, skills and worn items. The
 * inventory has to be there first, because worn items are looked up in it by their unique key.
 */
namespace Qaro.Heroes;

/// <summary>Runs after the inventory is loaded. Heroes that are new in the table are added.</summary>
public sealed class GetRoleInfoCmd(GameApp app) : LoadDocumentCmd<List<RoleInfo>>(app, RoleInfo.StorageKey)
{
    /// <summary>
    /// Heroes not listed here start as Locked.
    /// </summary>
    private static readonly Dictionary<int, int> StartingStatus = new()
    {
        [101] = HeroStatus.InUse,
        [102] = HeroStatus.Owned,
        [103] = HeroStatus.Owned,
    };

    /// <summary>
    /// NewHero reads this without a fallback, so a career that gets heroes needs an entry here or
    /// loading throws. Boss needs none, as its rows are filtered out.
    /// </summary>
    private static readonly Dictionary<CareerType, int> StartingWeapons = new()
    {
        [CareerType.Warrior] = ItemIds.StartingSword,
        [CareerType.Archer] = ItemIds.StartingBow,
        [CareerType.Wizard] = ItemIds.StartingWand,
    };

    protected override string LogLine => "加载角色数据";

    protected override string EventKey => "2006";

    protected override void CreateDefault() => Install([]);

    protected override void Install(List<RoleInfo> stored)
    {
        app.appData.roles = stored;
        var newRows = app.configData.roleConfig.Values
            .Where(row => row.Career != CareerType.Boss && !stored.Exists(role => role.roleId == row.ID));
        // The query still looks into stored while it runs, so it is finished into an array before
        // the list grows.
        stored.AddRange([.. newRows.Select(NewHero)]);
        stored.ForEach(Link);
        new SaveRoleInfoCmd(app).Send();
    }

    private RoleInfo NewHero(RoleConfig row)
    {
        var role = new RoleInfo { roleId = row.ID, status = StartingStatus.GetValueOrDefault(row.ID, HeroStatus.Locked) };
        role.equipInfos.AddRange(EquipInfo.Types.Select((_, pos) => new EquipInfo(pos)));
        // Only the key is set, and it is null if the inventory lacks the weapon; Link fetches the
        // item itself.
        role.equipInfos[EquipInfo.WeaponPos].unique = app.appData.itemData.GetItemByConfigId(StartingWeapons[row.Career])?.unique;
        return role;
    }

    private void Link(RoleInfo role)
    {
        // Comes first because a loaded record carries no config, and methods of RoleInfo such as
        // CalcFight read it.
        role.config = app.configData.roleConfig[role.roleId];
        SkillUtils.InitRoleSkills(app, role);
        AttributeUtils.RefreshSingleAttribute(role);
        role.commit();
        foreach (var position in role.equipInfos)
        {
            position.itemInfo = app.appData.itemData.GetItemUnique(position.unique);
            position.commit();
        }
    }
}

public sealed class SaveRoleInfoCmd(GameApp app) : SaveDocumentCmd(app, RoleInfo.StorageKey, indented: true)
{
    protected override object Document => app.appData.roles;

    protected override string LogLine => "保存角色数据";
}

/// <summary>Puts an owned hero, the one argument, in use.</summary>
public sealed class ChangeUseHeroCmd(GameApp app) : LocalCmd(app)
{
    protected override void Run(object?[] args)
    {
        var (chosen, user) = ((RoleInfo)args[0]!, app.appData.userInfo);
        // Done before the new status is set: if the chosen hero is already in use, it becomes
        // Owned here and InUse again below. The lookup also needs the old roldId, which is
        // overwritten further down.
        if (app.appData.roles.Find(role => role.roleId == user.roldId) is { } replaced)
        {
            replaced.status = HeroStatus.Owned;
            replaced.commit();
        }
        chosen.status = HeroStatus.InUse;
        chosen.commit();
        user.roldId = chosen.roleId;
        user.commit();
        // The switch touches two documents, the heroes' statuses and the user's roldId, so both
        // are saved.
        new SaveRoleInfoCmd(app).Send();
        new SaveUserInfoCmd(app).Send();
    }
}
