namespace Qaro.Battle;

/// <summary>The feed of who fell to whom.</summary>
public sealed class FightMessageMediator : BattleMediator, IOnFrame
{
    private const float LineSeconds = 2;

    private Tween? messageTween;

    public required Label Message { get; init; }

    public required SceneObject MessageBack { get; init; }

    private List<string> Lines => battleData.messageComponent.showText;

    public override Promise DoInit()
    {
        MessageBack.Rect.AnchoredPosition -= new Vector2(0, Config.NotchHeight);
        Listen(battleData.messageComponent, MessageComponent.SHOW_MESSAGE, ShowMessage);
        return base.DoInit();
    }

    public void OnFrame() => MessageBack.Active = isStarted && Lines.Count > 0 && !fightUIData.IsChoosingSkill;

    /// <summary>From now on the oldest line leaves every two seconds; otherwise only newer lines push it out.</summary>
    public void InitMessageTween() => messageTween = Node.Tween().Wait(LineSeconds).Call(DropOldestLine).Loop();

    private void ShowMessage()
    {
        SetShowText();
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
