/*
 * Checks the stored roster, bag and weapon skins: what a new game holds, how saves are mended on
 * loading, and how worn jewelry changes a hero's power. The tests work on the loaded documents
 * without entering the lobby. Restart replaces the data behind rig.Data, so a test keeps
 * references to the old objects to compare them with the loaded ones.
 */
using System.Text.Json.Nodes;

namespace Qaro.Tests;

public sealed class RosterTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so no test sees another's changes
    /// to this rig.
    /// </summary>
    private readonly GameRig rig = new GameRig().Start(StartUpStep.Documents);

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_new_game_has_four_items_three_heroes_and_no_skin_and_stores_them_in_the_agreed_form()
    {
        Assert.Equal([10001, 10002, 10003, 6001], rig.Data.itemData.items.Select(item => item.ID));
        Assert.Equal([(101, 3), (102, 2), (103, 2)],
            rig.Data.roles.Where(role => role.status != 0).Select(role => (role.roleId, role.status)));
        Assert.All(rig.Data.roles, role => Assert.True(ItemInfo.IsCareerWeapon(role.Weapon!, role.config.Career)));
        Assert.All(Enum.GetValues<WeaponType>(), type => Assert.Null(rig.Data.weaponSkinData.GetUsedSkinByType(type)));

        var (item, role) = (Stored(ItemData.StorageKey)["items"]![0]!, Stored(RoleInfo.StorageKey)[0]!);
        // Both the names and the order of the stored members are compared, so renaming or
        // reordering one fails here.
        Assert.Equal("attributes level quality unique nick ID count state fight", Members(item));
        Assert.Equal("id level factor", Members(item["attributes"]![0]!));
        Assert.Equal("roleId equipInfos weaponId unique nick fragment status fight", Members(role));
        Assert.Equal("unique pos itemInfo", Members(role["equipInfos"]![0]!));
        Assert.Equal("ID fragment state", Members(Stored(WeaponSkinData.StorageKey)["weaponSkins"]!["Sword"]![0]!));
    }

    [Fact]
    public void A_restart_links_worn_items_to_the_bag_and_adds_the_heroes_and_skins_that_were_missing()
    {
        var (heroes, skins, gear) =
            (rig.Data.roles.Count, rig.Data.weaponSkinData, rig.Data.itemData.GetItemByConfigId(ItemIds.StartingGear)!);
        rig.Data.roles[1].AddEquip(gear.config.EquipType, gear);
        // One hero and one weapon type's skins are taken out to imitate an older save; loading
        // must bring both back.
        rig.Data.roles.RemoveAt(heroes - 1);
        new ChangeUseHeroCmd(rig.App).Send(rig.Data.roles[1]);
        skins.weaponSkins[WeaponType.Sword][1].state = SkinState.InUse;
        skins.weaponSkins.Remove(WeaponType.Wand);
        // Sent after both skin edits, so that the store holds the altered skins when the restart
        // reads them.
        new SaveWeaponSkinDataCmd(rig.App).Send();

        rig.Restart();

        var role = rig.Data.roles[1];
        Assert.Equal((heroes, 102, HeroStatus.InUse, HeroStatus.Owned),
            (rig.Data.roles.Count, rig.User.roldId, role.status, rig.Data.roles[0].status));
        // Worn item and bag item must be one object after loading; with two copies, a change to
        // one would not reach the other.
        Assert.Same(rig.Data.itemData.GetItemUnique(gear.unique), role.WornItems().Last());
        Assert.Equal(Values(gear), Values(role.WornItems().Last()));
        Assert.Equal(rig.Tables.skinConfigs.Count, rig.Data.weaponSkinData.AllSkins().Count());
        Assert.Equal(skins.GetUsedSkinByType(WeaponType.Sword)!.ID,
            rig.Data.weaponSkinData.GetUsedSkinByType(WeaponType.Sword)!.config!.ID);

        static IEnumerable<float> Values(ItemInfo item) =>
            item.attributeComponent.attributes.Select(attribute => attribute.value);
    }

    [Fact]
    public void Jewelry_fills_both_positions_then_displaces_the_weaker_piece_and_a_rise_in_power_is_announced()
    {
        var role = rig.Data.roles[0];
        var rises = Skirmish.Heard(role, RoleInfo.FIGHT_V_UP);
        // ToList fixes the four instances. A lazy query would build new rings on each pass, and
        // the comparison by reference below would fail.
        var rings = new[] { 2, 1, 2, 3 }.Select(Ring).ToList();
        role.CalcFight();
        // Settles the power without rings. Listening has already begun, so Single below also
        // requires this commit to announce no rise.
        role.commit();
        var bare = role.fight;

        // ConvertAll puts the rings on in list order. Strengths 2 and 1 fill the positions, the
        // next 2 displaces the 1, and the 3 displaces the first 2. The 2 and 3 left on account for
        // the 50 below.
        Assert.Equal([null, null, rings[1], rings[0]], rings.ConvertAll(ring => role.AddEquip(EquipType.Jewelry, ring)));
        role.CalcFight();
        role.commit();

        Assert.Equal([bare, 50], rises.Single());

        static ItemInfo Ring(int strength) => new()
        {
            level = 1,
            attributes = [new() { factor = strength }],
            config = new ItemConfig { Type = ItemType.Equip, EquipType = EquipType.Jewelry },
        };
    }

    private static string Members(JsonNode record) => string.Join(' ', record.AsObject().Select(member => member.Key));

    /// <summary>
    /// Reads the raw text in the store, not the loaded objects; a missing key makes Parse throw.
    /// </summary>
    private JsonNode Stored(string key) => JsonNode.Parse((string)rig.Store.Get(key)!)!;
}
