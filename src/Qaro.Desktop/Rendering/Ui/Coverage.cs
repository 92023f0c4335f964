using System.Runtime.InteropServices;

namespace Qaro.Desktop;

internal enum Cover
{
    Nothing,
    Some,
    All,
}

/// <summary>Knows, to the nearest few pixels, where a picture is clear and where it is opaque.</summary>
internal sealed class Coverage
{
    private const int Cell = 4;

    private readonly Vector2 size;
    private readonly int stride;

    // For each corner of the grid of cells: how many cells above and left of it hold any paint, and how many any gap.
    private readonly (int Painted, int Gapped)[] sums;

    /// <param name="pixels">Premultiplied, with alpha last.</param>
    public Coverage(ReadOnlySpan<byte> pixels, int width, int height)
    {
        var (columns, rows) = ((width + Cell - 1) / Cell, (height + Cell - 1) / Cell);
        (size, stride, sums) = (new Vector2(width, height), columns + 1, new (int, int)[(columns + 1) * (rows + 1)]);
        var colors = MemoryMarshal.Cast<byte, uint>(pixels);
        for (var row = 0; row < rows; row++)
        {
            var (painted, gapped) = (0, 0);
            for (var column = 0; column < columns; column++)
            {
                var (any, every) = (0u, uint.MaxValue);
                for (var y = row * Cell; y < Math.Min(height, (row + 1) * Cell); y++)
                {
                    foreach (var color in colors.Slice(y * width + column * Cell, Math.Min(Cell, width - column * Cell)))
                        (any, every) = (any | color, every & color);
                }
                painted += any == 0 ? 0 : 1;
                gapped += every >> 24 == byte.MaxValue ? 0 : 1;
                var above = sums[row * stride + column + 1];
                sums[(row + 1) * stride + column + 1] = (above.Painted + painted, above.Gapped + gapped);
            }
        }
    }

    /// <summary>What a part of the picture, in fractions from its top left corner, covers when it is drawn filtered.</summary>
    public Cover Of(Rect part)
    {
        var last = size - Vector2.One;
        var min = Vector2.Clamp(part.Min * size - new Vector2(0.5f), Vector2.Zero, last) / Cell;
        var max = Vector2.Clamp(part.Max * size + new Vector2(0.5f), Vector2.Zero, last) / Cell;
        var (left, right, top, bottom) = ((int)min.X, (int)max.X + 1, (int)min.Y * stride, ((int)max.Y + 1) * stride);
        var (a, b, c, d) = (sums[top + left], sums[top + right], sums[bottom + left], sums[bottom + right]);
        return a.Painted + d.Painted == b.Painted + c.Painted ? Cover.Nothing
            : a.Gapped + d.Gapped == b.Gapped + c.Gapped ? Cover.All
            : Cover.Some;
    }
}
