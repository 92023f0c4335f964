namespace Qaro.App;

/// <summary>
/// Shows the level rewards with just enough tiles to fill the scroll view that it is on, made from a template and reused as
/// they scroll out of sight.
/// </summary>
public sealed class VirtualListVo : BaseMediator
{
    private const int SpareTiles = 2;
    private const float LayoutSeconds = 0.1f;

    /// <summary>From one tile to the next.</summary>
    private float hight;

    /// <summary>The record that the last tile shows.</summary>
    private int current = -1;

    public required int showCount { get; init; }

    public required ColumnLayout content { get; init; }

    public required Template loopItemTemplate { get; init; }

    public List<LevelRewardInfo> DataList { get; } = [];

    /// <summary>From top to bottom.</summary>
    public LinkedList<LevelRewardItemMediator> loopItems { get; } = [];

    public int itemCount => loopItems.Count;

    private UiRect First => loopItems.First!.Value.Node.Rect;

    private Rect viewCorners => Node.Rect.ScreenBounds;

    private int TilesNeeded => itemCount == 0 ? 1 : (int)(Node.Rect.Size.Y / hight) + SpareTiles;

    public override Promise DoInit()
    {
        Node.Get<ScrollView>().Scrolled += _ => OnChange();
        return base.DoInit();
    }

    public void setData(IEnumerable<LevelRewardInfo> data)
    {
        DataList.AddRange(data);
        while (itemCount < Math.Min(showCount, TilesNeeded) && current + 1 < DataList.Count)
        {
            var tile = loopItems.AddLast(loopItemTemplate.Instantiate<LevelRewardItemMediator>(content)).Value;
            system.AddMediator(tile);
            tile.setData(DataList[++current]);
            First.RebuildLayout();
            hight = itemCount == 1 ? First.Size.Y + content.Spacing : hight;
        }
        content.Enabled = true;
        Delay(LayoutSeconds, DisGrid);
    }

    public void OnChange()
    {
        if (itemCount == 0 || content.Enabled)
            return;
        var top = viewCorners.Max.Y;
        while (First.ScreenBounds.Min.Y > top && current + 1 < DataList.Count)
        {
            var tile = loopItems.First!;
            loopItems.Remove(tile);
            loopItems.AddLast(tile);
            Show(tile.Value, ++current);
        }
        while (First.ScreenBounds.Max.Y < top && current >= itemCount)
        {
            var tile = loopItems.Last!;
            loopItems.Remove(tile);
            loopItems.AddFirst(tile);
            Show(tile.Value, current-- - itemCount);
        }
    }

    /// <summary>Takes the tiles over from the layout, on a content that is as tall as the whole list.</summary>
    private void DisGrid()
    {
        content.Enabled = false;
        content.Height(hight * DataList.Count);
        foreach (var (place, tile) in loopItems.Index())
            Show(tile, current + 1 - itemCount + place);
    }

    private void Show(LevelRewardItemMediator tile, int record)
    {
        tile.setData(DataList[record]);
        tile.Top(hight * record);
    }
}
