namespace Qaro.Battle;

/// <summary>What the ends of a normal battle and of a boss battle have in common.</summary>
internal static class BattleEnd
{
    private const float OwedVideoSeconds = 4;
    private const float LobbyLoadSeconds = 0.5f;
    private const int VideoTag = 1;

    /// <summary>Plays the video that a level-up bonus left owing, if any. The result follows however the video ends.</summary>
    public static void AfterOwedVideo(GameApp app, BattleData battle, DelayGroup delays, string watchedEvent, Action showResult)
    {
        if (battle.advanceConsume <= 0)
        {
            showResult();
            return;
        }
        delays.After(OwedVideoSeconds, showResult);
        app.adSystem.PlayRewardedVideoAd(VideoTag, () => app.cpsSystem.EventRequest(watchedEvent));
    }

    /// <summary>A result is revealed once the plunder, if there is any, has been taken.</summary>
    public static void PlunderOrReveal(BaseStage stage, BattleData battle, Action reveal)
    {
        if (battle.playerInfo.drops.Count == 0)
            reveal();
        else
            stage.AddSystem(new BattleResultPlunderSystem());
    }

    public static void ReturnToLobby(GameApp app, BattleData battle)
    {
        app.transitionSystem.Show(LobbyLoadSeconds);
        app.RunWithStage(new LobbyStage(), new LobbyStageData { isBattleFailed = !battle.IsWin });
    }
}
