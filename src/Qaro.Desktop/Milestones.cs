namespace Qaro.Desktop;

/// <summary>Prints a line when the first frame is on the screen and when each stage is, for whoever times the program.</summary>
internal sealed class Milestones(GameApp app)
{
    public const string Option = "--milestones";
    public const string FirstFrame = "first frame";

    private string? last;

    public void FrameShown()
    {
        var reached = last is null ? FirstFrame : app.transitionSystem.IsShown ? last : app.Stage?.GetType().Name ?? last;
        if (reached != last)
            Console.WriteLine(last = reached);
    }
}
