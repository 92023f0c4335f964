/*
 * Carries the shared flow of the currency pop-ups, while subclasses supply the amount, the cap and
 * the payment. A tap on the button goes through BtnDoubleClick to the video, whose callback runs
 * BtnReceiveClick to pay, save and close. A paid visit reports Opened, Asked and Watched; a
 * dismissed one reports Opened and Closed.
 */
namespace Qaro.Lobby;

/// <summary>A pop-up that pays a currency for a video. With advertisements removed a daily cap takes the video's place.</summary>
public abstract class TopUpMediator(TopUpMediator.EventKeys events) : BaseMediator
{
    private const int VideoKind = 1;

    public required Label TextNum { get; init; }

    public required KitButton BtnDouble { get; init; }

    public required Button btnClose { get; init; }

    public Image ImgAd => BtnDouble.Icon;

    protected UserInfo User => app.appData.userInfo;

    protected abstract string AmountText { get; }

    protected abstract bool IsAtDailyCap { get; }

    protected abstract string CapTipId { get; }

    /// <summary>
    /// Reads AmountText once, so a subclass that computes its amount must do so before calling
    /// this.
    /// </summary>
    public override Promise DoInit()
    {
        app.cpsSystem.EventRequest(events.Opened);
        TextNum.Text = AmountText;
        ImgAd.Visible = !app.adSystem.IsAdWipe;
        app.touchSystem.Regist(BtnDouble, BtnDoubleClick);
        app.touchSystem.Regist(btnClose, closeUI);
        return base.DoInit();
    }

    public void BtnDoubleClick()
    {
        // Both conditions are needed: a player who still sees advertisements may go past the cap,
        // though Pay goes on counting.
        if (IsAtDailyCap && app.adSystem.IsAdWipe)
        {
            app.tipsSystem.Show(AppData.GetLangStr(CapTipId));
            return;
        }
        app.cpsSystem.EventRequest(events.Asked);
        app.adSystem.PlayRewardedVideoAd(VideoKind, () =>
        {
            app.cpsSystem.EventRequest(events.Watched);
            BtnReceiveClick();
        });
    }

    /// <summary>
    /// Closes through the system and not through closeUI, which would report a paid visit as
    /// dismissed.
    /// </summary>
    public void BtnReceiveClick()
    {
        Pay();
        new SaveUserInfoCmd(app).Send();
        User.commit();
        system.Close();
    }

    public void closeUI()
    {
        app.cpsSystem.EventRequest(events.Closed);
        system.Close();
    }

    /// <summary>Adds the amount to the profile and counts the top-up.</summary>
    protected abstract void Pay();

    public readonly record struct EventKeys(string Opened, string Closed, string Asked, string Watched);
}
