namespace Qaro.Desktop;

/// <summary>A mesh on the graphics card.</summary>
internal sealed unsafe class GpuMesh(PackedMesh mesh) : IDisposable
{
    private readonly Piece[] pieces = Array.ConvertAll(mesh.Pieces, piece => new Piece(piece));

    public bool HasAlpha { get; } = mesh.HasAlpha;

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
            VertexLayout.Describe(sizeof(PackedMesh.Vertex), 3, 4, VertexLayout.Color);
            fixed (ushort* first = piece.Indices)
                indexBuffer = Rlgl.LoadVertexBufferElement(first, wholeCount * sizeof(ushort), false);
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
