namespace Qaro.Art;

/// <summary>Every kind of text: white with an ink outline for colour and pictures, plain brown for panels.</summary>
public static class TextRole
{
    public static readonly TextStyle Giant = Outlined(84, 8);
    public static readonly TextStyle Banner = Outlined(56, 6);
    public static readonly TextStyle Title = Outlined(46, 5.5f);
    public static readonly TextStyle Heading = Outlined(36, 4.5f);
    public static readonly TextStyle Value = Outlined(28, 4);
    public static readonly TextStyle Caption = Outlined(24, 3.5f);
    public static readonly TextStyle Small = Outlined(20, 3);

    public static readonly TextStyle PanelHeading = Plain(34);
    public static readonly TextStyle Body = Plain(28);
    public static readonly TextStyle Note = Plain(22);

    /// <summary>On the cards of a level-up, which enlarge them.</summary>
    public static readonly TextStyle ShortSkillName = Plain(22), LongSkillName = Plain(18);

    /// <summary>The same role in another colour.</summary>
    public static TextStyle In(this TextStyle role, Tone tone) => role.In(Theme.Of(tone));

    /// <inheritdoc cref="In(TextStyle, Tone)"/>
    public static TextStyle In(this TextStyle role, Color themeColor) => role with { Color = themeColor };

    private static TextStyle Outlined(float size, float outline) => new(size, Color.White, outline, Theme.Ink);

    private static TextStyle Plain(float size) => new(size, Theme.PanelText);
}
