namespace Qaro.Battle;

/// <summary>The feed of who fell to whom.</summary>
public sealed class FightMessageMediator : BattleMediator, IOnFrame
{
    private const float LineSeconds = 2;

    /// <summary>Old news pales, so as not to hide the fight behind it.</summary>
    private const float FreshSeconds = 4, StaleOpacity = 0.3f;

    private Tween? messageTween;
    private float staleAt;

    public required Label Message { get; init; }

    public required SceneObject MessageBack { get; init; }

    public required OpacityGroup Fade { get; init; }

    private List<string> Lines => battleData.messageComponent.showText;

    public override Promise DoInit()
    {
        MessageBack.Rect.AnchoredPosition -= new Vector2(0, Config.NotchHeight);
        Listen(battleData.messageComponent, MessageComponent.SHOW_MESSAGE, ShowMessage);
        return base.DoInit();
    }

    public void OnFrame()
    {
        MessageBack.Active = isStarted && Lines.Count > 0 && !fightUIData.IsChoosingSkill;
        Fade.Opacity = Math.Clamp(1 + staleAt - Frame.Time, StaleOpacity, 1);
    }

    /// <summary>From now on the oldest line leaves every two seconds; otherwise only newer lines push it out.</summary>
    public void InitMessageTween() => messageTween = Node.Tween().Wait(LineSeconds).Call(DropOldestLine).Loop();

    private void ShowMessage()
    {
        SetShowText();
        staleAt = Frame.Time + FreshSeconds;
        messageTween?.Paused = false;
    }

    private void DropOldestLine()
    {
        if (Lines.Count > 0)
            Lines.RemoveAt(0);
        SetShowText();
        messageTween?.Paused = Lines.Count == 0;
    }

    private void SetShowText() => Message.Text = string.Concat(Lines).TrimEnd('\n');
}
