namespace Qaro.Desktop;

/// <summary>A mesh as the graphics card wants it, cut into pieces that are culled one by one. It is made on any thread.</summary>
internal sealed class PackedMesh
{
    private const float CellSize = 7;

    // Indices have 16 bits, and the outline doubles the vertices.
    private const int MostTriangles = ushort.MaxValue / 6;
    private const int TrianglesInAStretch = 600;

    /// <param name="solid">
    /// Solid triangles may be drawn in any order and get a hull; the others keep the order they were made in.
    /// </param>
    public PackedMesh(Mesh mesh, bool solid)
    {
        var (vertices, indices) = (mesh.Vertices, mesh.Indices);
        var triangles = Enumerable.Range(0, indices.Count / 3);
        var isWide = mesh.Bounds.Size.Flat().Length() > 2 * CellSize && indices.Count > 3 * TrianglesInAStretch;
        var groups = !isWide ? triangles.Chunk(MostTriangles)
            : solid ? triangles.GroupBy(CellOf).SelectMany(cell => cell.Chunk(MostTriangles))
            : triangles.Chunk(TrianglesInAStretch);
        Pieces = [.. groups.Select(group => Pack(vertices, indices, group, solid))];
        HasAlpha = vertices.Any(vertex => vertex.Color.A < 1);
        mesh.ReleaseTriangles();

        (int, int) CellOf(int triangle)
        {
            var cell = vertices[indices[3 * triangle]].Position / CellSize;
            return ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Z));
        }
    }

    public Piece[] Pieces { get; }

    public bool HasAlpha { get; }

    private static Piece Pack(IReadOnlyList<MeshVertex> source, IReadOnlyList<int> sourceIndices, int[] triangles, bool withHull)
    {
        var (vertices, indices, known) = (new List<Vertex>(), new List<ushort>(), new Dictionary<int, ushort>());
        foreach (var triangle in triangles)
            Add(triangle, [0, 2, 1], hull: false);
        var bodyCount = indices.Count;
        known.Clear();
        foreach (var triangle in triangles)
        {
            if (withHull && source[sourceIndices[3 * triangle]].Hull != Vector3.Zero)
                Add(triangle, [0, 1, 2], hull: true);
        }
        var bounds = WorldRenderer.WithOutline(Bounds.Around(vertices.Select(vertex => vertex.Position)));
        return new Piece([.. vertices], [.. indices], bodyCount, bounds);

        void Add(int triangle, ReadOnlySpan<int> corners, bool hull)
        {
            foreach (var corner in corners)
            {
                var index = sourceIndices[3 * triangle + corner];
                if (known.TryAdd(index, (ushort)vertices.Count))
                {
                    var (position, normal, push, color, glow) = source[index];
                    vertices.Add(new(position, hull ? push : normal, hull ? Vertex.Hull : glow, PackedColor.Straight(color)));
                }
                indices.Add(known[index]);
            }
        }
    }

    /// <param name="Direction">The normal, or for the hull the way in which it is pushed.</param>
    /// <param name="Kind">From 0 (lit) to 1 (glowing), or <see cref="Hull"/>.</param>
    public readonly record struct Vertex(Vector3 Position, Vector3 Direction, float Kind, uint Color)
    {
        public const float Hull = 2;
    }

    /// <summary>
    /// The hull is a second, inside-out copy of the triangles behind the body's, so a mesh and its outline take one draw call.
    /// </summary>
    public sealed record Piece(Vertex[] Vertices, ushort[] Indices, int BodyCount, Bounds Bounds);
}
