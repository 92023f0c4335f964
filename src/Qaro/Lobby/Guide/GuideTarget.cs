namespace Qaro.Lobby;

/// <summary>Marks the control that a step of the tutorial points at, for as long as that control is shown.</summary>
public sealed class GuideTarget(int step) : Widget
{
    public int Step { get; } = step;

    /// <summary>The marks of all steps, in the order in which they came onto the screen.</summary>
    internal static List<GuideTarget> Shown => Runtime.Shared<List<GuideTarget>>();

    /// <summary>The step being taught has its control on the screen.</summary>
    public static bool IsAwaited(GuideData guide) => Shown.Exists(target => guide.isInStep(target.Step));

    protected override void OnEnable() => Shown.Add(this);

    protected override void OnDisable() => Shown.Remove(this);
}

public static class GuideTargets
{
    /// <summary>The panel of that <see cref="GuideStep"/> lights it up, points at it and lets pointers through to it.</summary>
    public static T GuidedAt<T>(this T control, int step) where T : IPlaceable
    {
        control.Node.Add(new GuideTarget(step));
        return control;
    }
}
