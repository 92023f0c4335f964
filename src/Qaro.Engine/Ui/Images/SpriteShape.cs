/*
 * Works in fractions from 0 to 1, measured from the bottom left, and turns them into positions in
 * the area, texture coordinates and a colour between Bottom and Top. Cropping and nine-slicing
 * build rectangular patches through PaintPatch, while a sector is a fan of triangles built through
 * Vertex. Uv flips the vertical fraction, because texture coordinates run downwards here.
 */
namespace Qaro.Engine;

/// <summary>Cuts a sprite that covers an area into quads.</summary>
internal readonly record struct SpriteShape(Sprite? Sprite, Rect Area, Color Bottom, Color Top)
{
    /// <summary>
    /// The same fractions cut both area and sprite, so a part of 0.3 by 1 shows the left 30 percent
    /// undistorted instead of squeezing the whole sprite into it.
    /// </summary>
    public void PaintCropped(in Brush brush, Vector2 part) =>
        PaintPatch(brush, new Rect(Vector2.Zero, part), new Rect(Vector2.Zero, part));

    public void PaintSliced(in Brush brush, Vector2 nativeSize, Edges border)
    {
        var (low, high) = (new Vector2(border.Left, border.Bottom), new Vector2(border.Right, border.Top));

        // In too small an area all the borders shrink alike, so that round corners stay round.
        var room = Area.Size / (low + high);
        // Borders of 20 and 20 in a width of 30 give a scale of 0.75, so both inner cuts fall at
        // 0.5 and the middle column vanishes. An axis without borders divides to infinity and sets
        // no limit.
        var scale = Math.Min(1, Math.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts = [Vector2.Zero, low * scale / Area.Size, Vector2.One - high * scale / Area.Size, Vector2.One];
        // The borders are not scaled here, so shrunken corners still show their whole piece of the
        // sprite.
        ReadOnlySpan<Vector2> source = [Vector2.Zero, low / nativeSize, Vector2.One - high / nativeSize, Vector2.One];
        for (var row = 0; row < 3; row++)
        {
            for (var column = 0; column < 3; column++)
                PaintPatch(brush, Cell(cuts, column, row), Cell(source, column, row));
        }
    }

    public void PaintSector(in Brush brush, float amount, bool clockwise)
    {
        const float Eighth = 1 / 8f;
        var center = Vertex(brush, new Vector2(0.5f));
        // Steps of an eighth turn land on each corner of the rim, so the straight outer edges
        // follow the rectangle. An amount of 0.3 gives two full steps and one from 0.25 to 0.3.
        for (var from = 0f; from < amount; from += Eighth)
        {
            var end = Vertex(brush, OnRim(Math.Min(from + Eighth, amount), clockwise));
            // Giving the end point twice folds the quad into a triangle.
            brush.Quad(Sprite?.Picture, center, Vertex(brush, OnRim(from, clockwise)), end, end);
        }
    }

    private static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));

    /// <summary>
    /// Turn 0 is the middle of the top edge, as sine gives x and cosine y. Dividing by the larger
    /// of the two pushes the point out to the edge: an eighth clockwise gives (1, 1), the top right
    /// corner.
    /// </summary>
    private static Vector2 OnRim(float turn, bool clockwise)
    {
        var (x, y) = MathF.SinCos(turn * MathF.Tau * (clockwise ? 1 : -1));
        return new Vector2(0.5f) + new Vector2(x, y) / (2 * Math.Max(Math.Abs(x), Math.Abs(y)));
    }

    // Both are given in fractions: of the area and of the sprite.
    private void PaintPatch(in Brush brush, Rect patch, Rect source) => brush.Fill(
        Sprite?.Picture,
        new Rect(Area.PointAt(patch.Min), Area.PointAt(patch.Max)),
        new Rect(Uv(source.Min), Uv(source.Max)),
        Color.Lerp(Bottom, Top, patch.Min.Y),
        Color.Lerp(Bottom, Top, patch.Max.Y));

    private UiVertex Vertex(in Brush brush, Vector2 fraction) =>
        brush.Vertex(Area.PointAt(fraction), Uv(fraction), Color.Lerp(Bottom, Top, fraction.Y));

    private static Vector2 Uv(Vector2 fraction) => fraction with { Y = 1 - fraction.Y };
}
