/*
 * Offers the coins and diamonds earned during an absence, either as they are or multiplied for a
 * video. secondUpdate lowers the multiplier from 6 to 2 and brings up the plain button along the
 * way. Watch stops that countdown before the video plays. Both ways end in Pay, which credits the
 * player, clears the earnings, saves and closes.
 */
namespace Qaro.Lobby;

public sealed class OfflineSystem() : WindowSystem(OfflineView.Path);

/// <summary>Pays an absence's earnings: once, or for a video times a multiplier that falls as the player hesitates.</summary>
public sealed class OfflineMediator : TickedMediator
{
    public const int SecondsPerMultiplier = 2;

    private const int FirstMultiplier = 6, LastMultiplier = 2;
    private const int VideoKind = 1;
    private const string CollectedEvent = "100019", MultipliedEvent = "100018";

    private int step;

    public required Button BtnNormal { get; init; }

    public required KitButton BtnDouble { get; init; }

    public required Label GoldTxt { get; init; }

    public required Label DiamondTxt { get; init; }

    public required SceneObject DiamondItem { get; init; }

    public required Image Time { get; init; }

    public required ClipPlayer effect { get; init; }

    /// <summary>The multiplier.</summary>
    public int time { get; private set; } = FirstMultiplier;

    private Image ImgAd => BtnDouble.Icon;

    private UserInfo User => app.appData.userInfo;

    public override Promise DoInit()
    {
        app.touchSystem.Regist(BtnNormal, () => Pay(1, CollectedEvent));
        app.touchSystem.Regist(BtnDouble, Watch);
        DiamondItem.Active = User.offLineDiamond > 0;
        GoldTxt.Text = BigNumUtils.ToString(User.offLineCoin);
        DiamondTxt.Text = User.offLineDiamond.Text();
        // Hidden at first, so the video is the one offer until secondUpdate or Watch shows this
        // button.
        BtnNormal.Visible = false;
        ImgAd.Visible = !app.adSystem.IsAdWipe;
        ShowMultiplier();
        return base.DoInit();
    }

    public override void secondUpdate()
    {
        if (time == LastMultiplier)
            return;
        if (time < FirstMultiplier)
            BtnNormal.Visible = true;
        // The second tick brings the multiplier to 5, the third shows the plain button, and the
        // eighth reaches 2, where the countdown rests.
        if (++step % SecondsPerMultiplier != 0)
            return;
        time--;
        ShowMultiplier();
    }

    private void ShowMultiplier()
    {
        Time.Sprite = app.assetSystem.LoadOfflineEarningsSpriteAsset(time.Text());
        BtnDouble.Caption.Text = AppData.GetLangStr("offline_multiply", time);
        effect.Play();
    }

    private void Watch()
    {
        app.updateSystem.unregist(this);

        // The countdown stands still from here on, and a video that fails must leave a way out.
        BtnNormal.Visible = true;
        // The multiplier is read when the reward arrives, so it pays what the player saw only
        // because the countdown was stopped above.
        app.adSystem.PlayRewardedVideoAd(VideoKind, () => Pay(time, MultipliedEvent));
    }

    private void Pay(int multiplier, string eventKey)
    {
        app.cpsSystem.EventRequest(eventKey);
        // Credit comes before clearing, and both come before the save, so the saved state holds
        // the new balance and no earnings left to pay. A repeated call would add nothing.
        User.diamonds += User.offLineDiamond * multiplier;
        User.Coins += User.offLineCoin * multiplier;
        (User.offLineCoin, User.offLineDiamond) = (0, 0);
        new SaveUserInfoCmd(app).Send();
        User.commit();
        system.Close();
    }
}
