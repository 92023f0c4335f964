/*
 * Offers a fallen player ten seconds to choose a revive or give up. AskForRevive checks the daily
 * cap, then the chance of a free revive, and only then plays a video; CountAndRevive completes
 * either way. Declining and running out of time both go through GameOver, which sends the battle
 * to settlement.
 */
namespace Qaro.Battle;

/// <summary>The offer of a normal battle: back into the fight for a video, or on to the result.</summary>
public sealed class ReviveMediator : RevivePanel
{
    private const float time = 10;
    private const int showContinueTime = 5;
    private const int VideoTag = 0;

    private const string VideoWatchedEvent = "3008";
    private const int NumberedOfferEvent = 199;
    private const int NumberedOffers = 5;

    private string killName = "";

    public required Label killTip { get; init; }

    public required Button reviveBtn { get; init; }

    public required Button continueBtn { get; init; }

    protected override float MaxTime => time;

    public override Promise DoInit()
    {
        app.touchSystem.Regist(reviveBtn, AskForRevive);
        app.touchSystem.Regist(continueBtn, () => GameOver(Funnel.ReviveDeclined));
        // reviveTimes already includes this offer, so 1 marks the first.
        Report(battleData.reviveTimes == 1 ? Funnel.FirstReviveOffered : Funnel.ReviveOffered);
        continueBtn.Visible = false;
        app.adSystem.ShowBanner();
        return base.DoInit();
    }

    /// <summary>The argument is the killer's name, which is null after a death by poison.</summary>
    public void SetKillTip(object?[] args)
    {
        // A null does not match the string pattern, so the name becomes empty and the tip is
        // hidden.
        killName = args is [string name, ..] ? name : "";
        ShowKillTip();
    }

    public void ClickNoAd() => stage.AddSystem(new IAPSystem());

    protected override void OnLanguageChange(object?[] args)
    {
        base.OnLanguageChange(args);
        // The tip is composed in code, so it has to be built again in the new language.
        ShowKillTip();
    }

    protected override void Draw()
    {
        ShowCountDown((int)timer);
        // The cast cuts off the fraction, so this holds from just under 6 seconds left down to 5,
        // and the button appears after about four seconds.
        if ((int)timer == showContinueTime)
            continueBtn.Visible = true;
    }

    protected override void OnTimeUp() => GameOver(Funnel.ReviveTimedOut);

    private void ShowKillTip()
    {
        killTip.Text = killName.Length == 0 ? "" : AppData.GetLangStr("Revive_enemyKillyou", killName);
        killTip.Visible = killName.Length > 0;
    }

    private void GameOver(Funnel reason)
    {
        Report(reason);
        // Nothing here calls Close: the panel goes when RevivePanel's listener sees the battle
        // pass beyond Fight.
        battleData.EnterSettlement();
        Report(Funnel.GaveUp);
    }

    private void AskForRevive()
    {
        if (IsAtDailyCap(User.VedioReviveMax, GameConfigId.ReviveVideosPerDay))
            return;
        Report(Funnel.ReviveAsked);
        if (IsWaived(GameConfigId.VideoWaiveChance))
        {
            CountAndRevive(Funnel.RevivedFree);
            return;
        }
        app.adSystem.PlayRewardedVideoAd(VideoTag, () =>
        {
            Report(VideoWatchedEvent);
            CountAndRevive(Funnel.RevivedByVideo);
        });
    }

    private void CountAndRevive(Funnel way)
    {
        // The countdown runs on behind a video, so the battle may be over by now; then nothing is
        // counted or revived.
        if (!IsFighting)
            return;
        User.VedioReviveMax++;
        new SaveUserInfoCmd(app).Send();
        Report(way);
        // The first five offers have events of their own, 200 to 204.
        if (battleData.reviveTimes <= NumberedOffers)
            Report(new Funnel(Second: (NumberedOfferEvent + battleData.reviveTimes).Text()));
        Revive();
    }
}
