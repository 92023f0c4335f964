/*
 * Checks the newbie pack from its lobby entry to the reward screen: how many slots it shows, what
 * it pays, and when it is offered again. The number of packs taken is kept in newbieEquipTime, and
 * payment is measured by the growth of the item list. Restarts at different moments show what had
 * already been saved.
 */
namespace Qaro.Tests;

public class NewbiePackTests
{
    /// <summary>
    /// The first pack has 3 slots and pays 3 items. The second has 1 slot, and the week pack
    /// doubles it to 2 items.
    /// </summary>
    [Theory]
    [InlineData(0, false, 3, 3)]
    [InlineData(1, true, 1, 2)]
    public void A_pack_pays_its_slots_once_a_day_and_twice_over_to_owners_of_the_week_pack(
        int taken, bool ownsWeekPack, int slots, int items)
    {
        using var rig = new GameRig().StartInLobby(rig => rig.User.newbieEquipTime = taken);
        // The product has to be offered first, or the lookup on the next line finds nothing to
        // mark.
        rig.Data.iapData.Offer([ProductInfo.REWARD_7]);
        rig.Data.iapData.GetProductByProductId(ProductInfo.REWARD_7)!.isAdReward = ownsWeekPack;
        var (entry, before) = (rig.The<LobbyMediator>().newbie, rig.Data.itemData.items.Count);
        // Opened twice, so slots left over from the first opening would spoil the count.
        rig.Click(entry).Click(rig.The<NewbieEquipMediator>().BtnClose).Click(entry);
        Assert.Equal(slots, GameRig.Shown<NewbieItemMediator>().Count());

        rig.Click(rig.The<NewbieEquipMediator>().BtnNormal).Run(3).Click(rig.The<RewardMediator>().txtBtn);
        Assert.False(entry.Visible);
        rig.Restart().AwaitLobby();
        Assert.Equal((taken + 1, before + items), (rig.User.newbieEquipTime, rig.Data.itemData.items.Count));
        Assert.False(rig.The<LobbyMediator>().newbie.Visible);
        // Only a new day brings the entry back; the restart on the same day above left it hidden.
        Assert.True(rig.Restart(TimeSpan.FromDays(1)).AwaitLobby().The<LobbyMediator>().newbie.Visible);
    }

    [Fact]
    public void A_crash_in_front_of_the_reward_screen_does_not_offer_the_pack_again()
    {
        using var rig = new GameRig().StartInLobby();
        var before = rig.Data.itemData.items.Count;
        // The restart comes before the reward screen is confirmed, so both the items and the count
        // must be saved by the click on BtnNormal.
        rig.Click(rig.The<LobbyMediator>().newbie).Click(rig.The<NewbieEquipMediator>().BtnNormal).Restart().AwaitLobby();
        Assert.Equal((1, before + 3), (rig.User.newbieEquipTime, rig.Data.itemData.items.Count));
    }

    [Fact]
    public void The_pack_can_greet_the_player_on_arrival()
    {
        using var rig = new GameRig().StartInLobby(
            rig => rig.Tables.gameConfig[(int)GameConfigId.NewbiePackChance].Value = 99, keepPopups: true);
        // Closes whatever lies on top until the pack is reached. An empty stack ends the loop as
        // well, and the type check below then fails.
        while (rig.App.Stage!.FirstStackSystem is { } popup and not NewbieEquipSystem)
            popup.Close();
        Assert.IsType<NewbieEquipSystem>(rig.App.Stage.FirstStackSystem);
    }

    [Fact]
    public void A_crash_in_front_of_the_reward_screen_pays_the_pack_and_does_not_offer_it_again()
    {
        using var rig = new GameRig().StartInLobby().Run(1);
        var items = rig.Data.itemData.items.Count;
        rig.Click(rig.The<LobbyMediator>().newbie).Click("btn_getReward").Restart().AwaitLobby();
        Assert.Equal((true, 1), (rig.Data.itemData.items.Count > items, rig.User.newbieEquipTime));
    }
}
