namespace Qaro.Engine;

/// <summary>The bare geometry of one shape, before it is placed and painted. Triangles may be wound either way.</summary>
internal sealed class Surface
{
    private const float WeldsPerUnit = 2000;
    private const float LongestMitre = 1.6f;

    public List<(Vector3 Position, Vector3 Normal, float Along)> Points { get; } = [];

    public List<(int A, int B, int C)> Triangles { get; } = [];

    public int Add(Vector3 position, Vector3 normal, float along = 0)
    {
        Points.Add((position, normal, along));
        return Points.Count - 1;
    }

    /// <summary>Joins the points added last, which form a grid row by row.</summary>
    public void Weave(int rows, int columns)
    {
        var first = Points.Count - rows * columns;
        for (var row = 0; row + 1 < rows; row++)
        {
            for (var column = 0; column + 1 < columns; column++)
            {
                var corner = first + row * columns + column;
                Triangles.Add((corner, corner + 1, corner + columns + 1));
                Triangles.Add((corner, corner + columns + 1, corner + columns));
            }
        }
    }

    /// <summary>Adds a flat convex face.</summary>
    public void Face(Vector3 normal, params ReadOnlySpan<Vector3> corners)
    {
        var first = Points.Count;
        foreach (var corner in corners)
            Add(corner, normal);
        for (var i = 2; i < corners.Length; i++)
            Triangles.Add((first, first + i - 1, first + i));
    }

    /// <summary>The same surface with one normal for each triangle.</summary>
    public Surface Faceted()
    {
        var faceted = new Surface();
        foreach (var (a, b, c) in Triangles)
        {
            var (pa, pb, pc) = (Points[a], Points[b], Points[c]);
            var cross = Vector3.Cross(pb.Position - pa.Position, pc.Position - pa.Position);
            if (cross.LengthSquared() < 1e-14f)
                continue;
            var normal = Vector3.Normalize(Vector3.Dot(cross, pa.Normal + pb.Normal + pc.Normal) < 0 ? -cross : cross);
            faceted.Triangles.Add((
                faceted.Add(pa.Position, normal, pa.Along),
                faceted.Add(pb.Position, normal, pb.Along),
                faceted.Add(pc.Position, normal, pc.Along)));
        }
        return faceted;
    }

    /// <summary>One direction for all points that share a place, so that the outline's hull does not crack at an edge.</summary>
    public Vector3[] HullDirections()
    {
        var normalsAt = new Dictionary<Vector3, List<Vector3>>();
        var groups = new List<Vector3>[Points.Count];
        for (var i = 0; i < Points.Count; i++)
        {
            var (position, normal, _) = Points[i];
            var place = Vector3.Round(position * WeldsPerUnit) + Vector3.Zero;
            if (!normalsAt.TryGetValue(place, out var normals))
                normalsAt[place] = normals = [];
            if (!normals.Exists(known => Vector3.Dot(known, normal) > 0.999f))
                normals.Add(normal);
            groups[i] = normals;
        }
        return Array.ConvertAll(groups, Mitre);
    }

    private static Vector3 Mitre(List<Vector3> normals)
    {
        var sum = Vector3.Zero;
        foreach (var normal in normals)
            sum += normal;
        return sum.Normalized() / MathF.Max(sum.Length() / normals.Count, 1 / LongestMitre);
    }
}
