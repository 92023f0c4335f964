using System.Runtime.InteropServices;

namespace Qaro.Desktop;

/// <summary>A mesh on the graphics card, cut into pieces that are culled one by one.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    private const float CellSize = 7;

    // Indices have 16 bits, and the outline doubles the vertices.
    private const int MostTriangles = ushort.MaxValue / 6;
    private const int TrianglesInAStretch = 600;

    private readonly Piece[] pieces;

    /// <param name="solid">
    /// Solid triangles may be drawn in any order and get a hull; the others keep the order they were made in.
    /// </param>
    public GpuMesh(Mesh mesh, bool solid)
    {
        var (vertices, indices) = (mesh.Vertices.ToArray(), mesh.Indices.ToArray());
        var triangles = Enumerable.Range(0, indices.Length / 3);
        var isWide = mesh.Bounds.Size.Flat().Length() > 2 * CellSize && indices.Length > 3 * TrianglesInAStretch;
        var groups = !isWide ? triangles.Chunk(MostTriangles)
            : solid ? triangles.GroupBy(CellOf).SelectMany(cell => cell.Chunk(MostTriangles))
            : triangles.Chunk(TrianglesInAStretch);
        pieces = [.. groups.Select(group => new Piece(vertices, indices, group, solid))];
        HasAlpha = vertices.Any(vertex => vertex.Color.A < 1);

        (int, int) CellOf(int triangle)
        {
            var cell = vertices[indices[3 * triangle]].Position / CellSize;
            return ((int)MathF.Floor(cell.X), (int)MathF.Floor(cell.Z));
        }
    }

    public bool HasAlpha { get; }

    /// <summary>Returns the number of triangles drawn.</summary>
    public int Draw(in Frustum frustum, bool outlined)
    {
        var triangles = 0;
        foreach (var piece in pieces)
        {
            if (pieces.Length == 1 || frustum.MayShow(piece.Bounds))
                triangles += piece.Draw(outlined);
        }
        return triangles;
    }

    public void Dispose()
    {
        foreach (var piece in pieces)
            piece.Dispose();
    }

    /// <param name="Direction">The normal, or for the hull the way in which it is pushed.</param>
    /// <param name="Kind">From 0 (lit) to 1 (glowing), or <see cref="Hull"/>.</param>
    private readonly record struct Vertex(Vector3 Position, Vector3 Direction, float Kind, uint Color)
    {
        public const float Hull = 2;
    }

    // The hull is a second, inside-out copy of the triangles behind the first, so a mesh and its outline take one draw call.
    private sealed class Piece : IDisposable
    {
        private readonly uint layout = Rlgl.LoadVertexArray();
        private readonly uint vertexBuffer;
        private readonly uint indexBuffer;
        private readonly int bodyCount;
        private readonly int wholeCount;

        public Piece(MeshVertex[] source, int[] sourceIndices, int[] triangles, bool withHull)
        {
            var (vertices, indices, known) = (new List<Vertex>(), new List<ushort>(), new Dictionary<int, ushort>());
            foreach (var triangle in triangles)
                Add(triangle, [0, 2, 1], hull: false);
            bodyCount = indices.Count;
            known.Clear();
            foreach (var triangle in triangles)
            {
                if (withHull && source[sourceIndices[3 * triangle]].Hull != Vector3.Zero)
                    Add(triangle, [0, 1, 2], hull: true);
            }
            wholeCount = indices.Count;
            Bounds = WorldRenderer.WithOutline(Bounds.Around(vertices.Select(vertex => vertex.Position)));

            Rlgl.EnableVertexArray(layout);
            fixed (Vertex* first = CollectionsMarshal.AsSpan(vertices))
                vertexBuffer = Rlgl.LoadVertexBuffer(first, vertices.Count * sizeof(Vertex), false);
            VertexLayout.Describe(sizeof(Vertex), 3, 4, VertexLayout.Color);
            fixed (ushort* first = CollectionsMarshal.AsSpan(indices))
                indexBuffer = Rlgl.LoadVertexBufferElement(first, indices.Count * sizeof(ushort), false);

            void Add(int triangle, ReadOnlySpan<int> corners, bool hull)
            {
                foreach (var corner in corners)
                {
                    var index = sourceIndices[3 * triangle + corner];
                    if (known.TryAdd(index, (ushort)vertices.Count))
                    {
                        var (position, normal, push, color, glow) = source[index];
                        vertices.Add(
                            new Vertex(position, hull ? push : normal, hull ? Vertex.Hull : glow, PackedColor.Straight(color)));
                    }
                    indices.Add(known[index]);
                }
            }
        }

        public Bounds Bounds { get; }

        public int Draw(bool outlined)
        {
            var count = outlined ? wholeCount : bodyCount;
            Rlgl.EnableVertexArray(layout);
            Rlgl.DrawVertexArrayElements(0, count, null);
            return count / 3;
        }

        public void Dispose()
        {
            Rlgl.UnloadVertexArray(layout);
            Rlgl.UnloadVertexBuffer(vertexBuffer);
            Rlgl.UnloadVertexBuffer(indexBuffer);
        }
    }
}
