/*
 * Tests the weapon skin window, opened from the lobby by Open: buying a skin with fragments, using
 * it, and following its way to a boss battle. A skin's state, the fragment stack and the chosen
 * skin are read back after restarts, and the chosen skin is followed onto the lobby's hero and
 * into battle.
 */
namespace Qaro.Tests;

public class SkinWindowTests
{
    private const int Carrot = 1, BowSkin = 4;

    [Fact]
    public void An_unlocked_skin_is_paid_for_held_on_the_stage_and_taken_into_battle_after_a_restart()
    {
        using var rig = new GameRig().StartInLobby();
        var row = rig.Tables.skinConfigs[Carrot];
        // Five fragments above the price, so that exactly 5 must remain after the purchase.
        Inventory.AddToStack(rig.App, new RewardInfo(row.PartId, row.Fragment + 5));
        // Open has to be evaluated first, as the second half of the tuple looks up the window it
        // creates. Entry 0 is the plain weapon and entry 1 the first skin.
        var (plain, carrot) = (Open(rig).Entries[0], rig.The<WeaponSkinMediator>().Entries[1]);
        // The counter stops at the price: with Fragment + 5 held it still shows Fragment out of
        // Fragment.
        Assert.Equal(($"{row.Fragment}/{row.Fragment}", true), (carrot.fagmentProTxt.Text, plain.Used.Active));
        // Use is clicked while the skin is still locked and must have no effect; the purchase then
        // leaves it Owned.
        rig.Click(carrot.BtnUse).Click(carrot.BtnLock);
        Assert.Equal(SkinState.Owned, rig.Restart().AwaitLobby().Data.weaponSkinData.GetSkinById(rig.App, Carrot)!.state);
        Assert.Equal(5, rig.Data.itemData.GetItemByConfigId(row.PartId)!.count);

        var entries = Open(rig).Entries;
        rig.Click(entries[1].BtnUse);
        Assert.Equal([false, true, false, false], entries.Select(entry => entry.Used.Active));
        // The name of the weapon on the stage is the expected ending of the skin's resource path.
        Assert.EndsWith(rig.The<UIRoleMediator>().weapon!.Name, row.Res);

        rig.Restart().AwaitLobby();
        Assert.Equal(Carrot, rig.StartBattle().playerInfo.heroModelComponent.weaponSkinInfo?.ID);
        rig.Restart().AwaitLobby();
        // Picking the plain weapon clears the choice, so no sword skin is stored as used.
        rig.Click(Open(rig).Entries[0].BtnUse).Restart().AwaitLobby();
        Assert.Null(rig.Data.weaponSkinData.GetUsedSkinByType(WeaponType.Sword));
    }

    [Fact]
    public void Another_careers_tab_has_no_plain_weapon_and_nothing_to_use()
    {
        using var rig = new GameRig().StartInLobby();
        rig.Data.weaponSkinData.GetSkinById(rig.App, BowSkin)!.state = SkinState.Owned;
        var window = Open(rig);
        // The entry is taken before the tab changes and checked after it, so the tabs must refill
        // the same entries.
        var first = window.Entries[0];
        rig.Click(window.toggle2).Click(first.BtnUse);
        Assert.Equal((BowSkin, SkinState.Owned, true), (first.Skin!.ID, first.Skin.state, first.LimitContain.Active));
        Assert.False(window.Entries[^1].Node.Active);
    }

    [Fact]
    public void The_way_to_the_boss_takes_a_ticket_and_without_one_only_says_so()
    {
        using var rig = new GameRig().StartInLobby();
        // Single also demands that exactly one shown skin leads to the boss battle.
        var way = Open(rig).Entries.Single(entry => entry.Skin?.config?.Way == JumpType.BossBattle).BtnWay;
        Assert.Equal(AppData.GetLangStr("lobby_bossTicketTip"), rig.ScrollTo(way).Click(way).Toast);

        rig.Tables.gameConfig[(int)GameConfigId.TrialOfferChance].Value = 1;
        Inventory.AddToStack(rig.App, new RewardInfo(ItemIds.BossTicket, 2));
        rig.Click(way).RunUntil(() => rig.App.Stage is BattleStage);
        // Two tickets were granted and entering costs one, which leaves 1.
        Assert.Equal((BattleType.Boss, 1), (rig.Battle.battleType, BossTickets.Held(rig.App)));
    }

    private static WeaponSkinMediator Open(GameRig rig) =>
        rig.Click(rig.The<LobbyMediator>().weaponSkin).The<WeaponSkinMediator>();
}
