namespace Qaro.App;

/// <summary>The toast: one line of news that shows for a moment. A new one replaces the last.</summary>
public sealed class TipsSystem
{
    public TipsSystem(SceneObject tipsNode)
    {
        mediator = tipsNode.Get<TipsMediator>();
        tipsNode.Active = false;
    }

    public TipsMediator mediator { get; }

    /// <summary>The text on show, or null.</summary>
    public string? Current => mediator.Node.Active ? mediator.text.Text : null;

    public void Show(string text) => mediator.Show(text);
}

public sealed class TipsMediator : BaseMediator, IOnFrame
{
    public const string tips = "tips";

    private const float HidesAfter = 0.95f;

    public required Label text { get; init; }

    public required Image bg { get; init; }

    public required Animator anim { get; init; }

    public void Show(string message)
    {
        Node.Active = true;
        text.Text = message;
        bg.Rect.RebuildLayout();
        anim.Play(tips);
    }

    public void OnFrame()
    {
        if (anim.NormalizedTime > HidesAfter)
            Node.Active = false;
    }
}
