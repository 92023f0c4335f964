namespace Qaro.Battle;

/// <summary>The screen of a boss battle, up to the moment at which it opens the result.</summary>
public sealed class BossUISystem() : WindowSystem(BossHudView.Path)
{
    private const float OwedVideoSeconds = 4;
    private const int BonusVideo = 1;
    private const string BonusVideoWatchedEvent = "911004";

    private readonly Subscriptions subscriptions = new();
    private DelayAction? delayAction;

    private BattleData battleData => (BattleData)stageData!;

    public override Promise DoInit()
    {
        subscriptions.Add(battleData, BattleData.GAME_OVER, _ => showSettlement());
        subscriptions.Add(battleData, BattleData.SHOW_KILL_BOSS_TIP, args => ShowKillBossTip((string?)args[0]));
        return base.DoInit();
    }

    public override Promise DoStop()
    {
        subscriptions.Clear();
        StopWaiting();
        return base.DoStop();
    }

    private void ShowKillBossTip(string? killer)
    {
        var tip = app.assetSystem.RequireSceneObject(BossHudView.KillTipPath)
            .Instantiate<KillBossTipMediator>(app.layerSystem.uiLayer);
        tip.setName(killer ?? "");
        AddMediator(tip);
    }

    // The result does not wait for the video's answer, which may never come.
    private void showSettlement()
    {
        if (battleData.advanceConsume <= 0)
        {
            OpenResult();
            return;
        }
        app.updateSystem.regist(delayAction = new DelayAction(OwedVideoSeconds, OpenResult));
        app.adSystem.PlayRewardedVideoAd(BonusVideo, () => app.cpsSystem.EventRequest(BonusVideoWatchedEvent));
    }

    private void OpenResult()
    {
        StopWaiting();
    }

    private void StopWaiting()
    {
        if (delayAction is not null)
            app.updateSystem.unregist(delayAction);
    }
}

/// <summary>The root of the boss screen's layout.</summary>
public sealed class BossUI : HudMediator
{
    public required UiRect adapter { get; init; }

    public override Promise DoInit()
    {
        KeepClearOfNotchAndBanner(adapter);
        return base.DoInit();
    }
}
