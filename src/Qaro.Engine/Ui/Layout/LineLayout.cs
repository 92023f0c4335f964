/*
 * Lays children out along one axis, 0 for a row and 1 for a column, with the other axis as the one
 * across. ShareRoom settles the sizes: growing children split what the others leave, then children
 * that fit their content are narrowed if the line is too wide. Arrange places the children at the
 * sizes it finds, so it relies on ShareRoom having run before it.
 */
namespace Qaro.Engine;

/// <summary>Children from left to right.</summary>
public sealed class RowLayout() : LineLayout(along: 0);

/// <summary>Children from top to bottom.</summary>
public sealed class ColumnLayout() : LineLayout(along: 1);

/// <summary>Children in one line, each at its own size. One that stretches across the line keeps its own margins.</summary>
public abstract class LineLayout(int along) : LayoutGroup
{
    private const float Slack = 0.01f;

    internal override void ShareRoom()
    {
        var growing = 0;
        // Starts as the room left beside all children, and each growing child then adds its own
        // size back. In a room of 300 with a gap of 10, a fixed child of 100 and growing ones of
        // 40 and 60, spare goes from 80 to 180, and each grower gets 90.
        var spare = Room.Size[along] - MeasureChildren(along);
        foreach (var child in Arranged)
        {
            if (!child.Grows)
                continue;
            child.StopFitting(along);
            growing++;
            spare += child.Size[along];
        }
        foreach (var child in Arranged)
        {
            if (child.Grows)
                child.Resize(along, Math.Max(0, spare / growing));
        }
        // Checks the width in a column too, where the widest child that does not stretch counts.
        // The slack keeps rounding errors from causing a squeeze.
        if (MeasureChildren(0) - Room.Width is > Slack and var excess)
            Squeeze(excess);
    }

    internal override void Arrange()
    {
        var (room, align, across) = (Room, Align.Fraction(), 1 - along);
        var length = MeasureChildren(along);
        var start = room.Min[along] + (room.Size[along] - length) * align[along];
        var passed = 0f;
        foreach (var child in Arranged)
        {
            var size = child.Size;
            var middle = passed + size[along] / 2;
            // Positions grow upwards, so a column counts from its far end: in a length of 100, a
            // first child of 40 is centred at 80.
            CenterOn(child, along, start + (along == 0 ? middle : length - middle));
            child.Resize(along, size[along]);
            if (!child.Stretches(across))
                CenterOn(child, across, room.Min[across] + (room.Size - size)[across] * align[across] + size[across] / 2);
            passed += size[along] + Spacing;
        }
    }

    private protected override float MeasureChildren(int axis)
    {
        var (sum, largest) = (0f, 0f);
        foreach (var child in Arranged)
        {
            sum += child.Size[axis] + Spacing;
            // A child that stretches across has no say in that size, though it still counts in the
            // sum along the line.
            if (!child.Stretches(axis))
                largest = Math.Max(largest, child.Size[axis]);
        }
        return axis == along ? Math.Max(0, sum - Spacing) : largest;
    }

    // Texts give way, by wrapping or shrinking, rather than stick out.
    private void Squeeze(float excess)
    {
        var (yielding, room) = (0f, Math.Max(0, Room.Width));
        foreach (var child in Arranged)
            yielding += child.FitsWidth ? child.Size.X : 0;
        // In a row with an excess of 30 and fitting children of 100 and 50, the share is 0.8 and
        // they get 80 and 40. If they cannot absorb the excess, they keep their widths. In a
        // column each is limited to the room instead.
        var share = yielding > excess ? 1 - excess / yielding : 1;
        Grant(width => along == 0 ? width * share : room);
    }
}
