namespace Qaro.Engine;

/// <summary>A vertex of one shape, in the shape's own space.</summary>
/// <param name="Across">Its place in the shape's box, each part from 0 to 1.</param>
/// <param name="Outward">From 0 nearest to the y axis to 1 farthest from it.</param>
/// <param name="Along">From 0 to 1 round a sweep or along a tube.</param>
public readonly record struct PaintSpot(Vector3 Position, Vector3 Across, float Outward, float Along);

/// <summary>The colours of a shape. A plain <see cref="Color"/> is one; gradients blend between the shape's vertices.</summary>
public sealed class Paint(Func<PaintSpot, Color> colorAt)
{
    public static implicit operator Paint(Color color) => new(_ => color);

    public static Paint operator *(Paint a, Paint b) => new(spot => a.At(spot) * b.At(spot));

    /// <summary>From the bottom to the top.</summary>
    public static Paint Upward(params Color[] stops) => new(spot => Blend(stops, spot.Across.Y));

    /// <summary>From -z to +z.</summary>
    public static Paint Forward(params Color[] stops) => new(spot => Blend(stops, spot.Across.Z));

    /// <summary>From -x to +x.</summary>
    public static Paint Sideways(params Color[] stops) => new(spot => Blend(stops, spot.Across.X));

    /// <summary>From the centre or inner edge to the outer edge.</summary>
    public static Paint Outward(params Color[] stops) => new(spot => Blend(stops, spot.Outward));

    /// <summary>From the start of an arc or tube to its end.</summary>
    public static Paint Along(params Color[] stops) => new(spot => Blend(stops, spot.Along));

    public Color At(PaintSpot spot) => colorAt(spot);

    private static Color Blend(Color[] stops, float t)
    {
        var scaled = Math.Clamp(t, 0, 1) * (stops.Length - 1);
        var first = (int)scaled;
        return Color.Lerp(stops[first], stops[Math.Min(first + 1, stops.Length - 1)], scaled - first);
    }
}
