namespace Qaro.Battle;

/// <summary>The banner after which the fight begins, and the medal for each of the player's kills.</summary>
public sealed class BroadcastMediator : BattleMediator
{
    public const float StartSeconds = 3;
    public const float KillSeconds = 3;

    private const int LongestStreak = 10;

    public required SceneObject kaizhan { get; init; }

    /// <summary>Announces a battle that can lift the player into the next tier.</summary>
    public required SceneObject UpDan { get; init; }

    public required SceneObject KillBanner { get; init; }

    public required Image BroadCast { get; init; }

    public required LanguageText Streak { get; init; }

    private bool CanPromote =>
        !battleData.IsBossBattle && User.DanStar == app.appData.danRewardData.GetDanRewardInfoById(User.Dan)?.config.Star;

    public override Promise DoInit()
    {
        hide();
        Listen(Player.currentAttributeComponent, CurrentAttributeComponent.KILL_COUNT_CHANGE, OnKill);
        Listen(battleData, BattleData.SHOW_START, showBattle);
        Listen(battleData, BattleData.STATE_CHANGE, EndCountdown);
        return base.DoInit();
    }

    public override Promise DoStop()
    {
        CancelDelayed();
        EndCountdown();
        return base.DoStop();
    }

    // On the update loop, so that the fight cannot begin behind a video.
    private void showBattle()
    {
        EndCountdown();
        (CanPromote ? UpDan : kaizhan).Active = true;
        Delays.After(StartSeconds, StartFight);
    }

    private void StartFight()
    {
        battleData.startTime = Clock.Now;
        battleData.state = GameState.Fight;
        battleData.commit();
    }

    private void EndCountdown()
    {
        kaizhan.Active = UpDan.Active = false;
        Delays.Cancel();
    }

    private void OnKill()
    {
        var kills = Math.Min(Player.currentAttributeComponent.killCount, LongestStreak);
        BroadCast.Sprite = app.assetSystem.LoadBattleTipsAsset($"kill{kills}");
        BroadCast.SetNativeSize();
        Streak.ID = $"battle_streak{kills}";

        // Showing it afresh starts its animation over.
        hide();
        KillBanner.Active = true;
        CancelDelayed(hide);
        Delay(KillSeconds, hide);
    }

    private void hide() => KillBanner.Active = false;
}
