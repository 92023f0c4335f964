namespace Qaro.Autoplay;

/// <summary>A player of a few days, with the weapon that the opponents of that standing are tuned for.</summary>
public static class Contender
{
    private const int Stars = 5;
    private const int Tier = 2;
    private const int Level = 10;
    private const int BoardLevel = 23;
    private const int FinishedBattles = 20;

    /// <summary>Starts in the lobby. Successive turns take every hero in the table's order.</summary>
    public static GameRig StartAsContender(this GameRig rig, int turn) => rig.StartInLobby(_ =>
    {
        var (user, hero) = (rig.User, rig.Data.roles[turn % rig.Data.roles.Count]);
        (user.level, user.Dan, user.maxDan, user.TotalStar) = (Level, Tier, Tier, Stars);
        rig.App.localStorageSystem.SetInt(BattleData.FinishedBattlesKey, FinishedBattles);
        new ChangeUseHeroCmd(rig.App).Send(hero);

        // The careers take turns on the merge board, so each has its weapon within one level of any other.
        var weapon = Enumerable.Range(BoardLevel - 1, 3)
            .Select(level => ItemUtils.CreateItem(rig.App, MergeData.WeaponIdOf(level), 1, 1, 1))
            .First(item => item.IsWeaponOf(hero.config.Career))
            .WithSkills(rig.App);
        rig.Data.itemData.AddItem(weapon);
        hero.AddEquip(EquipType.Weapon, weapon);
    });
}
