namespace Qaro.Lobby;

// The marks on the entries behind which something waits.
public sealed partial class LobbyMediator
{
    private readonly Subscriptions shopOffers = new();

    /// <summary>Shakes the gift while a level reward waits.</summary>
    public required ClipPlayer level_reward_ani { get; init; }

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
        var waits = Data.levelRewardData.list.Exists(reward => reward.ID <= User.level && !(reward.state && reward.state2));
        levelReward.RedPoint.Active = waits;
        if (waits)
            level_reward_ani.Play();
        else
            level_reward_ani.Stop();
    }

    private void MarkDial() =>
        dial.RedPoint.Active = User.dialFree > 0 || Data.itemData.GetItemByConfigId(ItemIds.DialTicket) is { count: > 0 };

    // A refresh may bring offers that were not there before.
    private void MarkShop()
    {
        var offers = Data.shopItemsData.shopItemDatas;
        shopOffers.Clear();
        foreach (var offer in offers)
            shopOffers.Add(offer, ShopItemInfo.ITEM_CHANGE, _ => MarkShop());
        shop.RedPoint.Active = offers.Exists(offer =>
            offer is { config.Currency: CurrencyType.Free or CurrencyType.Vedio, receiveStatus: ShopItemInfo.Open });
    }

    private void MarkTasks() => task.RedPoint.Active = Data.taskData.HasCompletedTask();

    private void MarkHero()
    {
        var inUse = Data.HeroInUse();
        hero.RedPoint.Active = inUse.equipInfos.Exists(position =>
            Data.itemData.GetEquipByTypeAndCareer(EquipInfo.GetTypeByPos(position.pos), inUse.config.Career) is { } spare
            && spare.Exists(item => position.itemInfo is not { } worn || worn.fight < item.fight));
    }

    private void MarkHoliday() => ChristmasBtn.RedPoint.Active = Data.christmasData.ExchangeAble();
}
