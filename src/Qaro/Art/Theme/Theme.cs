namespace Qaro.Art;

/// <summary>The colour of a button, plate, bar or text. The first five have a meaning; the others are for variety.</summary>
public enum Tone
{
    Main,

    /// <summary>Confirm, buy.</summary>
    Confirm,

    /// <summary>A lesser action; a friend.</summary>
    Secondary,

    /// <summary>A title, a danger, a foe.</summary>
    Danger,

    /// <summary>The boss; poison.</summary>
    Boss,
    Gold,
    Diamond,
    Orange,
    Purple,
    Teal,
    Pink,
    Muted,
    Dark,
    Light,
}

/// <summary>Every colour of the interface.</summary>
public static class Theme
{
    /// <summary>All outlines.</summary>
    public static readonly Color Ink = Color.Hex(0x221C3D);
    public static readonly Color Panel = Color.Hex(0xFFF6DF);
    public static readonly Color PanelText = Color.Hex(0x6B4E2E);

    /// <summary>A gain or a warning in plain text on a panel, where the bright tones would be hard to read.</summary>
    public static readonly Color GoodOnPanel = Color.Hex(0x238A36), BadOnPanel = Color.Hex(0xD6334A);

    /// <summary>What an empty field asks for.</summary>
    public static readonly Color Hint = Color.Hex(0x7B7F9C);

    /// <summary>Over whatever is behind a pop-up.</summary>
    public static readonly Color Dim = Color.Hex(0x15112E, 0.74f);

    /// <summary>Behind white text on a busy background, and over something that cools down.</summary>
    public static readonly Color Shade = Ink.WithAlpha(0.66f);

    /// <summary>Tints for the picture of something that can, or cannot yet, be used.</summary>
    public static readonly Color Untinted = Color.White, Locked = Color.Hex(0x6A6784);

    public static readonly Color SkyTop = Color.Hex(0x49A6FF), SkyBottom = Color.Hex(0xC4E9FF);

    public static Color Of(Tone tone) => Color.Hex(tone switch
    {
        Tone.Main => 0xFFB921,
        Tone.Confirm => 0x4CC94F,
        Tone.Secondary => 0x3D8BFF,
        Tone.Danger => 0xFF5A5F,
        Tone.Boss => 0x8A4DFF,
        Tone.Gold => 0xFFD23E,
        Tone.Diamond => 0x5DE6FF,
        Tone.Orange => 0xFF9A3C,
        Tone.Purple => 0xB05CFF,
        Tone.Teal => 0x2CC7B0,
        Tone.Pink => 0xFF8CCB,
        Tone.Muted => 0xA9AFC6,
        Tone.Dark => 0x5B5882,
        _ => 0xFFFFFF,
    });

    /// <summary>The tone of an item's quality, 1 to 5.</summary>
    public static Tone Quality(int quality) => quality switch
    {
        <= 1 => Tone.Muted,
        2 => Tone.Confirm,
        3 => Tone.Secondary,
        4 => Tone.Purple,
        _ => Tone.Orange,
    };

    /// <summary>Marks up a stretch of a label's text.</summary>
    public static string In(this string text, Tone tone) => Markup.Colored(text, Of(tone));
}
