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
