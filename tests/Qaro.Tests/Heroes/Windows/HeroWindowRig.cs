/*
 * Gives tests short steps for the hero window, each of which waits for nothing and expects its
 * starting screen to be open.
 */
namespace Qaro.Tests;

internal static class HeroWindowRig
{
    public static RoleInfo Hero(this GameRig rig, int id) => rig.Data.roles.Single(hero => hero.roleId == id);

    public static RoleAndEquipMediator OpenHeroWindow(this GameRig rig) =>
        rig.Click(rig.The<LobbyMediator>().hero).The<RoleAndEquipMediator>();

    public static EquipMediator OpenEquipment(this GameRig rig) =>
        rig.Click(rig.OpenHeroWindow().equipToggle).The<EquipMediator>();

    /// <summary>Taps a hero of the open roster.</summary>
    public static GameRig View(this GameRig rig, int id)
    {
        // Single throws unless exactly one entry shows this hero; scrolling first brings it within
        // reach of the tap.
        var entry = rig.The<RoleInfoMediator>().list.Single(each => each.role.roleId == id).Btn;
        return rig.ScrollTo(entry).Click(entry);
    }

    /// <summary>
    /// Uses the first table row of the given type, so tests choose level and quality but not the
    /// item itself.
    /// </summary>
    public static ItemInfo Give(this GameRig rig, EquipType type, int level, int quality) => Inventory.AddEquipment(
        rig.App, new RewardInfo(rig.Tables.itemConfig.Values.First(row => row.EquipType == type).ID, 1, level, quality));
}
