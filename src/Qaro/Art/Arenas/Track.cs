namespace Qaro.Art;

/// <summary>A way that winds through the middle of an arena, along a bearing, and on out of sight.</summary>
public sealed class Track(float bearing, float halfWidth, float sway)
{
    private const int Reach = 54;
    private const float Stride = 0.5f;

    public IEnumerable<Footprint> Footprints => Enumerable.Range(-Reach / 3, 2 * Reach / 3)
        .Select(i => new Footprint(new Segment(PointAt(3 * i), PointAt(3 * i + 3)), halfWidth + 0.3f));

    /// <summary>Points along the middle of the track, each with the bearing in which it runs there.</summary>
    public IEnumerable<(Vector3 Point, float Heading)> Every(float stride) =>
        Enumerable.Range(0, (int)(2 * Reach / stride)).Select(i => i * stride - Reach).Select(along =>
        {
            var ahead = PointAt(along + Stride) - PointAt(along - Stride);
            return (PointAt(along), float.RadiansToDegrees(MathF.Atan2(ahead.X, ahead.Z)));
        });

    /// <summary>A band with uneven sides, over a wider one that shows as its verge.</summary>
    public void PaintVerge(MeshBuilder pen, Color color) => PaintBand(pen, halfWidth + 0.16f, color);

    public void Paint(MeshBuilder pen, Color color) => PaintBand(pen, halfWidth, color);

    private static float Unevenness(float step) => 0.1f * MathF.Sin(step * 0.9f) + 0.12f * MathF.Sin(step * 0.37f);

    private void PaintBand(MeshBuilder pen, float half, Color color)
    {
        var sides = Every(Stride).Select((step, i) => (
            Left: step.Point + Compass.Point(step.Heading - 90, half + Unevenness(i)),
            Right: step.Point + Compass.Point(step.Heading + 90, half + Unevenness(1.2f * i + 40)))).ToList();
        foreach (var (near, far) in sides.Zip(sides.Skip(1)))
            pen.Face([near.Left, far.Left, far.Right, near.Right], color);
    }

    private Vector3 PointAt(float along) =>
        Compass.Point(bearing, along) + Compass.Point(bearing + 90, sway * MathF.Sin(along * 0.17f));
}
