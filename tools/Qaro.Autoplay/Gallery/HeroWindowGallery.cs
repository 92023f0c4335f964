/*
 * Photographs the lobby's hero, equipment and skin windows and its trial and newbie offers. Each
 * entry starts a lobby whose player is prepared by Collector, then reaches its windows by clicks
 * or Open. The local Snap lets two seconds pass before each picture, and each picture builds on
 * the state that the earlier clicks left.
 */
namespace Qaro.Autoplay;

internal static class HeroWindowGallery
{
    /// <summary>
    /// Collector gives FragmentHero its fragments, and Offers also uses the number as the id of a
    /// trial row. Another value must exist in both places, or Single or First throws.
    /// </summary>
    private const int LevelHero = 109, FragmentHero = 107, TrialSkin = 2;

    [Gallery(StartUpStep.Services)]
    private static void Heroes(Studio studio)
    {
        var rig = studio.Rig.StartInLobby(Collector);
        var tab = OpenHeroes(rig).roleMediator;
        Snap(studio, "owned");
        foreach (var (id, name) in new[] { (LevelHero, "locked"), (FragmentHero, "fragments") })
        {
            var entry = tab.list.Single(each => each.role.roleId == id).Btn;
            rig.ScrollTo(entry).Click(entry);
            Snap(studio, name);
        }
    }

    [Gallery(StartUpStep.Services)]
    private static void Equipment(Studio studio)
    {
        var rig = studio.Rig.StartInLobby(Collector);
        var window = OpenHeroes(rig);
        var tab = window.equipMediator;
        rig.Click(window.equipToggle).Click(tab.BtnJewelry);
        // The filter runs lazily, just before each click, so it sees what the previous click
        // changed. Positions without a new item are skipped.
        foreach (var position in tab.equips.Take(4).Where(position => position.newItem is not null))
            rig.Click(position.btnEquip);
        Snap(studio, "tab");
        rig.Click(tab.BtnAttribute1).Click(tab.equips[EquipInfo.FirstJewelryPos].btnEquip);
        Snap(studio, "details");
        rig.Click(rig.The<EquipDesMediator>().btnClose).Click(tab.btnSale).Run(0.5f);
        var sale = rig.The<SaleMedaitor>();
        rig.Choose(sale.Dropdown_Quality, 3).Click(sale.saleList[1].btnEquip);
        Snap(studio, "sale");
    }

    [Gallery(StartUpStep.Services)]
    private static void Skins(Studio studio)
    {
        var rig = studio.Rig.StartInLobby(Collector);
        // Zip pairs the amounts with the skins in table order and stops at the shorter side, so a
        // sixth skin would get no fragments.
        foreach (var (skin, fragments) in rig.Tables.skinConfigs.Values.Zip([10, 20, 12, 4, 20]))
            Inventory.AddToStack(rig.App, new RewardInfo(skin.PartId, fragments));
        var window = rig.Click(rig.The<LobbyMediator>().weaponSkin).The<WeaponSkinMediator>();
        rig.Click(window.Entries[1].BtnLock).Click(window.Entries[1].BtnUse);
        Snap(studio, "own");
        rig.Click(window.toggle2);
        Snap(studio, "other");
    }

    [Gallery(StartUpStep.Services)]
    private static void Offers(Studio studio)
    {
        var rig = studio.Rig.StartInLobby(Collector);
        foreach (var (id, name) in new[] { (FragmentHero, "hero"), (TrialSkin, "skin") })
        {
            var row = rig.Tables.trialConfigs.Values.First(row => row.Id == id);
            var offer = rig.Open<RoleOrWeapSkinTrialMediator>(
                new RoleOrWeapSkinTrialSystem(), new RoleOrWeapSkinTrialData(row, BattleType.PvP));
            Snap(studio, name);
            // Closed before the next round, so that the offers don't pile up and the lobby is free
            // for the newbie click.
            offer.system.Close();
        }

        rig.User.newbieEquipTime = 2;
        rig.Click(rig.The<LobbyMediator>().newbie);
        Snap(studio, "newbie");
    }

    private static RoleAndEquipMediator OpenHeroes(GameRig rig) =>
        rig.Click(rig.The<LobbyMediator>().hero).The<RoleAndEquipMediator>();

    private static void Snap(Studio studio, string name)
    {
        studio.Rig.Run(2);
        studio.Snap(name);
    }

    /// <summary>
    /// Runs on top of MidGame.Fill: adds what 14 golden chests roll, owns the fourth and fifth
    /// hero, and leaves FragmentHero with 3 fragments for the "fragments" picture.
    /// </summary>
    private static void Collector(GameRig rig)
    {
        MidGame.Fill(rig);
        GrantRewardCmd.Grant(rig.App, new RewardData { rewardList = RewardUtils.RollBox(rig.App, ItemIds.GoldenChest, 14) });
        foreach (var hero in rig.Data.roles.Take(5).Skip(3))
            hero.status = HeroStatus.Owned;
        rig.Data.roles.Single(hero => hero.roleId == FragmentHero).fragment = 3;
    }
}
