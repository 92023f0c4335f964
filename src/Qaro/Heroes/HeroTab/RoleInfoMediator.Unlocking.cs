/*
 * Shows the controls that fit the status of the viewed hero and carries out their clicks.
 * BindUnlocking runs once from DoInit; ShowUnlocking runs whenever the viewed hero, the language
 * or the status of a hero in the roster changes. Fragments and the video both end in
 * GrantRewardCmd.RaiseHero, a purchase goes through BuyProductCmd to IAPProductCmd, and the way
 * button opens another system.
 */
namespace Qaro.Heroes;

// The ways to make the viewed hero the player's.
public sealed partial class RoleInfoMediator
{
    private const int VideoKind = 1;
    private const string BoughtEvent = "910007";
    private const string BoughtWordEvent = "charge_3";

    public required SceneObject LocktipsBg { get; init; }
    public required Label Txt_Lock_State { get; init; }
    public required Label Txt_Lock_Desc { get; init; }
    public required Slider FragmentSlider { get; init; }
    public required Label Txt_Fragment { get; init; }
    public required Button BtnUnLock { get; init; }
    public required Button BtnWay { get; init; }
    public required Button BtnAd { get; init; }
    public required Image ImgAd { get; init; }
    public required KitButton BtnBuy { get; init; }

    /// <summary>What any hero costs in the store.</summary>
    public static double GetPrice() => 0.99;

    private void BindUnlocking()
    {
        app.touchSystem.Regist(BtnUnLock, OnUnLockClick);
        app.touchSystem.Regist(BtnAd, OnAdClick);
        app.touchSystem.Regist(BtnWay, OnWayClick);
        app.touchSystem.Regist(BtnBuy, OnBuyClick);
        ImgAd.Visible = !app.adSystem.IsAdWipe;
    }

    private void ShowUnlocking()
    {
        var (hero, needed) = (Hero, Hero.config.ConditionValue);
        var locked = hero.status == HeroStatus.Locked;
        // Splits locked heroes in two: those collected by fragments get the slider, the others get
        // the text that says how to unlock them.
        var collecting = locked && hero.config.IsCollected();
        BtnAd.Visible = hero.status == HeroStatus.Claimable && hero.config.Vedio > 0;
        BtnBuy.Visible = locked;
        BtnBuy.Caption.Text = AppData.GetLangStr("roleInfo_buy", GetPrice());
        // With 12 of 20 fragments the slider stands at 0.6 and the way button shows. At 20 the
        // unlock button takes its place.
        BtnUnLock.Visible = collecting && hero.fragment >= needed;
        BtnWay.Visible = locked && !BtnUnLock.Visible;

        LocktipsBg.Active = locked && !collecting;
        Txt_Lock_State.Text = LocktipsBg.Active ? AppData.GetLangStr("roleInfo_locked") : "";
        Txt_Lock_Desc.Text = LocktipsBg.Active ? hero.GetUnlockDesc() : "";

        FragmentSlider.Visible = collecting;
        // Divides only for a collected hero, since ConditionValue need not be a fragment count for
        // others. The cast keeps the fraction.
        FragmentSlider.Value = collecting ? (float)hero.fragment / needed : 0;
        Txt_Fragment.Text = collecting ? $"{hero.fragment.Text()}/{needed.Text()}" : "";
    }

    private void OnUnLockClick()
    {
        // ShowUnlocking offers the button only with enough fragments, so the count does not fall
        // below zero.
        Hero.fragment -= Hero.config.ConditionValue;
        GrantRewardCmd.RaiseHero(app, Hero.roleId, HeroStatus.Owned);
    }

    private void OnAdClick()
    {
        // Hero looks up the selection at each use, and another hero may be viewed when the video
        // ends. The reward must go to the one clicked.
        var hero = Hero;
        app.adSystem.PlayRewardedVideoAd(VideoKind, () => GrantRewardCmd.RaiseHero(app, hero.roleId, HeroStatus.Owned));
    }

    private void OnBuyClick()
    {
        var product = Hero.config.ProductId;
        new BuyProductCmd(app).Send(product, GetPrice()).Then(result =>
        {
            // Every result gets a tip, but only Bought goes on to the reports and IAPProductCmd.
            app.tipsSystem.Show(BuyProductCmd.TipFor(result));
            if (result is not BuyProductCmd.Bought)
                return;
            app.platformSystem.CpsReport(BoughtEvent);
            app.platformSystem.reportEvent(BoughtWordEvent);
            new IAPProductCmd(app).Send(product);
        });
    }

    private void OnWayClick()
    {
        // Only the first element of the condition decides. An empty or other condition, or a
        // holiday that is not active, opens nothing.
        switch (Hero.config.UnlockCondition)
        {
            case [HeroUnlock.PlayerLevel, ..]:
                stage.AddSystem(new LevelRewardSystem());
                break;
            case [HeroUnlock.SignIn, ..]:
                stage.AddSystem(new SignSystem());
                break;
            case [HeroUnlock.Holiday, ..] when app.appData.christmasData.getActive(app.appData.userInfo.registTime):
                stage.AddSystem(new ChristmasExChangeSystem(ChristmasSystemData.HeroWay));
                break;
        }
    }
}
