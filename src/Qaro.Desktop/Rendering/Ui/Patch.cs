/*
 * Describes one quad by its corners and answers what Occlusion asks of it: its bounds, its shape,
 * whether its colours are opaque, and where a pixel falls in its picture. AddPart cuts the quad to
 * a rectangle, one side after another, and adds what is left as triangles. Positions are in
 * pixels, and uvs and colours are interpolated along with them.
 */
namespace Qaro.Desktop;

/// <summary>A quad of the interface, in pixels: the triangles ABC and ACD.</summary>
internal readonly record struct Patch(QuadVertex A, QuadVertex B, QuadVertex C, QuadVertex D)
{
    private const float Hair = 0.01f;

    public Rect Bounds => new(
        Vector3.Min(Vector3.Min(A.Position, B.Position), Vector3.Min(C.Position, D.Position)).AsVector2(),
        Vector3.Max(Vector3.Max(A.Position, B.Position), Vector3.Max(C.Position, D.Position)).AsVector2());

    public Vector2 Across => (B.Position - A.Position).AsVector2();

    public Vector2 Along => (D.Position - A.Position).AsVector2();

    /// <summary>
    /// A parallelogram's C is A + Across + Along. Only then does one matrix map the whole quad to
    /// its picture.
    /// </summary>
    public bool IsParallelogram => Vector2.Distance(Across + Along, (C.Position - A.Position).AsVector2()) < Hair;

    public bool IsUpright => IsParallelogram && MathF.Abs(Across.Y) < Hair && MathF.Abs(Along.X) < Hair;

    /// <summary>
    /// The top byte of the combined colours is 255 only if all four alphas are.
    /// </summary>
    public bool HasOpaqueColors => (A.Color & B.Color & C.Color & D.Color) >> 24 == byte.MaxValue;

    /// <summary>From pixels to the picture, for a parallelogram.</summary>
    public Matrix3x2 ToUv
    {
        get
        {
            // Maps a pixel to fractions of the two sides, then to uv. With A at (10, 20), Across
            // (100, 0) and Along (0, 50), pixel (60, 45) becomes (0.5, 0.5), the middle of the
            // picture part.
            Matrix3x2.Invert(Matrix3x2.Create(Across, Along, A.Position.AsVector2()), out var toFractions);
            return toFractions * Matrix3x2.Create(B.Uv - A.Uv, D.Uv - A.Uv, A.Uv);
        }
    }

    public Patch WithUvScaled(Vector2 scale) => new(
        A with { Uv = A.Uv * scale }, B with { Uv = B.Uv * scale }, C with { Uv = C.Uv * scale }, D with { Uv = D.Uv * scale });

    /// <summary>Adds the triangles of what lies within the area.</summary>
    public void AddPart(Rect area, List<QuadVertex> triangles)
    {
        // Each of the four cuts adds one corner at most.
        Span<QuadVertex> corners = [A, B, C, D, default, default, default, default];
        Span<QuadVertex> spare = stackalloc QuadVertex[corners.Length];
        // The two buffers take turns, since a cut cannot write over the corners it is reading.
        // Side 1 keeps what lies above the limit, and -1 what lies below.
        var count = Cut(corners[..4], spare, axis: 0, area.Min.X, side: 1);
        count = Cut(spare[..count], corners, axis: 0, area.Max.X, side: -1);
        count = Cut(corners[..count], spare, axis: 1, area.Min.Y, side: 1);
        count = Cut(spare[..count], corners, axis: 1, area.Max.Y, side: -1);
        // A fan from the first corner: four corners give two triangles, and fewer than three give
        // none.
        for (var i = 2; i < count; i++)
            triangles.AddRange([corners[0], corners[i - 1], corners[i]]);
    }

    /// <summary>
    /// Walks the outline once, keeping the corners on the wanted side and adding one wherever an
    /// edge crosses the line. Returns how many were kept; no corners in gives none out.
    /// </summary>
    private static int Cut(ReadOnlySpan<QuadVertex> corners, Span<QuadVertex> kept, int axis, float at, int side)
    {
        var count = 0;
        for (var i = 0; i < corners.Length && count < kept.Length; i++)
        {
            var (from, to) = (corners[i], corners[(i + 1) % corners.Length]);
            var (near, far) = (side * (from.Position[axis] - at), side * (to.Position[axis] - at));
            if (near >= 0)
                kept[count++] = from;
            // An edge that only touches the line adds nothing, as a corner on the line is kept in
            // its own turn.
            if (near * far >= 0 || count == kept.Length)
                continue;
            // From 13 to 9 with the line at 10, near is 3 and far is -1, so the crossing lies at
            // 3/4 of the edge. The coordinate is then set to the line exactly, so that
            // neighbouring parts meet without a gap.
            var share = near / (near - far);
            kept[count++] = new QuadVertex(
                Vector3.Lerp(from.Position, to.Position, share).WithElement(axis, at),
                Vector2.Lerp(from.Uv, to.Uv, share),
                PackedColor.Lerp(from.Color, to.Color, share));
        }
        return count;
    }
}
