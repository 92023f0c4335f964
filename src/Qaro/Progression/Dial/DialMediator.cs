/*
 * Runs the lucky dial from payment to prize. A press goes to PayAndDraw, which picks the way to
 * pay, and Draw then rolls a row by weight, turns the wheel to it and records the prize as owed.
 * ShowResult hands the prize to the reward screen after ResultSeconds, while closing before that
 * makes DoStop pay it instead. The field rewardData links these steps: it is set only between Draw
 * and ShowResult, and both buttons are off for that time.
 */
namespace Qaro.Progression;

public sealed class DialSystem() : WindowSystem(DialView.Path);

/// <summary>The lucky dial. A spin takes a free turn if there is one, else a ticket, else a video.</summary>
public sealed class DialMediator : BaseMediator
{
    /// <summary>
    /// One second longer than SpinSeconds, so the wheel has stopped before the prize appears.
    /// </summary>
    public const float ResultSeconds = 4;

    /// <summary>Where each slot lies on the wheel, by its row's id less one.</summary>
    public static readonly IReadOnlyList<int> rang = [0, -60, -120, -180, -240, -300];

    /// <summary>
    /// Five full turns of 360 degrees, so it lengthens the spin without changing the slot where it
    /// ends.
    /// </summary>
    private const int rotateCount = -1800;
    /// <summary>
    /// Slots lie 60 degrees apart, so each reaches 30 to either side; a scatter of 25 keeps the
    /// stop at least 5 degrees inside the slot.
    /// </summary>
    private const int Scatter = 25;
    private const float SpinSeconds = 3;
    private const int VideoKind = 1;
    private const string VideoReachedKey = "firstAdDial";
    private const string SpinEvent = "100001", TicketEvent = "100002", FreeEvent = "100007";
    private const string VideoAskedEvent = "100028", VideoWatchedEvent = "100008", VideoWaivedEvent = "100029";

    private Dictionary<LotteryConfig, int> rotateConfigs = [];

    /// <summary>The prize of the spin under way.</summary>
    private RewardData? rewardData;

    public required UiRect adapter { get; init; }

    public required Button closeBtn { get; init; }

    public required Button tryAgainBtn { get; init; }

    public required Label lottyCount { get; init; }

    public required DialWheel Wheel { get; init; }

    public required IReadOnlyList<DialItemMetiator> slots { get; init; }

    public required CurrencyViewMediator currenctMediator { get; init; }

    public required Image adImg { get; init; }

    public required LanguageText playTxt { get; init; }

    public required SceneObject redPoint { get; init; }

    /// <summary>Says that the video is sometimes waived.</summary>
    public required SceneObject rate { get; init; }

    private UserInfo User => app.appData.userInfo;

    /// <summary>
    /// A stack that has run down to zero counts as no ticket, so callers need only test for null.
    /// </summary>
    private ItemInfo? Ticket =>
        app.appData.itemData.GetItemByConfigId(ItemIds.DialTicket) is { count: > 0 } ticket ? ticket : null;

    public override Promise DoInit()
    {
        ScreenAdapter.TopAddAdapter(adapter, -Config.NotchHeight);
        app.touchSystem.Regist(closeBtn, system.Close);
        app.touchSystem.Regist(tryAgainBtn, PayAndDraw);
        Wheel.PegPassed += app.audioSystem.PlayClickSound;
        RefreshButton();

        rotateConfigs = app.configData.lotteryConfigs.Values.ToDictionary(row => row, row => row.Weight);
        foreach (var (index, slot) in slots.Index())
        {
            system.AddMediator(slot);
            // Row ids start at 1 and must run without gaps, because Draw finds the slot and its
            // angle again by the id less one.
            slot.setData(app.configData.lotteryConfigs[index + 1]);
        }
        system.AddMediator(currenctMediator);

        // A prize may be tickets.
        Listen(app.appData.itemData, ItemData.ITEM_CHANGE, RefreshButton);
        return base.DoInit();
    }

    public override Promise DoStop()
    {
        // Keeps ShowResult from running on a closed screen. A prize still waiting is then paid
        // below.
        CancelDelayed();
        if (rewardData is not null)
            OwedRewards.Pay(app, rewardData);
        return base.DoStop();
    }

    protected override void OnLanguageChange(object?[] args)
    {
        base.OnLanguageChange(args);
        // The ticket count is composed text, so it has to be built again in the new language.
        RefreshButton();
    }

    private void RefreshButton()
    {
        var (free, ticket) = (User.dialFree > 0, User.dialFree > 0 ? null : Ticket);
        var byVideo = !free && ticket is null;
        rate.Active = byVideo;
        // A free turn lights the mark, a ticket only keeps it lit if it already was, and needing a
        // video puts it out.
        redPoint.Active = free || (ticket is not null && redPoint.Active);
        playTxt.ID = free ? "Dial_freeDraw" : byVideo ? "Dial_again" : "Dial_drawTick";
        lottyCount.Text = ticket is null ? "" : AppData.GetLangStr("Dial_residue", ticket.count);
        adImg.Sprite = app.assetSystem.LoadDialSpriteAsset(byVideo ? "dial_ad" : "zhuanpan_quan");
        adImg.SetNativeSize();
        // The video picture is hidden when advertisements are wiped, and the ticket picture when
        // the turn is free.
        adImg.Visible = byVideo ? !app.adSystem.IsAdWipe : !free;
    }

    private void PayAndDraw()
    {
        if (User.dialFree > 0)
        {
            app.cpsSystem.EventRequest(FreeEvent);
            // Lowered before Draw, because Draw saves the user document and the spent turn must be
            // in it.
            User.dialFree--;
            Draw();
        }
        else if (Ticket is { } ticket)
        {
            app.cpsSystem.EventRequest(TicketEvent);
            Draw();
            ticket.count--;
            ticket.commit();
            app.appData.itemData.ItemChange();
            // Draw saves only the user document, so the spent ticket needs this save of its own.
            new SaveItemInfoCmd(app).Send().Then(app.appData.itemData.commit);
        }
        else
        {
            DrawForVideo();
        }
    }

    private void DrawForVideo()
    {
        // The flag lives in local storage, so the first draw that would need a video is waived
        // once and not again on later runs. After that the waiver depends on the configured
        // chance.
        var isFirst = app.localStorageSystem.GetInt(VideoReachedKey) == 0;
        app.localStorageSystem.SetInt(VideoReachedKey, 1);
        if (isFirst || Utils.RollChance(app.configData[GameConfigId.DialVideoWaiveChance]))
        {
            app.cpsSystem.EventRequest(VideoWaivedEvent);
            app.tipsSystem.Show(AppData.GetLangStr("ad_dispenseTip"));
            Draw();
        }
        else if (app.adSystem.IsAdWipe && User.VedioDialMax >= app.configData[GameConfigId.DialVideosPerDay])
        {
            // The daily limit binds only players whose advertisements are wiped. Waived draws are
            // not counted towards it.
            app.tipsSystem.Show(AppData.GetLangStr("Dial_noCount"));
        }
        else
        {
            app.cpsSystem.EventRequest(VideoAskedEvent);
            app.adSystem.PlayRewardedVideoAd(VideoKind, () =>
            {
                // Raised before Draw so that the save in there includes it.
                User.VedioDialMax++;
                app.cpsSystem.EventRequest(VideoWatchedEvent);
                Draw();
            });
        }
    }

    private void Draw()
    {
        app.cpsSystem.EventRequest(SpinEvent);
        tryAgainBtn.Interactable = closeBtn.Interactable = false;
        var row = Utils.CalcWeightSection(rotateConfigs)!;
        var slotAngle = rang[row.ID - 1];
        // For row 3 the slot angle is -120, the scatter makes it about -145 to -95, and the full
        // turns bring the target to between -1945 and -1895.
        Wheel.SpinTo(Rng.Range(slotAngle - Scatter, slotAngle + Scatter) + rotateCount, SpinSeconds, slots[row.ID - 1]);

        var item = app.configData.itemConfig[row.ItemId];
        // A chest is rolled here and not when it is shown, so the prize recorded as owed already
        // holds its contents.
        rewardData = item.Type == ItemType.Chest
            ? new() { getType = RewardData.BoxIntro, boxType = item.Icon, rewardList = RewardUtils.RollBox(app, item.ID) }
            : new() { rewardList = [new RewardInfo(row.ItemId, row.ItemNum)] };
        // Recorded before the wait, so the prize is on the books while the wheel still turns. The
        // save that follows also stores the free turn or video spent on it.
        OwedRewards.Add(app, rewardData);
        new SaveUserInfoCmd(app).Send();
        Delay(ResultSeconds, ShowResult);
    }

    private void ShowResult()
    {
        stage.AddSystem(new RewardSystem(rewardData!));
        // Cleared so that DoStop does not pay a prize that the reward screen has already taken
        // over.
        rewardData = null;
        tryAgainBtn.Interactable = closeBtn.Interactable = true;
        RefreshButton();
    }
}
