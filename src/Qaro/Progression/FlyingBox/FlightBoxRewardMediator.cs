namespace Qaro.Progression;

/// <summary>Shows what the next of three gift boxes holds and, after a video, grants it on the spot.</summary>
public class FlightBoxRewardMediator : BaseMediator
{
    public const string NextGiftKey = "flight_box_time";

    private const int GiftBoxes = ItemIds.LastHolidayGift - ItemIds.FirstHolidayGift + 1;
    private const int CoinUnits = 3;
    private const int VideoKind = 1;
    private const string ClaimEvent = "100017";

    public required Button BtnReceive { get; init; }

    public required Button BtnClose { get; init; }

    public required Image ImgAd { get; init; }

    public required IReadOnlyList<FlightBoxRewardItemMediator> rewards { get; init; }

    /// <summary>The gift box shown, or 0 when the stored turn names none.</summary>
    public int rewardItemId { get; private set; }

    public List<RewardInfo> rewardsInfos { get; private set; } = [];

    /// <summary>Where the first line's coins or diamonds fly from.</summary>
    private SceneObject GoldItem => rewards[0];

    /// <summary>Where those of any later line fly from.</summary>
    private SceneObject DiamondItem => rewards[1];

    /// <summary>Opens the pop-up as a mediator of its opener's system.</summary>
    public static void Open(BaseSystem opener, string templatePath, SceneObject layer) =>
        opener.AddMediator(opener.app.assetSystem.RequireSceneObject(templatePath).Instantiate<FlightBoxRewardMediator>(layer));

    public override Promise DoInit()
    {
        app.touchSystem.Regist(BtnReceive, ClaimAfterVideo);
        app.touchSystem.Regist(BtnClose, () => system.RemoveBean(this));
        RollNextGift();
        ShowCells();
        ImgAd.Visible = !app.adSystem.IsAdWipe;
        return base.DoInit();
    }

    public override Promise DoStop()
    {
        Node.Destroy();
        return base.DoStop();
    }

    protected override void OnLanguageChange(object?[] args)
    {
        base.OnLanguageChange(args);
        ShowCells();
    }

    /// <summary>The mark on the corner of a cell, if it has one.</summary>
    protected virtual Sprite? RareMark(ItemType type) =>
        type == ItemType.Equip && rewardItemId == ItemIds.FirstHolidayGift
            ? app.assetSystem.loadChristmasGift("chaoxiyou")
            : null;

    protected virtual void OnClaimed()
    {
    }

    private static bool ShowsCount(ItemType type) =>
        type is ItemType.Coin or ItemType.Diamond or ItemType.Fragment or ItemType.Lottery_Card or ItemType.Skill_All_Card;

    private ItemType TypeOf(RewardInfo line) =>
        app.configData.itemConfig.GetValueOrDefault(line.ItemId)?.Type ?? ItemType.Character;

    // A turn that is none of the boxes' shows an empty gift, and the next pop-up takes up the order again.
    private void RollNextGift()
    {
        var turn = app.localStorageSystem.GetInt(NextGiftKey);
        app.localStorageSystem.SetInt(NextGiftKey, (int)(((turn + 1L) % GiftBoxes + GiftBoxes) % GiftBoxes));
        var hasBox = turn is >= 0 and < GiftBoxes;
        rewardItemId = hasBox ? ItemIds.FirstHolidayGift + turn : 0;
        rewardsInfos = hasBox ? RewardUtils.RollBox(app, rewardItemId) : [];
        foreach (var line in rewardsInfos.Where(line => line.ItemId == ItemIds.Coin))
            line.Count = CoinUnits * app.appData.mergeData.GetCoinUnit(app.configData);
    }

    private void ShowCells()
    {
        foreach (var (index, cell) in rewards.Index())
        {
            if (!(cell.Node.Active = index < rewardsInfos.Count))
                continue;
            var (line, type) = (rewardsInfos[index], TypeOf(rewardsInfos[index]));
            cell.Cell.Show(app, line).isShowQualityBg(type == ItemType.Equip);
            cell.Cell.TextNum.Visible = ShowsCount(type);
            if (type == ItemType.Equip)
                cell.Cell.lvTxt.Text = AppData.GetLangStr("FlightBox_Level", line.Level);
            cell.rare.Sprite = RareMark(type);
        }
    }

    // The pop-up closes whether or not the video is seen to its end.
    private void ClaimAfterVideo()
    {
        var (first, later) = (GoldItem.Position, DiamondItem.Position);
        app.adSystem.PlayRewardedVideoAd(VideoKind, () =>
        {
            app.cpsSystem.EventRequest(ClaimEvent);
            foreach (var (index, line) in rewardsInfos.Index())
                ShowFlight(TypeOf(line), index == 0 ? first : later);
            GrantRewardCmd.Grant(app, new RewardData { rewardList = rewardsInfos });
            OnClaimed();
        });
        system.RemoveBean(this);
    }

    private void ShowFlight(ItemType type, Vector3 start)
    {
        if (type == ItemType.Coin)
            app.appData.userInfo.ShowCoinEffect(start);
        else if (type == ItemType.Diamond)
            app.appData.userInfo.ShowDiamondEffect(start);
    }
}

/// <summary>One cell of a gift. The pop-up fills it.</summary>
public sealed class FlightBoxRewardItemMediator : BaseMediator
{
    public required RewardCell Cell { get; init; }

    public required Image rare { get; init; }
}
