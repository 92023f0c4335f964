namespace Qaro.App;

/// <summary>
/// Shows a long list with the few tiles that lie under its content: one that leaves the screen at one end comes back at the
/// other with the next record.
/// </summary>
public sealed class VirtualListV0 : Widget
{
    /// <summary>The type of a list of weapons; any other is one of level rewards.</summary>
    public const int WeaponTiles = 1;

    private const float LastPos = -100;

    private int _type;

    public required ScrollView scrollView { get; init; }

    public required int CanViewNum { get; init; }

    public UiRect Content => scrollView.Content;

    public List<object> DataList { get; } = [];

    /// <summary>From top to bottom.</summary>
    public LinkedList<VirtualListItem> virtualListItems { get; } = [];

    /// <summary>The middle of the content when the records were last set.</summary>
    public Vector2 originCenterPos { get; private set; }

    /// <summary>Moves on by half the content with each batch of records.</summary>
    public Vector2 curCenterPos { get; private set; }

    public int VirtualRow => Math.Min(CanViewNum, DataList.Count);

    /// <summary>Where the first tile lies, the height at which a tile has left, and how much a new one adds.</summary>
    private (float FirstY, float TopPos, float Growth) Measures => _type == WeaponTiles ? (-100, 1000, 138) : (-132, 1150, 230);

    public void setData(IEnumerable<object> data, int type)
    {
        _type = type;
        scrollView.Scrolled -= ScrollRectChange;
        scrollView.Scrolled += ScrollRectChange;
        DataList.AddRange(data);
        originCenterPos = new Vector2(0, Content.Size.Y / 2);
        curCenterPos += originCenterPos;
        virtualListItems.Clear();
        foreach (var (row, child) in Content.Node.Children.Take(VirtualRow).Index())
        {
            var tile = virtualListItems.AddLast(child.Get<VirtualListItem>()).Value;
            tile.Init(this);
            tile.SetIndex(row, 1, Measures.FirstY);
            tile.BindData(DataList[row], type);
        }
    }

    private void ScrollRectChange(float offset) => virtualListItems.ToList().ForEach(CalculatePosistion);

    private void CalculatePosistion(VirtualListItem tile)
    {
        var (first, last) = (virtualListItems.First!.Value, virtualListItems.Last!.Value);
        if (tile.Node.Position.Y > Measures.TopPos && last.TotalIndex < DataList.Count)
        {
            Reuse(first, DataList[last.TotalIndex], last.Y - first.SizeY, place: VirtualRow - 1);
            virtualListItems.AddLast(first);
        }
        else if (tile.Node.Position.Y < LastPos && first.TotalIndex > 1)
        {
            Reuse(last, DataList[first.TotalIndex - 2], first.Y + last.SizeY, place: 0);
            virtualListItems.AddFirst(last);
        }
    }

    private void Reuse(VirtualListItem tile, object record, float y, int place)
    {
        virtualListItems.Remove(tile);
        (tile.Y, tile.Node.SiblingIndex) = (y, place);
        tile.BindData(record, _type);
        ScreenAdapter.changeSizeDelta(Content, Measures.Growth);
    }
}
