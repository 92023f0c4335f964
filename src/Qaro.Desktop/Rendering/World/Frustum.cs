/*
 * Tests boxes against the six clip planes, which are sums and differences of the matrix's columns,
 * and rejects a box only if it lies wholly outside one of them.
 */
namespace Qaro.Desktop;

/// <summary>What a camera can see, in the space that the matrix starts from.</summary>
internal readonly struct Frustum(in Matrix4x4 toClipSpace)
{
    private readonly Matrix4x4 columns = Matrix4x4.Transpose(toClipSpace);

    public bool MayShow(in Bounds box)
    {
        var (center, extent) = (new Vector4(box.Center, 1), new Vector4(box.Size / 2, 0));
        return Reaches(columns.W + columns.X) && Reaches(columns.W - columns.X)
            && Reaches(columns.W + columns.Y) && Reaches(columns.W - columns.Y)
            && Reaches(columns.W + columns.Z) && Reaches(columns.W - columns.Z);

        // Measures the box corner farthest along the plane's normal; if that is outside, so are
        // the others.
        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), extent) >= 0;
    }
}
