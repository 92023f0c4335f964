/*
 * Lets the player learn one career skill or all of them before the fight starts. DoInit fills the
 * cards and wires each button through OnPress, whose lock drops presses while a choice is being
 * handled. Each way of paying reports or saves what it has to, and ends in Learn, which raises the
 * skills, starts the battle and closes the window. A free use or a card is deducted before the
 * skills are given, while a video gives them from its callback.
 */
namespace Qaro.Lobby;

public sealed class BattlePrepareSystem() : WindowSystem(BattlePrepareView.Path);

/// <summary>
/// The pick that a battle waits for: one career skill for nothing, or all three for a free use, a skill card or a video.
/// </summary>
public sealed class BattlePrepareMediator : BattleMediator
{
    public const int freeItemId = ItemIds.AllSkillsCard;

    private const string HasAskedForVideoKey = "firstAdAllSkill";
    private const int AllSkillsVideo = 2;
    private const float VideoRetrySeconds = 1;

    private const string LearnedAllEvent = "100003";
    private const string UsedCardEvent = "100004";
    private const string LearnedOneEvent = "100005";
    private const string VideoWatchedEvent = "100009";
    private const string VideoPressedEvent = "100026";
    private const string VideoWaivedEvent = "100027";

    /// <summary>
    /// Set by the first accepted press and shared by all the choice buttons. Only the video path
    /// clears it again; the other choices close the window.
    /// </summary>
    private bool isClick;

    public required IReadOnlyList<SkillCard> skillBtns { get; init; }

    /// <summary>The three skills once more, as the picture of the offer to learn them all.</summary>
    public required IReadOnlyList<Image> AllIcons { get; init; }

    public required Button freeAllBtn { get; init; }

    public required Label freeAllText { get; init; }

    public required KitButton itemAllBtn { get; init; }

    public required Label surplus { get; init; }

    public required Button adAllBtn { get; init; }

    public required Image ImgAd { get; init; }

    /// <summary>
    /// Null when the player has no such item, which Refresh counts as zero cards.
    /// </summary>
    private ItemInfo? Cards => app.appData.itemData.GetItemByConfigId(freeItemId);

    public override Promise DoInit()
    {
        GuideFlow.Raise(app, GuideStep.PickBattleSkill);
        ImgAd.Visible = !app.adSystem.IsAdWipe;
        itemAllBtn.Icon.Sprite = app.assetSystem.LoadItemIconAsset(app.configData.itemConfig[freeItemId].Icon);
        // Slots, cards and icons are matched by position, so the view has to supply at least as
        // many of each as there are career slots, or the indexing throws.
        foreach (var (slot, skill) in Player.skillComponent.CareerSlots.Index())
        {
            var icon = app.assetSystem.LoadSkillIconAsset(skill.skillConfig.Icon);
            skillBtns[slot].Icon.OverrideSprite = AllIcons[slot].Sprite = icon;
            OnPress(skillBtns[slot], () => LearnOne(skill));
        }
        OnPress(freeAllBtn, SpendFreeUse);
        OnPress(itemAllBtn, SpendCard);
        OnPress(adAllBtn, WatchVideo);
        Refresh();
        return base.DoInit();
    }

    public override Promise DoStop()
    {
        // Pairs with the Raise in DoInit, so the guide step does not outlive the window.
        GuideFlow.Finish(app, GuideStep.PickBattleSkill);
        return base.DoStop();
    }

    protected override void OnLanguageChange(object?[] args)
    {
        base.OnLanguageChange(args);
        // These texts are put together in code with names and numbers, so they have to be built
        // anew in the new language.
        Refresh();
    }

    private void Refresh()
    {
        foreach (var (card, skill) in skillBtns.Zip(Player.skillComponent.CareerSlots))
            card.Caption.Text = AppData.GetLangStr(skill.skillConfig.Name);

        // Only one way to learn all is shown at a time, the cheapest first. With 1 free use and 4
        // cards it is the free button, with 0 and 4 the card button, and with 0 and 0 the video.
        var (freeUses, cards) = (User.freeAllSkillTimes, Cards?.count ?? 0);
        freeAllBtn.Visible = freeAllText.Visible = freeUses > 0;
        itemAllBtn.Visible = surplus.Visible = freeUses <= 0 && cards > 0;
        adAllBtn.Visible = freeUses <= 0 && cards <= 0;
        freeAllText.Text =
            AppData.GetLangStr("BattlePrepare_freeTimes", freeUses, app.configData[GameConfigId.FreeAllSkillsPerDay]);
        surplus.Text = AppData.GetLangStr("BattlePrepare_residue", cards);
    }

    private void OnPress(Button button, Action handle) => app.touchSystem.Regist(button, () =>
    {
        if (isClick)
            return;
        isClick = true;
        handle();
    });

    private void LearnOne(SkillInfo skill)
    {
        Report(LearnedOneEvent);
        Learn([skill]);
    }

    private void SpendFreeUse()
    {
        User.freeAllSkillTimes--;
        new SaveUserInfoCmd(app).Send();
        User.commit();
        LearnAll();
    }

    private void SpendCard()
    {
        // Relies on Refresh, which shows the card button only when the item exists with a count
        // above zero.
        Cards!.count--;
        new SaveItemInfoCmd(app).Send();
        app.appData.itemData.commit();
        Report(UsedCardEvent);
        LearnAll();
    }

    private void WatchVideo()
    {
        Report(VideoPressedEvent);
        // A stored 0 means that no video was asked for yet, and that first request is waived
        // without a roll. The flag has to be read before the next line writes 1.
        var isWaived = app.localStorageSystem.GetInt(HasAskedForVideoKey) == 0
            || Utils.RollChance(app.configData[GameConfigId.VideoWaiveChance]);
        app.localStorageSystem.SetInt(HasAskedForVideoKey, 1);
        if (isWaived)
        {
            Toast("ad_dispenseTip");
            Report(VideoWaivedEvent);
            LearnAll();
            return;
        }
        // Frees the buttons after a second, since a video that never reaches its callback would
        // otherwise leave the window stuck, with no button that answers.
        Delay(VideoRetrySeconds, () => isClick = false);
        app.adSystem.PlayRewardedVideoAd(AllSkillsVideo, () =>
        {
            Report(VideoWatchedEvent);
            LearnAll();
        });
    }

    private void LearnAll()
    {
        Report(LearnedAllEvent);
        Learn(Player.skillComponent.CareerSlots);
    }

    /// <summary>
    /// The skills are raised before ShowStart, so that the battle begins with them in place.
    /// </summary>
    private void Learn(IEnumerable<SkillInfo> skills)
    {
        foreach (var skill in skills)
        {
            Player.skillComponent.AddSkillLevel(skill.skillConfig.ID);
            Player.skillComponent.commit();
        }
        battleData.ShowStart();
        battleData.commit();
        system.Close();
    }
}
