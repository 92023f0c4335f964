/*
 * Runs the window that shows the player's drops after a battle and pays them out. DoInit turns the
 * drops into reward entries, builds their cells and records the whole as owed before the window
 * appears. From there the player either takes the plunder, which pays it and closes, or first
 * watches a video that swaps lesser gear for a chest's contents. The entries and the mediators run
 * in parallel by index, and chest entries come after them without a mediator in the list.
 */
namespace Qaro.Battle;

public sealed class BattleResultPlunderSystem() : WindowSystem(PlunderView.Path);

/// <summary>Lists what the player picked up, and grants it. A video trades the lesser gear for a chest.</summary>
public sealed class BattleResultPlunderMediator : BattleMediator
{
    /// <summary>The result's banner lands first, and has a moment to itself.</summary>
    private const float EntranceDelay = 1.2f;

    /// <summary>
    /// Gear up to and including this quality is given up for the chest; anything above it is kept.
    /// </summary>
    private const int HighestTradedQuality = 3;
    private const int MostCellsWithoutScrolling = 15;
    private const float SecondsBetweenCells = 0.05f;
    private const float ChestSeconds = 0.6f;
    private const float ChestCellPitch = 160;
    private const float ChestCellScale = 1.2f;
    private const int VideoTag = 1;

    /// <summary>It is owed from the moment that the screen opens, so quitting in front of it loses nothing.</summary>
    private readonly RewardData plunder = new();

    /// <summary>The cells of the first entries of <see cref="items"/>: those that were picked up.</summary>
    private readonly List<BattleResultRewardMediator> mediators = [];

    private bool isDubble;

    public required SceneObject Window { get; init; }

    public required ScrollView List { get; init; }

    public required Template RewardItem { get; init; }

    /// <summary>The closed chest and its terms, which give way to <see cref="Effect"/> and what the chest held.</summary>
    public required SceneObject Offer { get; init; }

    public required SceneObject Effect { get; init; }

    public required SceneObject ChestRow { get; init; }

    public required Button BtnDouble { get; init; }

    public required Button BtnGet { get; init; }

    public required SceneObject ImgAd { get; init; }

    private List<RewardInfo> items => plunder.rewardList;

    private UiRect FirstAwardPanelContent => List.Content;

    public override Promise DoInit()
    {
        ImgAd.Active = !app.adSystem.IsAdWipe;
        app.touchSystem.Regist(BtnDouble, OnBtnDoubleClick);
        app.touchSystem.Regist(BtnGet, OnBtnGetClick);
        Effect.Active = false;
        // The entries must be in place before the plunder is recorded as owed on the next line.
        ShowUI();
        OwedRewards.Add(app, plunder);
        Delay(EntranceDelay, () => Window.Active = true);
        return base.DoInit();
    }

    private void ShowUI()
    {
        foreach (var drop in Player.drops)
        {
            // Stackable drops merge by item, so coins of 5 and 7 become one entry of 12. Other
            // drops keep an entry each, because their level and quality can differ.
            var stacks = drop.config.Type is ItemType.Coin or ItemType.Diamond or ItemType.Fragment;
            if (stacks && items.Find(entry => entry.ItemId == drop.ID) is { } stack)
                stack.Count += drop.count;
            else
                items.Add(new RewardInfo(drop.ID, drop.count, drop.level, drop.quality));
        }
        foreach (var (index, entry) in items.Index())
        {
            // The first cell waits 0.1 seconds. From the sixteenth on all wait 0.85, so a long
            // list does not take ever longer to appear.
            var delay = SecondsBetweenCells * (2 + Math.Min(index, MostCellsWithoutScrolling));
            mediators.Add(AddCell(entry, FirstAwardPanelContent).SpringingIn(delay));
        }
        FitList();
    }

    private BattleResultRewardMediator AddCell(RewardInfo entry, SceneObject parent)
    {
        var cell = RewardItem.Instantiate<BattleResultRewardMediator>(parent);
        system.AddMediator(cell);
        cell.setData(entry);
        return cell;
    }

    private void FitList()
    {
        // Counts cells and not entries, because what the chest held is shown in its own row
        // outside the list.
        PlunderView.Fit(List, mediators.Count);
        if (items.Count > MostCellsWithoutScrolling)
            FirstAwardPanelContent.PivotedAt(Align.Top);
    }

    private void OnBtnDoubleClick()
    {
        Report(Funnel.ChestAsked);
        // Nothing is traded until the ad system calls back.
        app.adSystem.PlayRewardedVideoAd(VideoTag, () =>
        {
            Report(Funnel.ChestOpened);
            (isDubble, BtnDouble.Visible) = (true, false);
            // Gear has to go before the chest is opened. The chest's entries have no mediator at
            // their index, and its own lesser gear would be removed as well.
            removeEquip();
            ShowBoxItems(openBox());
            OwedRewards.Add(app, plunder);
            FitList();
        });
    }

    private void removeEquip()
    {
        // Going backwards keeps the indexes still to be visited valid, and both lists lose the
        // same index so that they stay aligned.
        for (var i = items.Count - 1; i >= 0; i--)
        {
            if (app.configData.itemConfig[items[i].ItemId].Type != ItemType.Equip || items[i].Quality > HighestTradedQuality)
                continue;
            system.RemoveBean(mediators[i]);
            mediators.RemoveAt(i);
            items.RemoveAt(i);
        }
    }

    private List<RewardInfo> openBox()
    {
        var contents = RewardUtils.RollBox(app, app.configData[GameConfigId.PlunderChestItem]);
        // The contents join the owed entries and are also returned, so that they alone can be
        // shown in the chest's row.
        items.AddRange(contents);
        return contents;
    }

    private void ShowBoxItems(List<RewardInfo> contents)
    {
        (Offer.Active, Effect.Active) = (false, true);
        Effect.Scaled(0.5f).Tween().ScaleTo(1, ChestSeconds);
        app.audioSystem.PlaySound(SoundDefine.SFX_Reward);
        foreach (var (index, entry) in contents.Index())
        {
            // Centres the row: three items stand at -160, 0 and 160, two at -80 and 80.
            AddCell(entry, ChestRow).AtX((index + 0.5f - contents.Count / 2f) * ChestCellPitch).Scaled(0).Node
                .Tween().ScaleTo(ChestCellScale, ChestSeconds, Ease.OutBack);
        }
    }

    private void OnBtnGetClick()
    {
        Report(isDubble ? Funnel.PlunderTakenWithChest : Funnel.PlunderTaken);
        Report(Funnel.PlunderClosed);
        // Pays before closing, as closing raises the action that moves on to the result.
        OwedRewards.Pay(app, plunder);
        close();
    }

    private void close()
    {
        Raise(fightUIData.StartResultAction);
        system.Close();
    }
}
