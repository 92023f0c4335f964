namespace Qaro.Engine;

/// <summary>How an image shows only its <see cref="Image.FillAmount"/>.</summary>
public enum FillMode
{
    /// <summary>From the left. A nine-sliced sprite gets shorter and keeps both its ends.</summary>
    Horizontal,

    /// <summary>From the bottom.</summary>
    Vertical,

    /// <summary>A sector from twelve o'clock.</summary>
    Clockwise,

    /// <summary>A sector from twelve o'clock; as the amount falls, its edge sweeps like the hand of a clock.</summary>
    Anticlockwise,
}

/// <summary>A sprite, nine-sliced when it has a border, or a flat colour when there is none.</summary>
public class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>Shown in place of <see cref="Sprite"/> while it is set.</summary>
    public Sprite? OverrideSprite { get; set; }

    public Sprite? ShownSprite => OverrideSprite ?? Sprite;

    /// <summary>
    /// Makes it an icon: the sprite is fitted into the rectangle undistorted, and with no sprite nothing is drawn.
    /// </summary>
    public bool KeepsAspect { get; set; }

    /// <summary>When set, the colour runs from <see cref="Graphic.Color"/> at the top to this at the bottom.</summary>
    public Color? BottomColor { get; set; }

    public FillMode FillMode { get; set; }

    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1); } = 1;

    /// <summary>When set, the image is a flat colour with this hole in it.</summary>
    public CutOut? CutOut { get; set; }

    public void SetNativeSize()
    {
        if (ShownSprite is { } sprite)
            this.Size(sprite.Size.X, sprite.Size.Y);
    }

    protected internal override void Paint(in Brush brush)
    {
        var (sprite, area) = (ShownSprite, Rect.Bounds);
        if (FillAmount <= 0 || area.IsEmpty || (KeepsAspect && sprite is null))
            return;
        if (CutOut is { } cutOut)
        {
            cutOut.PaintAround(brush, area, Color);
            return;
        }
        if (KeepsAspect && sprite is not null)
            area =
                Engine.Rect.Around(area.Center, sprite.Size * Math.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y));

        var shape =
            new SpriteShape(sprite, area, BottomColor is { } bottom ? bottom.WithAlpha(bottom.A * Opacity) : Color, Color);
        var part = FillMode == FillMode.Vertical ? new Vector2(1, FillAmount) : new Vector2(FillAmount, 1);
        if (FillMode is FillMode.Clockwise or FillMode.Anticlockwise && FillAmount < 1)
            shape.PaintSector(brush, FillAmount, FillMode == FillMode.Clockwise);
        else if (sprite is not null && sprite.Border != default)
            (shape with { Area = area with { Max = area.PointAt(part) } }).PaintSliced(brush, sprite.Size, sprite.Border);
        else
            shape.PaintCropped(brush, part);
    }
}
