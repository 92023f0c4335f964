namespace Qaro.App;

/// <summary>Moves the edges of a screen. With a negative height they make room for a notch or a banner.</summary>
public static class ScreenAdapter
{
    /// <summary>Moves the top edge up.</summary>
    public static void TopAddAdapter(UiRect rect, float height)
    {
        AnchYChange(rect, height / 2);
        changeSizeDelta(rect, height);
    }

    /// <summary>Moves the bottom edge down.</summary>
    public static void BottomAdapter(UiRect rect, float height)
    {
        AnchYChange(rect, -height / 2);
        changeSizeDelta(rect, height);
    }

    public static void AnchYChange(UiRect rect, float dy) => rect.AnchoredPosition += new Vector2(0, dy);

    public static void changeSizeDelta(UiRect rect, float dh) => rect.SizeDelta += new Vector2(0, dh);
}
