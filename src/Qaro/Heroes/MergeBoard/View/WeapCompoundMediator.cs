/*
 * Runs the merge board window. DoInit joins each slot view to its slot data and hooks up buttons
 * and data events; DoStart then draws the first offer and the income. From there on events drive
 * the screen: a change in the buy count picks a new offer, a change in coins redraws the price,
 * and a change in any slot recomputes the income. Taps are sorted by the type of the item in the
 * slot, and a locked slot opens only from the callback of a video.
 */
namespace Qaro.Heroes;

public sealed class WeapCompoundSystem() : WindowSystem(WeapCompoundView.Path);

/// <summary>The merge board in the lower half of the lobby.</summary>
public sealed partial class WeapCompoundMediator : BaseMediator
{
    internal const int VideoKind = 1;

    /// <summary>
    /// Divides the board's total to get the rate on show: a total income of 70 is shown as 10.
    /// </summary>
    private const int SecondsPerIncome = 7;
    private const float SaleHintSeconds = 5;
    private const string VideoBoxTappedEvent = "100014";
    /// <summary>
    /// The slot's index is added to it, so unlocking slot 3 sends "100015".
    /// </summary>
    private const int SlotUnlockedEventBase = 100012;

    public required UiRect Adapter { get; init; }

    public required IReadOnlyList<SlotMediator> slots { get; init; }

    public required Button deleteBtn { get; init; }

    public required Button shopBtn { get; init; }

    public required Label TotalIncome { get; init; }

    public required SceneObject delTips { get; init; }

    public required MergeHint Hint { get; init; }

    private MergeData Board => app.appData.mergeData;

    private UserInfo User => app.appData.userInfo;

    private GuideData Guide => app.appData.guideData;

    public override Promise DoInit()
    {
        ScreenAdapter.KeepClearOfNotchAndBanner(Adapter);

        // The last lobby may have been left in the middle of a merge.
        Board.isInBattleSence = Board.isInNewWeaponShow = false;
        app.touchSystem.Regist(buyBtn, BuyClick);
        app.touchSystem.Regist(deleteBtn, ShowSaleHint);
        app.touchSystem.Regist(shopBtn, () => stage.AddSystem(new WeaponShopSystem()));
        Listen(Board, MergeData.BUY_Count_CHANGE, ChooseOffer);
        // Coins decide only whether the weapon is affordable, not which one is offered, so
        // redrawing is enough.
        Listen(User, UserInfo.COIND_CHANGE, ShowOffer);
        SaleArea.Drop += Sell;
        // Views and slots are paired by position, and Zip stops at the shorter list, so both need
        // the same length and order.
        foreach (var (view, slot) in slots.Zip(Board.slots))
            Bind(view, slot);
        system.AddMediator(Hint);
        return base.DoInit();
    }

    public override Promise DoStart()
    {
        ChooseOffer();
        ShowIncome();
        return base.DoStart();
    }

    /// <summary>
    /// These texts are put together in code from GetLangStr, so they have to be written again in
    /// the new language.
    /// </summary>
    protected override void OnLanguageChange(object?[] args)
    {
        base.OnLanguageChange(args);
        ShowIncome();
        ChooseOffer();
    }

    private void Bind(SlotMediator view, SlotInfo slot)
    {
        system.AddMediator(view);
        view.setData(slot);
        view.InitializePotentialDrag += PickUp;
        view.Drag += Carry;
        view.Drop += DropOn;
        view.EndDrag += PutDown;
        view.PointerClick += Tap;
        Listen(slot, SlotInfo.WEAP_CHANGE, ShowIncome);
    }

    private void ShowIncome() =>
        TotalIncome.Text = AppData.GetLangStr("getCoinRate", BigNumUtils.ToString(Board.GetTotalIncome() / SecondsPerIncome));

    private void ShowSaleHint()
    {
        // Drops the pending hide. Without this, a second tap after 3 seconds would show the tip
        // for only 2 more, not the full 5.
        CancelDelayed();
        delTips.Active = true;
        Delay(SaleHintSeconds, () => delTips.Active = false);
    }

    /// <summary>
    /// The slot must hold an item. A type without a case, such as a plain weapon, gets only the
    /// click sound. Guarded cases stand before the unguarded one of the same type, which takes what
    /// is left.
    /// </summary>
    private void Tap(SlotMediator view)
    {
        var slot = view.slotInfo;
        app.audioSystem.PlayClickSound();
        switch (slot.propItemInfo!.config.Type)
        {
            case ItemType.Solid_Box:
                app.cpsSystem.EventRequest(VideoBoxTappedEvent);
                stage.AddSystem(new VideoBoxRewardSystem(slot));
                break;
            // With no empty slot the box gives its plain reward straight away instead of opening
            // the CompoundUpSystem window.
            case ItemType.Weapon_Box when Board.GetEmptySlot() is null:
                BoardPopupMediator.Grant(app, slot, CompoundUpMediator.PlainReward(app));
                break;
            case ItemType.Weapon_Box:
                stage.AddSystem(new CompoundUpSystem(slot));
                break;
            case ItemType.Merge_Lock when Board.CanUnlock(slot, app.configData):
                app.adSystem.PlayRewardedVideoAd(VideoKind, () => Unlock(slot));
                break;
            case ItemType.Merge_Lock:
                // Reached when CanUnlock has said no. If the slot needs level 8, a MergeLevel of 7
                // gives "comp_weaponLocked"; at 8 the level is not the obstacle, and
                // "comp_slotLocked" is shown.
                Toast(Board.MergeLevel < slot.UnlockLevel(app.configData) ? "comp_weaponLocked" : "comp_slotLocked");
                break;
        }
    }

    private void Unlock(SlotInfo slot)
    {
        slot.Clear();
        app.cpsSystem.EventRequest((SlotUnlockedEventBase + slot.index).Text());
        // Stops at the last index: with 12 slots, 10 becomes 11 and 11 stays 11.
        Board.unlockIndex = Math.Min(Board.unlockIndex + 1, MergeData.SlotCount - 1);
        Board.commit();
        new SaveMergeCmd(app).Send();
    }

    private void Toast(string id) => app.tipsSystem.Show(AppData.GetLangStr(id));
}
