/*
 * Presents the weapon that follows the one in the popup's slot, and completes the merge when it is
 * claimed. DoInit picks the weapon and a random diamond rate, DoStart announces the weapon on the
 * board and starts the clash, and Reveal uncovers the picture shortly after. Both buttons end in
 * Claim, with a rate of 1 or of Rate. Until then neither slot is changed here, so the two old
 * weapons are still in place while the popup is open.
 */
namespace Qaro.Heroes;

/// <summary>Opens for two weapons of the highest level; the new one goes into <paramref name="slot"/>.</summary>
public sealed class NewWeaponRewardSystem(SlotInfo slot, SlotInfo source) : BoardPopupSystem(BoardPopupViews.NewWeaponPath, slot)
{
    /// <summary>The slot that the claim empties.</summary>
    public SlotInfo Source => source;
}

/// <summary>Shows a weapon of a new level. Claiming it finishes the merge and pays diamonds, many more after a video.</summary>
public sealed class NewWeaponRewardMediator : BoardPopupMediator
{
    public const string LightStart = "start";
    public const string LightWait = "wait";

    private const float RevealDelay = 0.1f;
    private const int LowestRate = 3, HighestRate = 6;
    private const int LastLevelReportedToHost = 13;
    private const int ShownEventBase = 7399, ClaimedEventBase = 7299;
    private const string MultipliedEvent = "60001";

    private ItemConfig weapon = null!;

    public required Label PropName { get; init; }

    public required Label LevelTxt { get; init; }

    public required Label RewardNum { get; init; }

    public required Label rateTxt { get; init; }

    public required Button btnDouble { get; init; }

    public required Button btnContinue { get; init; }

    public required Image ImgWeapon { get; init; }

    public required MergeFlash Flash { get; init; }

    public required ClipPlayer lightArmature { get; init; }

    public int Rate { get; private set; }

    private int Level => MergeData.LevelOf(weapon.ID);

    public override Promise DoInit()
    {
        // The slot still holds the old weapon, so the ID after its PropId is that of the reward.
        // An empty slot would throw here.
        weapon = app.configData.itemConfig[slotInfo.propItemInfo!.PropId + 1];
        // Range leaves out its upper bound, hence the added one: the rate is 3, 4, 5 or 6. It is
        // drawn once, so the label and the payment agree.
        Rate = Rng.Range(LowestRate, HighestRate + 1);
        app.touchSystem.Regist(btnContinue, () => Claim(1));
        RegistVideo(btnDouble, () =>
        {
            app.cpsSystem.EventRequest(MultipliedEvent);
            Claim(Rate);
        });
        lightArmature.EventReached += _ => lightArmature.Play(LightWait);
        return base.DoInit();
    }

    public override Promise DoStart()
    {
        Board.ShowNewWeapon(weapon);
        Board.commit();
        ImgWeapon.Sprite = stage.GetBean<UIWeaponSystem>()?.Picture;
        Flash.Clash(app.assetSystem.LoadItemIconAsset(weapon.Icon));
        Delay(RevealDelay, Reveal);
        app.audioSystem.PlaySound(SoundDefine.SFX_Reward);
        // Level 8 is reported as 7407 here and as 7307 when it is claimed.
        app.cpsSystem.EventRequest((ShownEventBase + Level).Text());
        return base.DoStart();
    }

    public override Promise DoStop()
    {
        // A popup closed within the reveal delay must not have Reveal run on it afterwards.
        CancelDelayed();
        // A tutorial that has got no further than the merging step moves on to the heroes; later
        // steps and missing guide data are left alone.
        if (app.appData.guideData is { closeIndex: <= GuideStep.MergeWeapons } guide)
        {
            guide.guideIndex = GuideStep.OpenHeroes;
            guide.commit();
        }
        return base.DoStop();
    }

    protected override void Draw()
    {
        PropName.Text = AppData.GetLangStr(weapon.Name);
        LevelTxt.Text = AppData.GetLangStr("lv", Level);
        RewardNum.Text = weapon.RewardDiamond.Text();
        rateTxt.Text = AppData.GetLangStr("multipleDiamonds", Rate);
    }

    private void Reveal()
    {
        ImgWeapon.Visible = lightArmature.Node.Active = true;
        lightArmature.Play(LightStart);
        Flash.Burst(null);
    }

    private void Claim(int rate)
    {
        var user = app.appData.userInfo;
        user.diamonds += rate * weapon.RewardDiamond;
        user.ShowDiamondEffect(RewardNum.Node.Position);
        new SaveUserInfoCmd(app).Send();
        user.commit();

        // MergeEffectMediator raised this flag, and MergeHint shows no hand while it is up. The
        // source is emptied next, because two weapons become the one that Grant puts into the
        // target slot.
        Board.isInNewWeaponShow = false;
        ((NewWeaponRewardSystem)system).Source.Clear();
        Grant(app, slotInfo, weapon);
        if (Level <= LastLevelReportedToHost)
            app.platformSystem.reportEvent("weapon_lv" + Level.Text());
        app.cpsSystem.EventRequest((ClaimedEventBase + Level).Text());
        system.Close();
    }
}
