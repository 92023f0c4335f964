namespace Qaro.Engine;

/// <summary>The picture in design units, whatever the window's size: y points up from the bottom left corner.</summary>
public static class Screen
{
    public const float Width = 750;
    public const float Height = 1334;

    public static Vector2 Size => new(Width, Height);

    public static Vector2 Center => Size / 2;

    public static Rect Bounds => new(Vector2.Zero, Size);
}
