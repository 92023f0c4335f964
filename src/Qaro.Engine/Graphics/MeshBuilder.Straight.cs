namespace Qaro.Engine;

// Shapes with flat faces.
public sealed partial record MeshBuilder
{
    /// <summary>Centred on the pen.</summary>
    public MeshBuilder Box(float width, float height, float depth, Paint paint) =>
        Extrude(Outlines.Rectangle(width, height), depth, paint);

    /// <summary>Centred on the pen, with edges rounded to the radius.</summary>
    public MeshBuilder RoundedBox(float width, float height, float depth, float radius, Paint paint)
    {
        var half = new Vector3(width, height, depth) / 2;
        radius = MathF.Min(radius, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
        var core = half - new Vector3(radius);
        var steps = Math.Clamp(SidesFor(radius) / 4, 2, 4);
        var surface = new Surface();

        // A sphere whose eighths are pulled apart, between two rows that close the flat top and bottom.
        var (rows, columns) = (2 * (steps + 1) + 2, 4 * (steps + 1) + 1);
        for (var row = 0; row < rows; row++)
        {
            var (upper, rise) = Math.DivRem(Math.Clamp(row - 1, 0, rows - 3), steps + 1);
            var (sinUp, cosUp) = MathF.SinCos((upper - 1 + (float)rise / steps) * MathF.PI / 2);
            var spread = row == 0 || row == rows - 1 ? 0 : 1;
            for (var column = 0; column < columns; column++)
            {
                var (quarter, turn) = Math.DivRem(column % (columns - 1), steps + 1);
                var (sin, cos) = MathF.SinCos((quarter + (float)turn / steps) * MathF.PI / 2);
                var normal = new Vector3(cosUp * sin, sinUp, cosUp * cos);
                var corner = new Vector3(quarter < 2 ? spread : -spread, 2 * upper - 1, quarter is 0 or 3 ? spread : -spread);
                surface.Add(core * corner + normal * radius, normal);
            }
        }
        surface.Weave(rows, columns);
        return Add(surface, paint);
    }

    /// <summary>
    /// An (x, y) outline given a depth in z, centred on the pen. A bevel draws both faces in, which gives a blade its edge.
    /// </summary>
    public MeshBuilder Extrude(Vector2[] outline, float depth, Paint paint, float bevel = 0)
    {
        outline = Outlines.Anticlockwise(outline);
        var face = Outlines.Inset(outline, bevel);
        var surface = new Surface();
        var triangles = Outlines.Triangulate(outline);
        AddFace(-1);
        AddFace(1);
        for (var i = 0; i < outline.Length; i++)
        {
            var next = (i + 1) % outline.Length;
            var (from, to) = (outline[i], outline[next]);
            var outward = new Vector2(to.Y - from.Y, from.X - to.X).Normalized();
            if (bevel <= 0)
            {
                surface.Face(new(outward, 0), new(from, -depth / 2), new(to, -depth / 2), new(to, depth / 2),
                    new Vector3(from, depth / 2));
                continue;
            }
            foreach (var z in (float[])[-depth / 2, depth / 2])
            {
                var normal = new Vector3(outward * depth / 2, MathF.CopySign(bevel, z)).Normalized();
                surface.Face(normal, new(from, 0), new(to, 0), new(face[next], z), new Vector3(face[i], z));
            }
        }
        return Add(surface, paint);

        void AddFace(float side)
        {
            var first = surface.Points.Count;
            foreach (var point in face)
                surface.Add(new Vector3(point, side * depth / 2), Vector3.UnitZ * side);
            surface.Triangles.AddRange(triangles.Select(each => (first + each.A, first + each.B, first + each.C)));
        }
    }

    /// <summary>An (x, z) outline flat on the ground, facing up.</summary>
    public MeshBuilder Polygon(Vector2[] outline, Paint paint)
    {
        outline = Outlines.Anticlockwise(outline);
        var surface = new Surface();
        foreach (var point in outline)
            surface.Add(new Vector3(point.X, 0, point.Y), Vector3.UnitY);
        surface.Triangles.AddRange(Outlines.Triangulate(outline));
        NoOutline().Add(surface, paint);
        return this;
    }

    /// <summary>Flat on the ground, centred on the pen, facing up.</summary>
    public MeshBuilder Quad(float width, float depth, Paint paint) => Polygon(Outlines.Rectangle(width, depth), paint);

    /// <summary>A flat convex face, seen from the side on which its corners run clockwise.</summary>
    public MeshBuilder Face(Vector3[] corners, Paint paint)
    {
        var surface = new Surface();
        surface.Face(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Normalized(), corners);
        NoOutline().Add(surface, paint);
        return this;
    }

    /// <summary>
    /// A band between two edges, given by a pair of points for each share of its length. For see-through meshes.
    /// </summary>
    public MeshBuilder Ribbon(int steps, Func<float, (Vector3 Left, Vector3 Right)> edgesAt, Paint paint)
    {
        var surface = new Surface();
        for (var step = 0; step <= steps; step++)
        {
            var along = (float)step / steps;
            var (left, right) = edgesAt(along);
            surface.Add(left, Vector3.UnitY, along);
            surface.Add(right, Vector3.UnitY, along);
        }
        surface.Weave(steps + 1, 2);
        NoOutline().Add(surface, paint);
        return this;
    }
}
