using System.Diagnostics.CodeAnalysis;

namespace Qaro.Engine;

/// <param name="Hull">Where the outline's copy of this vertex is pushed, per unit of outline width; zero for no outline.</param>
/// <param name="Glow">1 where light and shade leave the colour as it is.</param>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Vector3 Hull, Color Color, float Glow);

/// <summary>Coloured triangles that never change. The cross product of a triangle's first two edges points outward.</summary>
public sealed class Mesh
{
    // A mesh depends on nothing but code, so this outlives a boot.
    private static readonly Dictionary<string, Mesh> Cache = [];

    private readonly Action<MeshBuilder> shape;
    private readonly Lazy<Bounds> bounds;
    private Lazy<MeshData> data;

    private Mesh(Action<MeshBuilder> shape)
    {
        this.shape = shape;
        ReleaseTriangles();
        bounds = new Lazy<Bounds>(() => data.Value.Bounds);
    }

    public IReadOnlyList<MeshVertex> Vertices => data.Value.Vertices;

    /// <summary>Three vertex numbers for each triangle.</summary>
    public IReadOnlyList<int> Indices => data.Value.Indices;

    public Bounds Bounds => bounds.Value;

    /// <summary>
    /// A mesh for a static field. The shape is made when it is first drawn or measured, so a game without a window never pays
    /// for it; it may be made on any thread and more than once, and so must not draw from
    /// <see cref="Rng"/> (use a <see cref="SeededRandom"/>).
    /// </summary>
    public static Mesh Build(Action<MeshBuilder> shape) => new(shape);

    /// <summary>
    /// Like <see cref="Build"/>, once per process and key. The key names every parameter that the shape depends on.
    /// </summary>
    public static Mesh Cached(string key, Action<MeshBuilder> shape) =>
        Cache.TryGetValue(key, out var mesh) ? mesh : Cache[key] = new Mesh(shape);

    /// <summary>Frees the triangles once a renderer has its own copy. They are made again if anyone asks.</summary>
    [MemberNotNull(nameof(data))]
    public void ReleaseTriangles() => data = new Lazy<MeshData>(() => MeshBuilder.Run(shape));
}

internal sealed class MeshData
{
    public List<MeshVertex> Vertices { get; } = [];

    public List<int> Indices { get; } = [];

    public Bounds Bounds { get; set; }
}
