/*
 * Runs the revive panel of a boss fight, where time, diamonds or an advertisement bring the player
 * back. DoInit fixes the death count and starting price, and Draw then follows the timer kept by
 * RevivePanel. All three ways end in Revive, which reports the event before the base class revives
 * the player and closes the panel.
 */
namespace Qaro.Battle;

/// <summary>Against a boss the player always comes back: after a wait that grows with each death, or for a price.</summary>
public sealed class BossReviveMediator : RevivePanel
{
    private const string RevivedEvent = "51002";
    private const string DiamondsPaidEvent = "51003";
    private const string AdSeenEvent = "51004";
    private const string AdWaivedEvent = "51017";

    private int deadCount;
    /// <summary>
    /// The price at the start of the wait. From 40, with 2 off per second, 3.7 seconds of waiting
    /// give 40 - 2 * 3 = 34, unless the minimum is higher.
    /// </summary>
    private int MaxDiamond;
    /// <summary>
    /// Starts at -1 so that the first Draw writes the text even for a price of zero.
    /// </summary>
    private int shownPrice = -1;

    /// <summary>The price in diamonds.</summary>
    public required Label DamageCount { get; init; }

    public required Button adReviveBtn { get; init; }

    public required Button diamondReviveBtn { get; init; }

    protected override float MaxTime => GetNeedTime();

    private int InitTime => app.configData[GameConfigId.BossReviveSeconds];

    private int timeRate => app.configData[GameConfigId.BossReviveSecondsStep];

    private int diamondRate => app.configData[GameConfigId.BossReviveDiamonds];

    private int diamondReduce => app.configData[GameConfigId.BossReviveDiamondsOffPerSecond];

    private int InitMiniDiamond => app.configData[GameConfigId.BossReviveMinDiamonds];

    private int MiniDiamondRate => app.configData[GameConfigId.BossReviveMinDiamondsStep];

    private int MaxDeadCount => app.configData[GameConfigId.BossReviveMaxCountedDeaths];

    /// <summary>
    /// The first death counts as 0. With a cap of 5, the eighth death counts as 4, and wait and
    /// prices grow no further.
    /// </summary>
    private int EarlierDeaths => Math.Min(deadCount, MaxDeadCount) - 1;

    public override Promise DoInit()
    {
        app.touchSystem.Regist(adReviveBtn, ReviveForAd);
        app.touchSystem.Regist(diamondReviveBtn, ReviveForDiamonds);
        // Both values must be set before base.DoInit, which reads MaxTime and draws the price at
        // once.
        deadCount = Player.currentAttributeComponent.deadCount;
        MaxDiamond = GetNeedDiamonCount();
        return base.DoInit();
    }

    protected override void Draw()
    {
        // Rounding up keeps 1 on show until the time has run out.
        ShowCountDown((int)MathF.Ceiling(timer));
        if (shownPrice != getNeedDiamond())
            DamageCount.Text = "x" + (shownPrice = getNeedDiamond()).Text();
    }

    protected override void OnTimeUp() => Revive();

    protected override void Revive()
    {
        Report(RevivedEvent);
        base.Revive();
    }

    private int GetNeedTime() => InitTime + timeRate * EarlierDeaths;

    /// <summary>
    /// The starting price doubles with each counted death: a rate of 10 asks 10, 20, 40.
    /// </summary>
    private int GetNeedDiamonCount() => (int)(diamondRate * MathF.Pow(2, EarlierDeaths));

    private int GetMinDiamond() => InitMiniDiamond + MiniDiamondRate * EarlierDeaths;

    /// <summary>The price falls with each whole second waited.</summary>
    private int getNeedDiamond() => Math.Max(GetMinDiamond(), MaxDiamond - diamondReduce * (int)(MaxTime - timer));

    private void ReviveForDiamonds()
    {
        // The price is worked out anew at the click, from the same timer that Draw uses. If the
        // payment fails, the panel stays open and the countdown goes on.
        if (!Wallet.TrySpendDiamonds(app, getNeedDiamond()))
        {
            Toast("revive_diaTip");
            return;
        }
        Report(DiamondsPaidEvent);
        Revive();
    }

    private void ReviveForAd()
    {
        if (IsAtDailyCap(User.VedioBossReviveMax, GameConfigId.BossReviveVideosPerDay))
            return;
        if (IsWaived(GameConfigId.BossReviveWaiveChance))
        {
            CountAndRevive(AdWaivedEvent);
            return;
        }
        app.adSystem.ShowCallBackScreenInsertion(seen =>
        {
            // The wait may have ended behind the advertisement, and the player is on their feet already.
            if (seen && !IsDestroyed)
                CountAndRevive(AdSeenEvent);
        });
    }

    private void CountAndRevive(string way)
    {
        if (!IsFighting)
            return;
        // A waived advertisement also comes through here, so it uses up one of the day's revives
        // too.
        User.VedioBossReviveMax++;
        new SaveUserInfoCmd(app).Send();
        Report(way);
        Revive();
    }
}
