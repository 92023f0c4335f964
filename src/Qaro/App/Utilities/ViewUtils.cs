/*
 * Fits sizes to the screen, starts looping tweens on scene objects, sets sprites and converts
 * colours to and from hexadecimal text. UpdateItemQuality here and its namesake in Utils both end
 * in ShowQuality and differ only in the prefix of the frame's sprite. Nothing is stored here.
 */
using System.Globalization;

namespace Qaro.App;

/// <summary>Small things to do to a view.</summary>
public static class ViewUtils
{
    private const float DesignWidth = 750;
    private const float DesignHeight = 1334;

    /// <summary>
    /// A screen of 750 by 1334 leaves Y as it is; one of 750 by 1624 stretches it by 1624 / 1334,
    /// about 1.22.
    /// </summary>
    public static Vector2 GetAdaptiveSize(Vector2 size) =>
        size with { Y = size.Y * Screen.Height / Screen.Width * DesignWidth / DesignHeight };

    public static float GetAdaptiveZoom() => Screen.Height / DesignHeight;

    public static void objBreath(SceneObject node) => node.Tween().ScaleTo(1.2f, 0.5f).ScaleTo(1, 0.5f).Loop();

    public static void objJitter(SceneObject node) =>
        node.Tween().TurnTo(new(0, 0, 20), 0.3f).TurnTo(Vector3.Zero, 0.3f).TurnTo(new(0, 0, -20), 0.3f).Loop();

    public static void objMove(SceneObject node) =>
        node.Tween().MoveBy(new(30, 30, 0), 0.5f).MoveBy(new(-30, -30, 0), 0.5f).Loop();

    public static void SetImg(string path, Image image)
    {
        if (path.Length > 0)
            image.Sprite = AssetSystem.FindSprite(path);
    }

    public static void UpdateItemQuality(Image frame, Image? name, int quality) =>
        ShowQuality("quality_bg_", frame, name, quality);

    /// <summary>Reads RRGGBB, or "#" and 3, 4, 6 or 8 hexadecimal digits. Anything else is clear.</summary>
    public static Color GetColor(string text)
    {
        // "#F80" becomes F80, FF8800 and then FF8800FF, which is opaque. "#12345" is also 6 long,
        // so it keeps its "#", fails to parse and comes out clear.
        var digits = text.Length == 6 ? text : text.StartsWith('#') ? text[1..] : "";
        if (digits.Length is 3 or 4)
            digits = string.Concat(digits.Select(digit => new string(digit, 2)));
        if (digits.Length == 6)
            digits += "FF";
        return digits.Length == 8 && uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out var rgba)
            ? Color.Hex((int)(rgba >> 8), (rgba & 0xFF) / 255f)
            : Color.Clear;
    }

    /// <summary>
    /// Clamping comes first because a part above 1 would not fit into a byte. Alpha is dropped.
    /// </summary>
    public static string GetColorString(Color color) => Convert.ToHexString(
        [.. new[] { color.R, color.G, color.B }.Select(part => (byte)MathF.Round(Math.Clamp(part, 0, 1) * 255))]);

    internal static void ShowQuality(string framePrefix, Image frame, Image? name, int quality)
    {
        SetImg(FolderPath.Quaility + framePrefix + quality.Text(), frame);
        if (name is null)
            return;
        SetImg($"{FolderPath.Quaility}quality_{quality}", name);
        name.Node.Active = quality > 0;
    }
}
