/*
 * Checks the prize wheel: which kind of turn a spin uses up, which slot it pays, and that a prize
 * survives a crash without being paid twice. OpenDial goes in through the lobby button, after
 * which tests press the spin button and run the game until the result is due. Where the prize
 * would be random, the lottery rows are overwritten first so that each slot pays the same item.
 */
namespace Qaro.Tests;

public class DialTests
{
    [Fact]
    public void Spins_take_free_turns_then_tickets_then_videos_and_pay_the_slot_under_the_pointer()
    {
        using var rig = new GameRig().StartInLobby(start =>
        {
            // One free turn and one ticket last for exactly the first two spins.
            start.User.dialFree = 1;
            Inventory.AddToStack(start.App, new RewardInfo(ItemIds.DialTicket, 1));
        });
        var dial = OpenDial(rig);

        (string, int)[] spins = [("Dial_freeDraw", 0), ("Dial_drawTick", 0), ("Dial_again", 0), ("Dial_again", 1)];
        // Each pair holds the caption before the spin and the most videos that may have been
        // watched after it. The first video turn is waived, so the limit is still 0. The second
        // may be waived by chance, so 0 and 1 are both accepted.
        foreach (var (caption, videos) in spins)
        {
            Assert.Equal(caption, dial.playTxt.ID);
            Assert.Empty(rig.SwitchTo(LanguageType.en).UnreadableTexts);
            rig.Click(dial.tryAgainBtn);
            Assert.False(dial.closeBtn.Interactable);
            rig.Run(DialMediator.ResultSeconds + RewardMediator.IntroSeconds + 0.5f);

            var pointer = dial.Wheel.Flapper.Position;
            // The winning slot is read from the picture, as the one closest to the pointer. Slots
            // count from 0 and lottery rows from 1, so slot 0 pays row 1.
            var nearest = dial.slots.Index().MinBy(slot => (slot.Item.Node.Position - pointer).Length());
            var won = rig.Tables.lotteryConfigs[nearest.Index + 1];
            var reward = rig.The<RewardMediator>();
            if (RewardUtils.IsChest(rig.Tables, won.ItemId))
                Assert.Equal(rig.Tables.itemConfig[won.ItemId].Icon, reward.Reward.boxType);
            else
                Assert.Equal([new RewardInfo(won.ItemId, won.ItemNum)], reward.Reward.rewardList);
            rig.Click(reward.txtBtn);
            Assert.InRange(rig.User.videoTimes, 0, videos);
        }

        Assert.Equal((0, 0), (rig.Restart().User.dialFree, rig.Data.itemData.GetItemByConfigId(ItemIds.DialTicket)?.count ?? 0));
        Assert.Equal(rig.Tables[GameConfigId.FreeDialTurnsPerDay], rig.Restart(TimeSpan.FromDays(1)).User.dialFree);
    }

    /// <summary>
    /// One second falls within the spin; the other time falls after the result but before the
    /// claim.
    /// </summary>
    [Theory]
    [InlineData(1f)]
    [InlineData(DialMediator.ResultSeconds + 0.5f)]
    public void A_crash_during_the_spin_or_before_the_claim_pays_the_prize_once(float secondsAfterPress)
    {
        using var rig = new GameRig().StartInLobby();
        foreach (var row in rig.Tables.lotteryConfigs.Values)
            (row.ItemId, row.ItemNum) = (ItemIds.Diamond, 77);
        var (diamonds, turns) = (rig.User.diamonds, rig.User.dialFree);

        rig.Click(OpenDial(rig).tryAgainBtn).Run(secondsAfterPress);
        // The first restart pays the prize left open, and the second would expose a repeated
        // payment. The turn stays spent.
        rig.Restart().Restart();

        Assert.Equal((diamonds + 77, turns - 1), (rig.User.diamonds, rig.User.dialFree));
    }

    [Fact]
    public void Without_advertisements_the_video_turns_are_capped_but_waived_ones_are_not()
    {
        using var rig = new GameRig().StartInLobby(start => start.User.dialFree = 0);
        rig.Data.iapData.MarkBought(ProductInfo.AD_WIPE);
        rig.Tables.Set(GameConfigId.DialVideosPerDay, 1);
        // With -1 no turn is waived by chance; with 99, further down, the next one is expected to
        // be.
        rig.Tables.Set(GameConfigId.DialVideoWaiveChance, -1);
        foreach (var row in rig.Tables.lotteryConfigs.Values)
            row.ItemId = ItemIds.Diamond;
        var dial = OpenDial(rig);

        // The first video ever is waived.
        for (var turn = 0; turn < 2; turn++)
            rig.Click(dial.tryAgainBtn).Run(DialMediator.ResultSeconds).TakeReward();
        // The waived turn did not count and the second used up the cap of 1, so the third press is
        // refused and the window can still be closed.
        Assert.Equal((AppData.GetLangStr("Dial_noCount"), true), (rig.Click(dial.tryAgainBtn).Toast, dial.closeBtn.Interactable));

        rig.Tables.Set(GameConfigId.DialVideoWaiveChance, 99);
        rig.Click(dial.tryAgainBtn).Run(DialMediator.ResultSeconds).TakeReward();
        // Still 1, since a waived turn goes through at the cap without adding to the count.
        Assert.Equal(1, rig.User.VedioDialMax);
    }

    private static DialMediator OpenDial(GameRig rig) => rig.Click(rig.The<LobbyMediator>().dial).Run(0.5f).The<DialMediator>();
}
