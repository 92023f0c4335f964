/*
 * Builds flat outlines as point arrays whose last point joins back to the first, and sampled
 * curves in space. The internal helpers prepare an outline for meshing: Anticlockwise settles the
 * winding, and Inset and Triangulate rely on it, since both take the left of each edge as the
 * inside.
 */
namespace Qaro.Engine;

/// <summary>Closed flat outlines to extrude or lay on the ground, and curves for tubes.</summary>
public static class Outlines
{
    public static Vector2[] Rectangle(float width, float height) =>
        [new(-width / 2, -height / 2), new(width / 2, -height / 2), new(width / 2, height / 2), new(-width / 2, height / 2)];

    /// <summary>With one point straight up.</summary>
    public static Vector2[] Star(int points, float outerRadius, float innerRadius) =>
    [
        .. Enumerable.Range(0, 2 * points).Select(i =>
            new Vector2(MathF.Sin(MathF.PI * i / points), MathF.Cos(MathF.PI * i / points))
                * (i % 2 == 0 ? outerRadius : innerRadius)),
    ];

    /// <summary>The right half of an outline, from one end to the other, completed by its mirror image.</summary>
    public static Vector2[] Symmetric(params Vector2[] half) =>
        [.. half, .. Enumerable.Reverse(half).Where(point => point.X != 0).Select(point => point with { X = -point.X })];

    /// <summary>A curve from one point to another, pulled toward a third.</summary>
    public static Vector3[] Bend(Vector3 from, Vector3 pull, Vector3 to, int steps = 6) =>
    [
        .. Enumerable.Range(0, steps + 1).Select(i => (float)i / steps)
            .Select(t => Vector3.Lerp(Vector3.Lerp(from, pull, t), Vector3.Lerp(pull, to, t), t)),
    ];

    /// <summary>
    /// The summed cross products are twice the signed area: Rectangle(2, 1) gives 4, while a
    /// clockwise outline such as Star's gives a negative sum and is reversed. An outline that
    /// already fits comes back as the same array, not a copy.
    /// </summary>
    internal static Vector2[] Anticlockwise(Vector2[] outline) =>
        outline.Select((point, i) => Cross(point, outline[(i + 1) % outline.Length])).Sum() >= 0
            ? outline : [.. Enumerable.Reverse(outline)];

    /// <summary>
    /// Moves each corner so that both its edges shift left by the distance. With edges along (1, 0)
    /// then (0, 1), inward is (-1, 1) and the divisor 1. On a straight run inward doubles to (0,
    /// 2), and so does the divisor. The floor of 0.15 keeps hairpin corners from shooting far away.
    /// </summary>
    internal static Vector2[] Inset(Vector2[] outline, float distance) =>
    [
        .. outline.Select((point, i) =>
        {
            var before = (point - outline[(i + outline.Length - 1) % outline.Length]).Normalized();
            var after = (outline[(i + 1) % outline.Length] - point).Normalized();
            var inward = new Vector2(-before.Y - after.Y, before.X + after.X);
            return point + inward * distance / MathF.Max(1 + Vector2.Dot(before, after), 0.15f);
        }),
    ];

    /// <summary>Cuts an anticlockwise outline into triangles, one ear at a time.</summary>
    internal static List<(int A, int B, int C)> Triangulate(Vector2[] outline)
    {
        var triangles = new List<(int, int, int)>();
        var left = Enumerable.Range(0, outline.Length).ToList();
        while (left.Count >= 3)
        {
            // When no corner qualifies this yields 0, so a corner is still cut and the loop ends
            // after Length - 2 triangles.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            triangles.Add(Corner(ear));
            left.RemoveAt(ear);
        }
        return triangles;

        (int, int, int) Corner(int i) => (left[(i + left.Count - 1) % left.Count], left[i], left[(i + 1) % left.Count]);

        bool IsEar(int i)
        {
            var (before, at, after) = Corner(i);
            var (a, b, c) = (outline[before], outline[at], outline[after]);
            // Straight and reflex corners are no ears. Points are compared by place, so a
            // duplicate of a corner does not block the cut, while a point on the triangle's edge
            // does.
            return Cross(b - a, c - b) > 0 && !left.Select(other => outline[other]).Any(p =>
                p != a && p != b && p != c && Cross(b - a, p - a) >= 0 && Cross(c - b, p - b) >= 0 && Cross(a - c, p - c) >= 0);
        }
    }

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
