namespace Qaro.Engine;

/// <summary>
/// A pen that adds shapes to a mesh. Placing and styling give a new pen and leave this one as it is; a shape returns the pen
/// that drew it: <c>pen.Mirrored().At(0.2f, 1.5f, 0.4f).NoOutline().Sphere(0.06f, ink)</c> makes two eyes.
/// </summary>
public sealed partial record MeshBuilder
{
    private readonly MeshData mesh = new();

    private MeshBuilder()
    {
    }

    private Matrix4x4[] Places { get; init; } = [Matrix4x4.Identity];

    private bool IsOutlined { get; init; } = true;

    private bool IsFaceted { get; init; }

    private float Glow { get; init; }

    private int? FixedSides { get; init; }

    private float Fineness { get; init; } = 1;

    public MeshBuilder At(float x, float y, float z) => At(new Vector3(x, y, z));

    public MeshBuilder At(Vector3 offset) => Within(Matrix4x4.CreateTranslation(offset));

    /// <summary>In degrees, as <see cref="Rotations.Euler(Vector3)"/>: a positive x tips the top forward.</summary>
    public MeshBuilder Turned(float x, float y, float z) => Turned(Rotations.Euler(x, y, z));

    public MeshBuilder Turned(Quaternion rotation) => Within(Matrix4x4.CreateFromQuaternion(rotation));

    public MeshBuilder Scaled(float factor) => Scaled(factor, factor, factor);

    public MeshBuilder Scaled(float x, float y, float z) => Within(Matrix4x4.CreateScale(x, y, z));

    /// <summary>Draws everything twice: as given, and mirrored in x.</summary>
    public MeshBuilder Mirrored() => Within(Matrix4x4.Identity, Matrix4x4.CreateScale(-1, 1, 1));

    /// <summary>Draws everything several times, spread evenly about the y axis.</summary>
    public MeshBuilder Around(int count) =>
        Within([.. Enumerable.Range(0, count).Select(i => Matrix4x4.CreateRotationY(MathF.Tau * i / count))]);

    public MeshBuilder NoOutline() => this with { IsOutlined = false };

    /// <summary>Flat-shaded, for rocks and gems.</summary>
    public MeshBuilder Faceted() => this with { IsFaceted = true };

    /// <summary>Untouched by light and shade, for eyes, lava and magic. Less than 1 only narrows the shade.</summary>
    public MeshBuilder Glowing(float amount = 1) => this with { Glow = amount };

    /// <summary>The number of sides of round shapes. Left alone, it follows their size.</summary>
    public MeshBuilder Sides(int count) => this with { FixedSides = Math.Max(3, count) };

    /// <summary>
    /// Multiplies the sides of round shapes, for a close or a distant copy of a model. Facets and pyramids stay.
    /// </summary>
    public MeshBuilder Detail(float factor) => this with { Fineness = factor };

    /// <summary>Hands this pen to a function that draws several shapes.</summary>
    public MeshBuilder Draw(Action<MeshBuilder> shapes)
    {
        shapes(this);
        return this;
    }

    internal static MeshData Run(Action<MeshBuilder> shape)
    {
        var mesh = new MeshBuilder().Draw(shape).mesh;
        mesh.Bounds = Bounds.Around(mesh.Vertices.Select(vertex => vertex.Position));
        return mesh;
    }

    private MeshBuilder Within(params Matrix4x4[] inner) =>
        this with { Places = [.. Places.SelectMany(outer => inner.Select(place => place * outer))] };

    // Vertices are what software GL pays for, so small shapes get few.
    private int SidesFor(float radius)
    {
        var place = Places.FirstOrDefault();
        var scale = MathF.Max(place.X.Length(), MathF.Max(place.Y.Length(), place.Z.Length()));
        var sides = FixedSides ?? Math.Clamp(2 * (int)MathF.Round(12 * MathF.Sqrt(MathF.Abs(radius) * scale)), 6, 96);
        return IsFaceted || sides < 6 ? sides : Math.Max(4, (int)MathF.Round(sides * Fineness));
    }

    private MeshBuilder Add(Surface surface, Paint paint)
    {
        if (IsFaceted)
            surface = surface.Faceted();
        if (surface.Points.Count == 0)
            return this;
        var colors = Colors(surface, paint);
        var hull = IsOutlined ? surface.HullDirections() : new Vector3[surface.Points.Count];
        foreach (var place in Places)
        {
            if (!Matrix4x4.Invert(place, out var inverse))
                continue;
            var forNormals = Matrix4x4.Transpose(inverse);
            var first = mesh.Vertices.Count;
            for (var i = 0; i < colors.Length; i++)
            {
                var (position, normal, _) = surface.Points[i];
                mesh.Vertices.Add(new MeshVertex(
                    Vector3.Transform(position, place),
                    Vector3.TransformNormal(normal, forNormals).Normalized(),
                    Vector3.TransformNormal(hull[i], forNormals).Normalized() * hull[i].Length(),
                    colors[i],
                    Glow));
            }
            foreach (var (a, b, c) in surface.Triangles)
                AddFacingOutward(first + a, first + b, first + c);
        }
        return this;
    }

    private void AddFacingOutward(int a, int b, int c)
    {
        var (va, vb, vc) = (mesh.Vertices[a], mesh.Vertices[b], mesh.Vertices[c]);
        var cross = Vector3.Cross(vb.Position - va.Position, vc.Position - va.Position);
        if (cross.LengthSquared() > 1e-14f)
            mesh.Indices.AddRange(Vector3.Dot(cross, va.Normal + vb.Normal + vc.Normal) >= 0 ? [a, b, c] : [a, c, b]);
    }

    private static Color[] Colors(Surface surface, Paint paint)
    {
        const float Tiny = 1e-6f;
        var box = Bounds.Around(surface.Points.Select(point => point.Position));
        var size = Vector3.Max(box.Size, new Vector3(Tiny));
        var nearest = surface.Points.Min(point => point.Position.Flat().Length());
        var breadth = MathF.Max(surface.Points.Max(point => point.Position.Flat().Length()) - nearest, Tiny);
        return
        [
            .. surface.Points.Select(point => paint.At(new PaintSpot(
                point.Position, (point.Position - box.Min) / size, (point.Position.Flat().Length() - nearest) / breadth,
                    point.Along))),
        ];
    }
}
