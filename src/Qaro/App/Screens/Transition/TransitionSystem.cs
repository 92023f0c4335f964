namespace Qaro.App;

/// <summary>The loading screen. Its bar fills by the clock; the stage that finishes loading hides it.</summary>
public sealed class TransitionSystem
{
    public TransitionSystem(SceneObject loadingNode)
    {
        mediator = loadingNode.Get<TransitionMediator>();
        mediator.system = this;
        Hide();
    }

    public TransitionMediator mediator { get; }

    /// <summary>The seconds that the bar takes to fill.</summary>
    public float TotalTime { get; private set; }

    public float time { get; set; }

    public bool IsShown => mediator.Node.Active;

    /// <summary>Shows the tip, or without one the logo.</summary>
    public void Show(float seconds, string? tip = null, bool showAge = false)
    {
        (TotalTime, time) = (seconds, 0);
        mediator.Show(tip, showAge);
    }

    /// <summary>Says that the game cannot start, and why. It needs no language table.</summary>
    public void ShowFailure(string reason)
    {
        Show(TotalTime);
        mediator.ShowFailure(reason);
    }

    public void Hide() => mediator.Node.Active = false;
}
