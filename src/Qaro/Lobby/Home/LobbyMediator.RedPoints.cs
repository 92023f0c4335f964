/*
 * Decides which lobby entries carry a red point. FollowRedPoints subscribes at init, and
 * ShowRedPoints works out the marks at each start. Each Mark method recomputes its mark from the
 * current data, so the order and number of calls do not matter.
 */
namespace Qaro.Lobby;

// The marks on the entries behind which something waits.
public sealed partial class LobbyMediator
{
    /// <summary>
    /// The offers can be replaced while the lobby is open, so their subscriptions have a group of
    /// their own that MarkShop empties and refills.
    /// </summary>
    private readonly Subscriptions shopOffers = new();

    /// <summary>Shakes the gift while a level reward waits.</summary>
    public required ClipPlayer level_reward_ani { get; init; }

    private SceneObject lv_red => levelReward.RedPoint;

    private SceneObject dial_red => dial.RedPoint;

    private SceneObject shop_red => shop.RedPoint;

    private SceneObject task_red => task.RedPoint;

    private SceneObject hero_red => hero.RedPoint;

    private void FollowRedPoints()
    {
        foreach (var reward in Data.levelRewardData.list)
            Listen(reward, LevelRewardInfo.STATE_CHANGE, MarkLevelRewards);
        Listen(User, UserInfo.DIAL_FREE_COUNT, MarkDial);
        Listen(User, UserInfo.SELECT_ROLE_CHANGE, MarkHero);
        Listen(Data.itemData, ItemData.ITEM_CHANGE, MarkDial);
        Listen(Data.itemData, ItemData.ITEM_CHANGE, MarkHero);
        Listen(Data.shopItemsData, ShopItemsData.TIME_CHANGE, MarkShop);
        Listen(Data.taskData, TaskData.TASK_LIST_CHANGE, MarkTasks);
        Listen(Data.christmasData, ChristmasData.EXProps_CHANGE, MarkHoliday);
    }

    private void ShowRedPoints()
    {
        MarkLevelRewards();
        MarkDial();
        MarkShop();
        MarkTasks();
        MarkHero();
        MarkHoliday();
    }

    private void MarkLevelRewards()
    {
        // A reward within reach waits until both of its states are set: at level 5, reward 5 with
        // state true and state2 false still counts.
        var waits = Data.levelRewardData.list.Exists(reward => reward.ID <= User.level && !(reward.state && reward.state2));
        lv_red.Active = waits;
        if (waits)
            level_reward_ani.Play();
        else
            level_reward_ani.Stop();
    }

    /// <summary>
    /// The pattern also covers a ticket item that is missing, which counts as none held.
    /// </summary>
    private void MarkDial() =>
        dial_red.Active = User.dialFree > 0 || Data.itemData.GetItemByConfigId(ItemIds.DialTicket) is { count: > 0 };

    // A refresh may bring offers that were not there before.
    private void MarkShop()
    {
        var offers = Data.shopItemsData.shopItemDatas;
        // MarkShop is itself the offers' handler, so without this each change would add one more
        // subscription per offer.
        shopOffers.Clear();
        foreach (var offer in offers)
            shopOffers.Add(offer, ShopItemInfo.ITEM_CHANGE, _ => MarkShop());
        // An offer earns the mark when it is still open and costs nothing or a video; those with
        // another currency do not count.
        shop_red.Active = offers.Exists(offer =>
            offer is { config.Currency: CurrencyType.Free or CurrencyType.Vedio, receiveStatus: ShopItemInfo.Open });
    }

    private void MarkTasks() => task_red.Active = Data.taskData.HasCompletedTask();

    private void MarkHero() =>
        hero_red.Active = Data.HeroInUse().equipInfos.Exists(position => Data.BetterItemFor(position) is not null);

    private void MarkHoliday() => ChristmasBtn.RedPoint.Active = Data.christmasData.ExchangeAble();
}
