namespace Qaro.App;

public enum AlertType
{
    /// <summary>Yes and no.</summary>
    Normal = 1,

    /// <summary>Only the confirm button.</summary>
    Single = 2,
}

public sealed record AlertInfo(string content, Action<bool> callBack, AlertType alertType);

/// <summary>Questions that the player must answer, one at a time and in the order in which they were asked.</summary>
public sealed class AlertSystem
{
    private readonly Queue<AlertInfo> msgs = [];

    public AlertSystem(SceneObject alertNode)
    {
        mediator = alertNode.Get<AlertMediator>();
        mediator.yesBtn.Clicked += () => Answer(true);
        mediator.noBtn.Clicked += () => Answer(false);
        alertNode.Active = false;
    }

    public AlertMediator mediator { get; }

    public AlertInfo? currentInfo { get; private set; }

    public void Show(string text, Action<bool> callBack, AlertType type = AlertType.Normal)
    {
        msgs.Enqueue(new AlertInfo(text, callBack, type));
        if (!mediator.Node.Active)
            ShowNext();
    }

    private void Answer(bool yes)
    {
        Log.Guard(() => currentInfo?.callBack(yes));
        ShowNext();
    }

    private void ShowNext()
    {
        // Hidden in between, so that each alert springs in afresh.
        mediator.Node.Active = false;
        currentInfo = msgs.TryDequeue(out var next) ? next : null;
        if (currentInfo is not null)
            mediator.Show(currentInfo);
    }
}
