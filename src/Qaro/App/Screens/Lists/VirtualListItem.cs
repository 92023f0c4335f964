namespace Qaro.App;

/// <summary>A tile of a <see cref="VirtualListV0"/>: a row of the weapon shop or of the level rewards.</summary>
public class VirtualListItem : Widget
{
    public VirtualListV0 CurList { get; private set; } = null!;

    public float SizeX { get; private set; }

    public float SizeY { get; private set; }

    public int RowIndex { get; private set; }

    public int ColIndex { get; private set; }

    public Label? IndexText { get; init; }

    public object? Data { get; private set; }

    /// <summary>The level of the bound record, which is its place in the list counted from 1.</summary>
    public int TotalIndex => Data switch
    {
        ItemConfig weapon => MergeData.LevelOf(weapon.ID),
        LevelRewardInfo level => level.ID,
        _ => 0,
    };

    /// <summary>The height of the tile's centre, from the top of the content.</summary>
    public float Y
    {
        get => Rect.AnchoredPosition.Y;
        set => Rect.AnchoredPosition = new Vector2(0, value);
    }

    public void Init(VirtualListV0 list)
    {
        Rect.RebuildLayout();
        (CurList, SizeX, SizeY) = (list, Rect.Size.X, Rect.Size.Y);
        Rect.Top().Alignment = Align.Center.Fraction();
    }

    public void SetIndex(int row, int col, float minY) => (RowIndex, ColIndex, Y) = (row, col, minY - SizeY * row);

    public void BindData(object record, int type)
    {
        Data = record;
        if (type == VirtualListV0.WeaponTiles)
            Node.Get<WeaponShopItemMediator>().setData((ItemConfig)record);
        else
            Node.Get<LevelRewardItemMediator>().setData((LevelRewardInfo)record);
    }

    public void SetContent(string text) => IndexText?.Text = text;
}

/// <summary>A tile that is always a row of the weapon shop.</summary>
public sealed class VirtualListWeaponItem : VirtualListItem
{
    private const float FirstY = -200;

    public void SetIndex(int row, int col) => SetIndex(row, col, FirstY);

    public void BindData(ItemConfig weapon) => BindData(weapon, VirtualListV0.WeaponTiles);
}

/// <summary>A record and its place in a list.</summary>
public sealed record VirtualListItemData(object Content, int CurIndex)
{
    public const string BIND_DATA = "bind_data";
}
