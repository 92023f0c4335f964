/*
 * Runs the game's real tables through the payout commands at three player levels, to catch a row
 * that cannot be rolled, granted or saved. Payouts that return a RewardData are granted at double
 * rate by Claim, while the others are only sent. A restart one day later then has to load the same
 * items.
 */
namespace Qaro.Tests;

public class ShippedPayoutTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(17)]
    [InlineData(40)]
    public void Every_payout_of_the_shipped_tables_can_be_granted_and_loaded_again(int level)
    {
        using var rig = new GameRig(level).Start(StartUpStep.Documents);
        var (app, data) = (rig.App, rig.Data);
        (rig.User.level, rig.User.diamonds, rig.User.newbieEquipTime) = (level, 1_000_000, 7);
        // The type check also fails on null, so a command that refuses to pay stops the run here
        // instead of passing unseen.
        void Claim(MsgCmd payer, params object[] args) =>
            GrantRewardCmd.Grant(app, Assert.IsType<RewardData>(payer.Send(args).Value), rate: 2);

        rig.Run(1.1f);
        data.shopItemsData.shopItemDatas.ForEach(offer => Claim(new BuyShopItemCmd(app), offer));
        data.shopBoxesData.list.ForEach(chest => Claim(new BuyShopBoxCmd(app), chest));
        data.shopFreeData.list.ForEach(freebie => new BuyFreeItemCmd(app).Send(freebie));
        data.danRewardData.list.ForEach(tier => Claim(new GetDanRewardCmd(app), tier));
        data.christmasData.christmasInfos.ForEach(offer => Claim(new GetChristmasGiftCmd(app), offer));
        data.battleResultBoxData.boxList.ForEach(_ => Claim(new OpenBattleResultBoxCmd(app)));
        data.rankData.CurrentList(CareerType.Archer).ForEach(entry => new GetRankRewardCmd(app).Send(entry));
        // Each signing has to use up a day, or this loop would not end.
        while (data.signInfo.HasDayLeft(rig.Tables))
            Claim(new DoSignCmd(app));
        Claim(new IAPProductCmd(app), ProductInfo.REWARD_7);
        for (var id = ItemIds.FirstWeapon; id <= ItemIds.LastWeapon; id++)
            new MergeUpCmd(app).Send(new SlotInfo { propItemInfo = PropItemInfo.Of(rig.Tables.itemConfig[id]) }, false);

        // Copied into a list now, so the counts from before the restart stand apart from what is
        // loaded after it.
        var items = data.itemData.items.Select(item => (item.unique, item.count)).ToList();
        rig.Restart(TimeSpan.FromDays(1)).Run(2.1f);
        Assert.Equal(items, rig.Data.itemData.items.Select(item => (item.unique, item.count)));
        // All seven days are signed, and the new day has switched the ladder to its other score.
        Assert.Equal((7, RankType.Win), (rig.Data.signInfo.day, rig.Data.rankData.RankType));
        Assert.True(rig.User.offLineCoin > 0);
    }
}
