/*
 * Holds the palette that designs, faces and garments draw from, so that changing one value
 * recolours everything that uses it.
 */
namespace Qaro.Art;

/// <summary>The colours that several heroes and weapons share.</summary>
internal static class Dyes
{
    /// <summary>
    /// Draws the eyes, brows and lashes of every FaceStyle, and the dark edge of belt buckles.
    /// </summary>
    public static readonly Color Ink = Color.Hex(0x221C3D);
    public static readonly Color Snow = Color.Hex(0xFFFFFF);
    public static readonly Color Cream = Color.Hex(0xFFF3D6);
    public static readonly Color Gold = Color.Hex(0xFFC62E);
    public static readonly Color PaleGold = Color.Hex(0xFFEE9C);
    public static readonly Color Bronze = Color.Hex(0xE08F45);
    public static readonly Color Steel = Color.Hex(0xCDD8EE);
    public static readonly Color Iron = Color.Hex(0x7F8BAD);
    /// <summary>
    /// Its blue is stronger than its red and green, so it reads as a dusky purple and stays lighter
    /// than Ink.
    /// </summary>
    public static readonly Color Coal = Color.Hex(0x474063);
    public static readonly Color Wood = Color.Hex(0xC98A4B);
    public static readonly Color Leather = Color.Hex(0x8A5433);
    public static readonly Color Red = Color.Hex(0xFF4D55);
    public static readonly Color Crimson = Color.Hex(0xD62F4B);
    public static readonly Color Orange = Color.Hex(0xFF8A2B);
    public static readonly Color Yellow = Color.Hex(0xFFE13E);
    public static readonly Color Lime = Color.Hex(0xA5E84B);
    public static readonly Color Green = Color.Hex(0x3DB958);
    public static readonly Color Teal = Color.Hex(0x2FCFC0);
    public static readonly Color Ice = Color.Hex(0x9FEBFF);
    public static readonly Color Blue = Color.Hex(0x3D8BFF);
    public static readonly Color Navy = Color.Hex(0x38408C);
    public static readonly Color Violet = Color.Hex(0x8A4DFF);
    public static readonly Color Pink = Color.Hex(0xFF7DB8);

    /// <summary>
    /// A design passes the same skin to its skull and to its sleeves, or face and hands will not
    /// match.
    /// </summary>
    public static readonly Color FairSkin = Color.Hex(0xFFDDBD);
    public static readonly Color WarmSkin = Color.Hex(0xF7C296);
    public static readonly Color DeepSkin = Color.Hex(0xC98A5E);

    /// <summary>
    /// Must stay below Red, Orange and Yellow: static fields are initialised in the order they are
    /// written, and higher up it would be mixed from colours not yet set.
    /// </summary>
    public static readonly Paint Fire = Paint.Upward(Red, Orange, Yellow);
}
