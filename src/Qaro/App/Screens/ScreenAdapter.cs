namespace Qaro.App;

/// <summary>Moves the edges of a screen. With a negative height they make room for a notch or a banner.</summary>
public static class ScreenAdapter
{
    public static void KeepClearOfNotchAndBanner(UiRect rect)
    {
        BottomAdapter(rect, -Config.BannerHeight);
        TopAddAdapter(rect, -Config.NotchHeight);
    }

    /// <summary>A layer over what the notch and the banner leave of its parent.</summary>
    public static SceneObject SafeLayer(params IEnumerable<SceneObject> children) =>
        Ui.Layer(children).Fill(0, Config.NotchHeight, 0, Config.BannerHeight);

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
