/*
 * Collects rewards in the lobby by way of the visitor, which opens each window, taps and returns.
 * DoDailyRound goes through the shop and the three ladders unconditionally, while ClaimWhatWaits
 * first asks the game data and opens a window only if something is due there. Both expect the
 * lobby to be within reach of the pointer when they start.
 */
namespace Qaro.Autoplay;

/// <summary>Claims what the lobby pays without a video. The sign-in and the last step to a new hero both take one.</summary>
internal sealed class Collector(GameRig rig, Visitor visitor)
{
    private AppData Data => rig.Data;

    private LobbyMediator Lobby => visitor.Lobby;

    private bool HasFreeSpin => rig.User.dialFree > 0 || Data.itemData.GetItemByConfigId(ItemIds.DialTicket) is { count: > 0 };

    /// <summary>What is worth a look once a day: the shop's freebies, one chest for diamonds, and the ladder's prizes.</summary>
    public void DoDailyRound()
    {
        visitor.Visit<TreasureShopMediator>(Lobby.shop, _ =>
        {
            // The list is complete before the first claim, because claiming runs the game on and
            // can change which tiles are shown.
            foreach (var tile in GameRig.Shown<ShopTileMediator>().Where(IsWorthTaking).ToList())
                visitor.Claim(tile.BtnBuy);
        });
        visitor.Visit<RankMediator>(Lobby.rank, ladder =>
        {
            foreach (var career in new[] { ladder.toggle1, ladder.toggle2, ladder.toggle3 })
            {
                visitor.Tap(career);
                if (ladder.BtnReward.Visible)
                    visitor.Claim(ladder.BtnReward);
            }
        });
    }

    public void ClaimWhatWaits()
    {
        if (Data.levelRewardData.list.Exists(level => level.ID <= rig.User.level && !level.state))
            visitor.Visit<LevelRewardMediator>(Lobby.levelReward, road => ClaimAll(road.Rows.Select(row => row.btn_nomal)));
        if (Data.danRewardData.list.Exists(tier => tier.id <= rig.User.Dan && !tier.state))
            visitor.Visit<DanRewardMediator>(Lobby.dan, tiers => ClaimAll(tiers.Rows.Select(row => row.BtnReward)));
        if (Data.taskData.taskInfos.Exists(task => task.CanNormalReward()))
            visitor.Visit<TaskMediator>(Lobby.task, _ => ClaimTasks());
        if (HasFreeSpin)
            visitor.Visit<DialMediator>(Lobby.dial, Spin);
    }

    /// <summary>
    /// A tile of another kind, or a chest sold for anything but diamonds, falls to the last case
    /// and is left alone.
    /// </summary>
    private bool IsWorthTaking(ShopTileMediator tile) => tile switch
    {
        ShopItemMediator offer => offer.shopItemInfo is { config.Currency: CurrencyType.Free, receiveStatus: ShopItemInfo.Open },
        FreeItemMediator freebie => freebie.BtnBuy.Interactable && !freebie.Ad.Visible,
        ChestItemMediator { shopBoxInfo: { config.Currency: CurrencyType.Diamond } chest } =>
            rig.User.diamonds >= Data.shopBoxesData.PriceOf(chest),
        _ => false,
    };

    private void ClaimAll(IEnumerable<ClaimCard> cards)
    {
        // The filter is lazy, so a card's state is read when its turn comes, after the claims
        // before it.
        foreach (var card in cards.Where(card => card.State == ClaimState.Open))
            visitor.Claim(card);
    }

    // Each claim sorts the rows anew, and may open an activity chest.
    private void ClaimTasks()
    {
        while (GameRig.Shown<TaskClaimMediator>().FirstOrDefault(row => row.Task!.CanNormalReward()) is { } done)
            visitor.Claim(done.Btn);
    }

    private void Spin(DialMediator dial)
    {
        // Ends once neither free spins nor tickets remain. The wait lets the result appear;
        // without it Claim could find no reward screen yet and return too early.
        while (HasFreeSpin)
            visitor.Claim(dial.tryAgainBtn, DialMediator.ResultSeconds);
    }
}
