/*
 * Checks that orders found at the host during start-up are granted once, saved, and do not spoil
 * what the player already has. Tests put orders into the scripted host's list or buy one, then
 * restart the game, which looks them up while loading. Many restart twice: the first start grants,
 * and the second proves that the grant was saved and is not repeated. The small tables of
 * EconomyFixture make the expected numbers countable by hand.
 */
using static Qaro.Tests.EconomyFixture;

namespace Qaro.Tests;

public class PurchaseGrantTests
{
    /// <summary>
    /// Statuses follow the roster, heroes 101 to 105, so "qaro_fz_hero_zy" changes the last entry
    /// from 0 to 2.
    /// </summary>
    [Theory]
    [InlineData(ProductInfo.ALL_HERO, new[] { 3, 2, 2, 2, 2 })]
    [InlineData("qaro_fz_hero_zy", new[] { 3, 2, 2, 0, 2 })]
    [InlineData("qaro_fz_hero_msan", new[] { 3, 2, 2, 0, 0 })]
    public void An_order_delivered_at_login_unlocks_its_heroes_in_the_loaded_roster(string product, int[] statuses)
    {
        using var rig = StartOnPhone();
        Order(rig, product, OrderState.Delivery);
        Assert.Equal(statuses, Restart(Restart(rig)).Data.roles.Select(hero => hero.status));
    }

    [Fact]
    public void The_skin_pack_keeps_the_skin_in_use()
    {
        using var rig = StartOnPhone();
        // State 2 marks the skin in use. A grant that simply set each skin to 1 would lose it.
        rig.Data.weaponSkinData.weaponSkins[WeaponType.Sword][1].state = 2;
        new SaveWeaponSkinDataCmd(rig.App).Send();
        Order(rig, ProductInfo.SKIN, OrderState.Complete);
        Assert.Equal([1, 2], Restart(rig).Data.weaponSkinData.weaponSkins[WeaponType.Sword].Select(skin => skin.state));
    }

    [Fact]
    public void A_seven_day_pack_delivered_at_login_reaches_the_player_once()
    {
        using var rig = StartOnPhone();
        rig.User.newbieEquipTime = 1;
        new SaveUserInfoCmd(rig.App).Send();
        new DoSignCmd(rig.App).Send();
        new DoSignCmd(rig.App).Send();
        Order(rig, ProductInfo.REWARD_7, OrderState.Delivery);

        rig.Clock.Advance(TimeSpan.FromHours(1));
        Restart(Restart(rig));
        // The 1500 coins are the 1000 at the start plus 500 for the first sign-in day, so the
        // second DoSignCmd adds nothing. A pack granted twice would leave 6 tickets instead of 3.
        Assert.Equal(("1500", 3, 10), (rig.User.coin, rig.Stack(ItemIds.BossTicket), rig.User.offLineDiamond));
        Assert.Equal(
            (1 + 2 + 1, 0),
            (rig.Data.itemData.items.Count(item => item.ID == Shoes), rig.HeroRecord(LockedHero).status));
    }

    [Fact]
    public void An_order_delivered_to_a_start_that_then_fails_is_granted_by_the_next()
    {
        using var rig = StartOnPhone();
        var profile = rig.Store.Get(UserInfo.StorageKey)!;
        Order(rig, "qaro_fz_hero_zy", OrderState.Delivery);
        rig.AllowsErrors = true;
        // The broken profile makes this start fail after the host has already handed over the
        // order. The host then lists it as Complete, so the next start cannot rely on a pending
        // delivery to find it.
        rig.Store.Set(UserInfo.StorageKey, "{ torn");
        rig.Restart().Run(1);
        Assert.Equal(OrderState.Complete, rig.Host!.Orders[0].game_status);

        rig.Store.Set(UserInfo.StorageKey, profile);
        Assert.Equal(HeroStatus.Owned, Restart(rig).HeroRecord(105).status);
    }

    [Theory]
    [InlineData(false, 3)]
    [InlineData(true, 0)]
    public void A_start_grants_a_purchase_only_if_the_game_closed_before_its_caller_heard_of_it(bool answered, int tickets)
    {
        using var rig = StartOnPhone();
        var purchase = new BuyProductCmd(rig.App).Send(ProductInfo.REWARD_7, 6);
        // The host completes the order but the game gets no usable reply, as if it had closed in
        // between.
        if (!answered)
            rig.Host!.Answers["delivery"] = _ => rig.Host.Orders[0].game_status = OrderState.Complete;
        Assert.Equal(answered, rig.Run(1).Data.iapData.Owns(ProductInfo.REWARD_7) && purchase.IsResolved);

        // An answered purchase leaves the pack to the caller of the command. The test is that
        // caller and hands out nothing, hence 0 tickets.
        Assert.Equal(tickets, Restart(Restart(rig)).Stack(ItemIds.BossTicket));
    }

    private static GameRig StartOnPhone() => Loaded(Start(host: new ScriptedHost()));

    /// <summary>
    /// Waits for loading to finish. The test with the torn profile calls rig.Restart() directly,
    /// because that start never gets so far.
    /// </summary>
    private static GameRig Restart(GameRig rig) => Loaded(rig.Restart());

    private static GameRig Loaded(GameRig rig) => rig.RunUntil(() => rig.App.IsLoaded);

    /// <summary>
    /// Puts the order straight into the host's list without a payment, so only the next start can
    /// discover it.
    /// </summary>
    private static void Order(GameRig rig, string product, OrderState state) =>
        rig.Host!.Orders.Add(new OrderInfo { sp_order = "order", goods_name = product, game_status = state });
}
