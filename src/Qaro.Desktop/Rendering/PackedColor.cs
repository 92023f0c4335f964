namespace Qaro.Desktop;

/// <summary>Colours as the four bytes that a vertex carries.</summary>
internal static class PackedColor
{
    public static uint Straight(Color color) => Pack(new Vector4(color.R, color.G, color.B, color.A));

    /// <summary>With no alpha left, a premultiplied colour adds its light instead of covering what is behind.</summary>
    public static uint Premultiplied(Color color, bool additive = false)
    {
        var alpha = Math.Clamp(color.A, 0, 1);
        return Pack(new Vector4(new Vector3(color.R, color.G, color.B) * alpha, additive ? 0 : alpha));
    }

    public static uint Lerp(uint from, uint to, float share) =>
        from == to ? from : Pack(Vector4.Lerp(Unpack(from), Unpack(to), share));

    private static Vector4 Unpack(uint color) =>
        new Vector4((byte)color, (byte)(color >> 8), (byte)(color >> 16), color >> 24) / 255;

    private static uint Pack(Vector4 parts)
    {
        parts = Vector4.Clamp(parts, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f);
        return (uint)parts.X | ((uint)parts.Y << 8) | ((uint)parts.Z << 16) | ((uint)parts.W << 24);
    }
}
