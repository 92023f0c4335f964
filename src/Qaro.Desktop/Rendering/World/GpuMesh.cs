/*
 * Puts each piece of a packed mesh into its own vertex array and buffers, and draws its body, its
 * hull or both from one index buffer. Draw skips pieces outside the frustum, which has to be given
 * in the mesh's own space, and adds up the triangles of the rest. Creating, drawing and disposing
 * all make GL calls, so they belong on the thread that owns the context.
 */
namespace Qaro.Desktop;

/// <summary>What of a mesh is drawn.</summary>
internal enum MeshParts
{
    Body,

    /// <summary>The outline alone.</summary>
    Hull,

    /// <summary>The body and its outline, in one call.</summary>
    Whole,
}

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe class GpuMesh(PackedMesh mesh) : IDisposable
{
    private readonly Piece[] pieces = Array.ConvertAll(mesh.Pieces, piece => new Piece(piece));

    public bool HasAlpha { get; } = mesh.HasAlpha;

    /// <summary>Returns the number of triangles drawn.</summary>
    public int Draw(in Frustum frustum, MeshParts parts)
    {
        var triangles = 0;
        foreach (var piece in pieces)
        {
            // A lone piece is not tested, since WorldRenderer has already tested the box of the
            // whole mesh.
            if (pieces.Length == 1 || frustum.MayShow(piece.Bounds))
                triangles += piece.Draw(parts);
        }
        return triangles;
    }

    public void Dispose()
    {
        foreach (var piece in pieces)
            piece.Dispose();
    }

    private sealed class Piece : IDisposable
    {
        private readonly uint layout = Rlgl.LoadVertexArray();
        private readonly uint vertexBuffer;
        private readonly uint indexBuffer;
        private readonly int bodyCount;
        private readonly int wholeCount;

        public Piece(PackedMesh.Piece piece)
        {
            (bodyCount, wholeCount, Bounds) = (piece.BodyCount, piece.Indices.Length, piece.Bounds);
            Rlgl.EnableVertexArray(layout);
            fixed (PackedMesh.Vertex* first = piece.Vertices)
                vertexBuffer = Rlgl.LoadVertexBuffer(first, piece.Vertices.Length * sizeof(PackedMesh.Vertex), false);
            // Must match the fields of Vertex: position at byte 0, direction and kind together at
            // 12, colour at 28.
            VertexLayout.Describe(sizeof(PackedMesh.Vertex), 3, 4, VertexLayout.Color);
            // The vertex array remembers this index buffer, so it must still be bound here.
            fixed (ushort* first = piece.Indices)
                indexBuffer = Rlgl.LoadVertexBufferElement(first, wholeCount * sizeof(ushort), false);
        }

        public Bounds Bounds { get; }

        public int Draw(MeshParts parts)
        {
            // Body indices come first. With 300 of 420, the body is 0 to 300 and the hull 300 to
            // 420, or 100 and 40 triangles.
            var (first, end) = parts switch
            {
                MeshParts.Body => (0, bodyCount),
                MeshParts.Hull => (bodyCount, wholeCount),
                _ => (0, wholeCount),
            };
            if (end == first)
                return 0;
            Rlgl.EnableVertexArray(layout);
            Rlgl.DrawVertexArrayElements(first, end - first, null);
            return (end - first) / 3;
        }

        public void Dispose()
        {
            Rlgl.UnloadVertexArray(layout);
            Rlgl.UnloadVertexBuffer(vertexBuffer);
            Rlgl.UnloadVertexBuffer(indexBuffer);
        }
    }
}
