namespace Qaro.Desktop;

/// <summary>
/// Takes a frame's patches from front to back and leaves out what is clear, or hidden by opaque ones. A pop-up over the
/// lobby is many layers deep, and software GL pays for each pixel of each. The screen is a grid of tiles, a bit for each.
/// </summary>
internal sealed class Occlusion
{
    private const int SmallestTile = 16;
    private const int MostColumns = 63;
    private const int FewestTilesToCut = 12;

    // Every cut adds edges, along which pixels are shaded twice.
    private const float LeastSaving = 0.2f;

    private ulong[] hidden = [];
    private ulong[] shown = [];
    private Vector2 size;
    private int tile;

    public bool HidesEverything => !hidden.AsSpan().ContainsAnyExcept(Columns(0, Count(size.X)));

    public void Begin(Vector2 pixels)
    {
        (size, tile) = (pixels, Math.Max(SmallestTile, (int)MathF.Ceiling(pixels.X / MostColumns)));
        if (hidden.Length != Count(size.Y))
            (hidden, shown) = (new ulong[Count(size.Y)], new ulong[Count(size.Y)]);
        Array.Clear(hidden);
    }

    /// <summary>Adds the triangles of what can be seen of a patch that lies behind all those before it.</summary>
    /// <param name="coverage">Null for a picture of which nothing is known, and for flat colour.</param>
    public void Add(in Patch patch, Rect clip, Coverage? coverage, bool isFlat, List<QuadVertex> triangles)
    {
        var box = patch.Bounds.Intersect(clip);
        if (!(box.Width > 0 && box.Height > 0))
            return;
        var (left, right, bottom, top) = ((int)box.Min.X / tile, Count(box.Max.X), (int)box.Min.Y / tile, Count(box.Max.Y));
        var (columns, tiles) = (Columns(left, right), (right - left) * (top - bottom));
        for (var row = bottom; row < top; row++)
            shown[row] = columns & ~hidden[row];
        if (!shown.AsSpan(bottom..top).ContainsAnyExcept(0ul))
            return;

        var isCut = tiles >= FewestTilesToCut && patch.IsParallelogram;
        if (isCut && (coverage is not null || isFlat))
            Survey(patch, box, coverage, bottom, top);
        if (isCut && CountShown(bottom, top) < (1 - LeastSaving) * tiles)
            AddShownParts(patch, bottom, top, triangles);
        else
            triangles.AddRange([patch.A, patch.B, patch.C, patch.A, patch.C, patch.D]);
    }

    private static ulong Columns(int from, int to) => (1ul << to) - (1ul << from);

    private int Count(float pixels) => (int)MathF.Ceiling(pixels / tile);

    private Rect Area(int left, int bottom, int right, int top) =>
        new(new Vector2(left, bottom) * tile, Vector2.Min(new Vector2(right, top) * tile, size));

    private int CountShown(int bottom, int top)
    {
        var count = 0;
        foreach (var row in shown.AsSpan(bottom..top))
            count += BitOperations.PopCount(row);
        return count;
    }

    // Drops the tiles in which the patch is clear, and hides those that it fills.
    private void Survey(in Patch patch, Rect box, Coverage? coverage, int bottom, int top)
    {
        var (toUv, canHide, reach) = (patch.ToUv, patch.HasOpaqueColors && patch.IsUpright, box.Grown(0.25f));
        if (coverage is null && !canHide)
            return;
        for (var row = bottom; row < top; row++)
        {
            for (var rest = shown[row]; rest != 0; rest &= rest - 1)
            {
                var column = BitOperations.TrailingZeroCount(rest);
                var area = Area(column, row, column + 1, row + 1);
                var cover = coverage?.Of(area.Intersect(box).Transformed(toUv)) ?? Cover.All;
                if (cover == Cover.Nothing)
                    shown[row] &= ~(1ul << column);
                else if (cover == Cover.All && canHide && reach.Contains(area.Min) && reach.Contains(area.Max))
                    hidden[row] |= 1ul << column;
            }
        }
    }

    private void AddShownParts(in Patch patch, int bottom, int top, List<QuadVertex> triangles)
    {
        for (var row = bottom; row < top; row++)
        {
            while (shown[row] != 0)
            {
                var left = BitOperations.TrailingZeroCount(shown[row]);
                var right = left + BitOperations.TrailingZeroCount(~(shown[row] >> left));
                var (run, end) = (Columns(left, right), row);
                for (; end < top && (shown[end] & run) == run; end++)
                    shown[end] &= ~run;
                patch.AddPart(Area(left, row, right, end), triangles);
            }
        }
    }
}
