namespace Qaro.Autoplay;

internal static class HeroWindowGallery
{
    private const int LevelHero = 109, FragmentHero = 107;

    [Gallery(StartUpStep.Services)]
    private static void Heroes(Studio studio)
    {
        var rig = studio.Rig.StartInLobby(Collector);
        var tab = OpenHeroes(rig).roleMediator;
        Snap(studio, "heroes");
        foreach (var (id, name) in new[] { (LevelHero, "heroes-locked"), (FragmentHero, "heroes-fragments") })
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
        foreach (var position in tab.equips.Take(4).Where(position => position.newItem is not null))
            rig.Click(position.btnEquip);
        Snap(studio, "equipment");
        rig.Click(tab.BtnAttribute1).Click(tab.equips[EquipInfo.FirstJewelryPos].btnEquip);
        Snap(studio, "equipment-details");
        rig.Click(rig.The<EquipDesMediator>().btnClose).Click(tab.btnSale).Run(0.5f);
        var sale = rig.The<SaleMedaitor>();
        rig.Choose(sale.Dropdown_Quality, 3).Click(sale.saleList[1].btnEquip);
        Snap(studio, "equipment-sale");
    }

    private static RoleAndEquipMediator OpenHeroes(GameRig rig) =>
        rig.Open<RoleAndEquipMediator>(new RoleAndEquipSystem(), new RoleAndEquipData(RoleAndEquipData.HeroTab));

    private static void Snap(Studio studio, string name)
    {
        studio.Rig.Run(2);
        studio.Snap(name);
    }

    private static void Collector(GameRig rig)
    {
        MidGame.Fill(rig);
        GrantRewardCmd.Grant(rig.App, new RewardData { rewardList = RewardUtils.RollBox(rig.App, ItemIds.GoldenChest, 14) });
        foreach (var hero in rig.Data.roles.Take(5).Skip(3))
            hero.status = HeroStatus.Owned;
        rig.Data.roles.Single(hero => hero.roleId == FragmentHero).fragment = 3;
    }
}
