namespace Qaro.Art;

/// <summary>A button of the kit, with the pieces that code may change.</summary>
public sealed class KitButton : Button
{
    public required Image Plate { get; init; }

    /// <summary>With an empty id it shows whatever code writes, such as a price.</summary>
    public required LanguageText Caption { get; init; }

    /// <summary>Its picture, currency or video mark. Hidden, it takes no room.</summary>
    public required Image Icon { get; init; }

    /// <summary>Added, hidden, on first use.</summary>
    public SceneObject RedPoint
    {
        get
        {
            if (field is null)
                Node.Holding(field = Kit.RedPoint());
            return field;
        }
    }
}

/// <summary>An item's picture on the plate of its quality, with a count or a level below.</summary>
public sealed class ItemCell : Widget
{
    public required Image Backdrop { get; init; }

    public required Image Icon { get; init; }

    public required Label Count { get; init; }

    public ItemCell Show(Sprite? icon, int quality, string count = "")
    {
        Icon.Sprite = icon;
        Backdrop.Sprite = KitSprites.Plate(Theme.Quality(quality));
        Count.Text = count;
        return this;
    }
}

/// <summary>A progress bar.</summary>
public sealed class Bar : Slider
{
    public required Label Caption { get; init; }
}

/// <summary>The root of a pop-up or a full page.</summary>
public sealed class KitWindow : Widget
{
    /// <summary>With an empty id it shows whatever code writes.</summary>
    public required LanguageText Title { get; init; }

    /// <summary>A pop-up's panel, or the part of a page that keeps clear of a notch and a banner.</summary>
    public required UiRect Adapter { get; init; }

    /// <summary>Puts scenery between a pop-up's dimming and its panel.</summary>
    public KitWindow Before(params IEnumerable<SceneObject> scenery)
    {
        this.Holding(Ui.Layer(scenery).FadingIn().As(out var layer));
        layer.SiblingIndex = 1;
        return this;
    }

    /// <summary>Makes a pop-up wider or narrower than usual.</summary>
    public KitWindow PanelWidth(float width)
    {
        Adapter.Width(width);
        return this;
    }
}
