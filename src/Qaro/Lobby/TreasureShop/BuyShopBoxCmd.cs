/*
 * Opens a shop chest in one go: it takes the diamonds or counts the video opening, rolls the
 * reward, then rolls the slot anew and saves. A failed payment returns before any of that, leaving
 * slot and counters as they were.
 */
namespace Qaro.Lobby;

/// <summary>
/// Opens the given <see cref="ShopBoxInfo"/> and answers its <see cref="RewardData"/>; null when diamonds are
/// short.
/// </summary>
public sealed class BuyShopBoxCmd(GameApp app) : MsgCmd(app)
{
    private ShopBoxesData Chests => app.appData.shopBoxesData;

    public override Promise<object?> Send(params object?[] args)
    {
        var slot = (ShopBoxInfo)args[0]!;
        // Held from before the slot is rolled again, so the reward belongs to the chest the player
        // chose.
        var ware = slot.config;
        var forDiamonds = ware.Pos == ShopBoxesData.DiamondChestPos;
        if (forDiamonds && !TryPay(slot))
            return Answer();

        // The short circuit keeps diamond openings from moving the video counter.
        var epic = !forDiamonds && CountVideoOpening();
        var reward = new RewardData
        {
            getType = RewardUtils.IsPlainChest(ware.ItemID) ? RewardData.BoxIntro : RewardData.ListAtOnce,
            boxType = RewardUtils.PlainChestPicture(ware.ItemID),
            rewardList = RewardUtils.RollBox(app, epic ? ItemIds.EpicChest : ware.ItemID, ware.Num),
        };
        ShopRolls.RollChest(Chests, slot, ware.Pos);
        new SaveShopBoxesCmd(app).Send();
        return Answer(reward);
    }

    private bool TryPay(ShopBoxInfo slot)
    {
        if (!Wallet.TrySpendDiamonds(app, Chests.PriceOf(slot)))
            return false;
        // The first paid opening stores 0 and later ones add 1, so three openings leave 2. The
        // price was read before this step.
        if (!Chests.boxBuyRecord.TryAdd(slot.config.Pos, 0))
            Chests.boxBuyRecord[slot.config.Pos]++;
        Chests.woodTime = ShopRolls.MomentAfter(app, GameConfigId.DiamondChestRefreshSeconds);
        Chests.commit();
        return true;
    }

    /// <summary>Says whether this opening is the epic one.</summary>
    private bool CountVideoOpening()
    {
        // At 3 the counter drops to 2 and the chest is ordinary; at 1 nothing is left, so it
        // starts over from the configured number and this opening is epic.
        var left = Chests.ShopBox2AwardCount - 1;
        Chests.ShopBox2AwardCount = left > 0 ? left : app.configData[GameConfigId.VideoChestsPerEpic];
        return left == 0;
    }
}
