namespace Qaro.Battle;

/// <summary>A countdown over a fallen player. It runs on through a video, and closes when the fight is over.</summary>
public abstract class RevivePanel : BattleMediator, IOnFrame
{
    private int shownSeconds = -1;

    public required Label countDown { get; init; }

    /// <summary>The ring that empties with the countdown.</summary>
    public required Image Dial { get; init; }

    public required SceneObject ImgAd { get; init; }

    /// <summary>Seconds left.</summary>
    public float timer { get; private set; }

    /// <summary>The length of the countdown.</summary>
    protected abstract float MaxTime { get; }

    protected bool IsFighting => battleData.state == GameState.Fight;

    public override Promise DoInit()
    {
        Listen(battleData, BattleData.STATE_CHANGE, () =>
        {
            if (battleData.state > GameState.Fight)
                Close();
        });
        timer = MaxTime;
        Draw();
        return base.DoInit();
    }

    public override Promise DoStop()
    {
        Node.Destroy();
        return base.DoStop();
    }

    public void OnFrame()
    {
        if (timer <= 0)
            return;
        timer -= Frame.Delta;
        Draw();
        if (timer <= 0)
            OnTimeUp();
    }

    protected abstract void Draw();

    protected abstract void OnTimeUp();

    protected void ShowCountDown(int seconds)
    {
        Dial.FillAmount = timer / MaxTime;
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        countDown.Text = seconds.Text();
        countDown.Bump();
    }

    protected virtual void Revive()
    {
        timer = 0;
        Player.revive(battleData);
        Close();
    }

    protected void Close() => system.RemoveBean(this);

    /// <summary>Tells the player when today's advertisement revives are used up.</summary>
    protected bool IsAtDailyCap(int used, GameConfigId cap)
    {
        var isAtCap = used >= app.configData[cap];
        if (isAtCap)
            Toast("ad_countTip");
        return isAtCap;
    }

    /// <summary>Draws whether this revive needs no advertisement, and tells a lucky player.</summary>
    protected bool IsWaived(GameConfigId chance)
    {
        var isWaived = Utils.RollChance(app.configData[chance]);
        if (isWaived)
            Toast("ad_dispenseTip");
        return isWaived;
    }
}
