/*
 * Surveys the active children for their number and largest size, and derives from these the size
 * of the whole block. MeasureChildren and Arrange share that calculation, so the size reported and
 * the space filled agree. Arrange moves children to the centres of their cells without resizing
 * them.
 */
namespace Qaro.Engine;

/// <summary>Children in rows of equal cells, each cell as large as the largest child.</summary>
public sealed class GridLayout(int columns) : LayoutGroup
{
    /// <summary>Centres a row that is not full, where it would otherwise begin at the left.</summary>
    public bool CentersLastRow { get; set => ChangeLayout(ref field, value); }

    internal override void Arrange()
    {
        var (count, cell) = Survey();
        var (block, step) = (BlockSize(count, cell), cell + new Vector2(Spacing));
        var corner = Room.Min + (Room.Size - block) * Align.Fraction();
        var index = 0;
        foreach (var child in Arranged)
        {
            var (row, column) = Math.DivRem(index++, columns);
            // With 3 columns and 5 children, the second row lacks one, so its cells shift right by
            // half a step. Full rows get 0.
            var missing = CentersLastRow ? Math.Max(0, (row + 1) * columns - count) : 0;
            CenterOn(child, 0, corner.X + (column + missing / 2f) * step.X + cell.X / 2);
            // Heights grow upwards, so rows are counted down from the top of the block.
            CenterOn(child, 1, corner.Y + block.Y - row * step.Y - cell.Y / 2);
        }
    }

    private protected override float MeasureChildren(int axis)
    {
        var (count, cell) = Survey();
        return BlockSize(count, cell)[axis];
    }

    /// <summary>
    /// Rounds the rows up: 5 children in 3 columns take 2. Each cell brings one gap and the surplus
    /// one is taken off, so cells 100 wide with a spacing of 10 make 320. The width covers all
    /// columns even when fewer are filled.
    /// </summary>
    private Vector2 BlockSize(int count, Vector2 cell) => count == 0
        ? Vector2.Zero
        : new Vector2(columns, (count + columns - 1) / columns) * (cell + new Vector2(Spacing)) - new Vector2(Spacing);

    private (int Count, Vector2 Cell) Survey()
    {
        var (count, cell) = (0, Vector2.Zero);
        foreach (var child in Arranged)
            (count, cell) = (count + 1, Vector2.Max(cell, child.SizeDelta));
        return (count, cell);
    }
}
