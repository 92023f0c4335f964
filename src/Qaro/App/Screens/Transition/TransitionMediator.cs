/*
 * Drives the parts of the loading screen. TransitionSystem calls Show, which empties the bar and
 * picks logo or tip, and then ShowFailure if the start has failed. OnFrame advances the time that
 * the system keeps, so Show relies on the system to zero it.
 */
namespace Qaro.App;

public sealed class TransitionMediator : Component, IOnFrame
{
    private const int LongestReason = 400;

    public required SceneObject Logo { get; init; }

    public required Image progress { get; init; }

    public required LanguageText text { get; init; }

    public required SceneObject TipsNode { get; init; }

    public required Label Tips { get; init; }

    public required SceneObject age { get; init; }

    public required SceneObject FailureNode { get; init; }

    public required Label FailureReason { get; init; }

    public TransitionSystem system { get; internal set; } = null!;

    public void Show(string? tip, bool showAge)
    {
        Node.Active = true;
        Logo.Active = tip is null;
        TipsNode.Active = tip is not null;
        age.Active = showAge;
        FailureNode.Active = false;
        progress.FillAmount = 0;
        Tips.Text = tip ?? "";
        text.OnChangeLanguage();
    }

    public void ShowFailure(string reason)
    {
        FailureNode.Active = true;
        FailureReason.Text = reason.Length > LongestReason ? reason[..LongestReason] + "…" : reason;
    }

    public void OnFrame()
    {
        // Stops at the total, so a full bar waits until the screen is hidden. A total of 0 counts
        // as full, which avoids dividing by it.
        system.time = Math.Min(system.time + Frame.Delta, system.TotalTime);
        progress.FillAmount = system.TotalTime > 0 ? system.time / system.TotalTime : 1;
    }
}
