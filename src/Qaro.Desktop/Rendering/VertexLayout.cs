namespace Qaro.Desktop;

internal static class VertexLayout
{
    /// <summary>A field that is a <see cref="PackedColor"/>.</summary>
    public const int Color = 0;

    /// <summary>Describes the bound buffer's vertices; each field is a number of floats or <see cref="Color"/>.</summary>
    public static void Describe(int stride, params ReadOnlySpan<int> fields)
    {
        var offset = 0;
        for (var i = 0; i < fields.Length; i++)
        {
            var isColor = fields[i] == Color;
            Rlgl.SetVertexAttribute(
                (uint)i, isColor ? 4 : fields[i], isColor ? Gl.UnsignedByte : Gl.Float, isColor, stride, offset);
            Rlgl.EnableVertexAttribute((uint)i);
            offset += sizeof(float) * Math.Max(fields[i], 1);
        }
    }
}
