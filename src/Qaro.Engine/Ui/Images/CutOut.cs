/*
 * Paints a flat colour around a hole whose shape is kept as named parameters. The parameters are
 * read at each paint, and a name that was never set reads as zero. PaintAround reduces circle and
 * rounded rectangle to one form, a core rectangle plus a distance from it, and PaintRing fills the
 * band between two such distances.
 */
namespace Qaro.Engine;

/// <summary>A soft-edged hole in an image: a circle when it has a radius, else a rounded rectangle.</summary>
public sealed class CutOut
{
    /// <summary>A vector: the hole's centre in the image's own space.</summary>
    public const string Center = "_Center";
    public const string Width = "_Width";
    public const string Height = "_Height";
    public const string Radius = "_Radius";

    private const float CornerRadius = 26;
    private const float SoftEdge = 10;
    private const float Far = 5000;
    private const int StepsPerCorner = 10;

    private readonly Dictionary<string, Vector4> parameters = [];

    public void SetVector(string name, Vector4 value) => parameters[name] = value;

    public Vector4 GetVector(string name) => parameters.GetValueOrDefault(name);

    /// <summary>
    /// Fills all four components with the number; GetFloat reads back the first.
    /// </summary>
    public void SetFloat(string name, float value) => SetVector(name, new Vector4(value));

    public float GetFloat(string name) => GetVector(name).X;

    // Two rings round the hole: one fades in, the other reaches far beyond the image and is clipped to it.
    internal void PaintAround(in Brush brush, Rect area, Color color)
    {
        var round = GetFloat(Radius) > 0;
        var half = round ? new Vector2(GetFloat(Radius)) : new Vector2(GetFloat(Width), GetFloat(Height)) / 2;
        // The radius never exceeds half the shorter side. A hole of 100 by 40 gets a radius of 20
        // rather than 26 and a core of 60 by 0; a circle's core shrinks to a point.
        var radius = Math.Min(round ? half.X : CornerRadius, Math.Min(half.X, half.Y));
        var core = Rect.Around(GetVector(Center).AsVector2(), (half - new Vector2(radius)) * 2);

        // The outer ring reaches 5000 units past the core, so the clip is narrowed to the image
        // while the rings are painted. It must be put back afterwards, or later drawing with this
        // painter would be cut to this image too.
        brush.Painter.Clip(brush.State.Clip.Intersect(area.Transformed(brush.State.ToScreen)));
        PaintRing(brush, core, (radius, color.WithAlpha(0)), (radius + SoftEdge, color));
        PaintRing(brush, core, (radius + SoftEdge, color), (Far, color));
        brush.Painter.Clip(brush.State.Clip);
    }

    private static void PaintRing(
        in Brush brush, Rect core, (float Distance, Color Color) inner, (float Distance, Color Color) outer)
    {
        (UiVertex Inner, UiVertex Outer) last = default;
        // Four corners of 11 points make 44 points, and index 44 wraps to the first point again to
        // close the ring.
        for (var i = 0; i <= 4 * (StepsPerCorner + 1); i++)
        {
            // Index 10 ends the top right corner at 90 degrees and index 11 starts the top left
            // one at the same angle. The quad between them is the straight top side.
            var (quarter, step) = Math.DivRem(i % (4 * (StepsPerCorner + 1)), StepsPerCorner + 1);
            var corner = core.PointAt(new Vector2(quarter is 0 or 3 ? 1 : 0, quarter < 2 ? 1 : 0));
            var (y, x) = MathF.SinCos((quarter + (float)step / StepsPerCorner) * MathF.PI / 2);
            var near = brush.Vertex(corner + new Vector2(x, y) * inner.Distance, default, inner.Color);
            var far = brush.Vertex(corner + new Vector2(x, y) * outer.Distance, default, outer.Color);
            if (i > 0)
                brush.Quad(null, last.Inner, last.Outer, far, near);
            last = (near, far);
        }
    }
}
