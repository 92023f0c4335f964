namespace Qaro.Lobby;

/// <summary>
/// Darkens the screen round the <see cref="GuideTarget"/>s of one step, and stands the coach's words beside them.
/// While none of them can be reached it shows and blocks nothing, so that it never traps the player.
/// </summary>
public sealed class Spotlight : Widget, IOnLateFrame
{
    private const float HoleMargin = 10;
    private const float HandLength = 130;
    private const float ScreenMargin = 46;

    private readonly List<UiRect> targets = [];
    private readonly List<Rect> holes = [];

    public required int Step { get; init; }

    /// <summary>For a step that needs more than its control: while this fails, the light stays off.</summary>
    public Func<GameApp, bool>? CanBeDone { get; init; }

    /// <summary>Everything that shows.</summary>
    public required SceneObject Content { get; init; }

    public required ClickThrough Shade { get; init; }

    /// <summary>One for each hole that the step may need.</summary>
    public required IReadOnlyList<SpotlightBeam> Beams { get; init; }

    public required UiRect Speech { get; init; }

    /// <summary>How high the words stand, where beside the target they would cover a fight or a choice.</summary>
    public float? SpeechHeight { get; init; }

    /// <summary>The strips at the screen's edges that the words stay out of.</summary>
    public (float Bottom, float Top) Insets { get; set; }

    public bool IsLit => Content.IsShown;

    private GameApp App => Node.FindAbove<GameApp>()!;

    public void OnLateFrame()
    {
        FindTargets();
        Content.Active = targets.Count > 0 && CanBeDone?.Invoke(App) != false;
        if (!Content.Active)
            return;

        CutHoles();
        var lit = holes[0];
        foreach (var hole in holes)
            lit = Union(lit, hole);
        var fromAbove = lit.Center.Y < Screen.Center.Y;
        for (var i = 0; i < Beams.Count; i++)
        {
            Beams[i].Visible = i < holes.Count;
            if (Beams[i].Visible)
                Beams[i].Light(holes[i], left: Seam(i), right: Seam(i + 1), fromAbove);
        }

        var half = Speech.Size.Y / 2;
        var y = SpeechHeight ?? (fromAbove ? lit.Max.Y + HandLength + half : lit.Min.Y - HandLength - half);
        y = Math.Clamp(y, Insets.Bottom + ScreenMargin + half, Screen.Height - Insets.Top - ScreenMargin - half);
        Speech.AnchoredPosition = new Vector2(0, y - Screen.Center.Y);
    }

    protected override void OnCreate() => Shade.rectTransforms = targets;

    private static Rect Union(Rect a, Rect b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max));

    private static bool IsUnder(SceneObject? node, SceneObject ancestor) =>
        node is not null && (node == ancestor || IsUnder(node.Parent, ancestor));

    /// <summary>Where an object's window lies among the windows on the layers; what a scene brings lies under them all.</summary>
    private static (int Layer, int Window) Depth(SceneObject? node, LayerSystem layers)
    {
        for (; node?.Parent is { } parent; node = parent)
        {
            if (parent == layers.baseLayer.Node || parent == layers.uiLayer.Node || parent == layers.topLayer.Node)
                return (parent.SiblingIndex, node.SiblingIndex);
        }
        return (-1, 0);
    }

    private void FindTargets()
    {
        targets.Clear();
        foreach (var target in GuideTarget.Shown)
        {
            if (target.Step == Step)
                targets.Add(target.Rect);
        }
        for (var i = targets.Count - 1; i >= 0; i--)
        {
            if (!CanBeReached(targets[i]))
                targets.RemoveAt(i);
        }
    }

    private bool CanBeReached(UiRect target)
    {
        var center = target.ScreenBounds.Center;
        if (!(target.Node.FindAbove<ClipArea>()?.Rect.ScreenBounds ?? Screen.Bounds).Contains(center))
            return false;
        var (hit, layers) = (HitTest.At(center), App.layerSystem);
        return IsUnder(hit, Node) || Depth(hit, layers).CompareTo(Depth(target.Node, layers)) <= 0;
    }

    // A beam darkens an upright strip of the screen round one hole, so targets that stand over each other share one.
    private void CutHoles()
    {
        targets.Sort(static (a, b) => a.ScreenBounds.Min.X.CompareTo(b.ScreenBounds.Min.X));
        holes.Clear();
        foreach (var target in targets)
        {
            var hole = target.ScreenBounds.Grown(HoleMargin);
            if (holes.Count > 0 && (holes.Count == Beams.Count || hole.Min.X <= holes[^1].Max.X))
                holes[^1] = Union(holes[^1], hole);
            else
                holes.Add(hole);
        }
    }

    private float Seam(int index) =>
        index == 0 ? 0 : index == holes.Count ? Screen.Width : MathF.Round((holes[index - 1].Max.X + holes[index].Min.X) / 2);
}
