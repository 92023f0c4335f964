using System.Text;
using SkiaSharp;

namespace Qaro.Desktop;

/// <summary>The game's bold typeface, from the system's fonts, with a stand-in for each character that it lacks.</summary>
internal sealed class GameFont : IFontMetrics
{
    /// <summary>The size at which shapes and widths are taken.</summary>
    public const float Em = 256;

    private static readonly string[] Simplified = ["Noto Sans CJK SC", "Noto Sans SC", "Microsoft YaHei", "PingFang SC"];
    private static readonly string[] Traditional = ["Noto Sans CJK TC", "Noto Sans TC", "Microsoft JhengHei", "PingFang TC"];

    // Opening the system's fonts takes a while, which the window's own start hides.
    private readonly Task<SKFont> simplified = Task.Run(() => Open(Simplified));
    private readonly Lazy<SKFont> traditional = new(() => Open(Traditional));
    private readonly Dictionary<Rune, float> advances = [];

    /// <summary>Many characters are shared by the two scripts, but drawn differently.</summary>
    public bool UsesTraditionalForms { get; set; }

    public bool HasChinese => FontFor(new Rune('汉')).ContainsGlyph('汉');

    public float Advance(Rune character)
    {
        if (!advances.TryGetValue(character, out var advance))
            advances[character] = advance = Rune.IsControl(character)
                ? 0 : FontFor(character).MeasureText(character.ToString()) / Em;
        return advance;
    }

    /// <summary>The character's shape at size <see cref="Em"/>, with y down from its baseline.</summary>
    public SKPath? Shape(Rune character)
    {
        var font = FontFor(character);
        return Rune.IsControl(character) ? null : font.GetGlyphPath(font.GetGlyph(character.Value));
    }

    private static SKFont Open(string[] families) => Sized(
        families.Select(family => SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold))
            .FirstOrDefault(face => face is not null)
        ?? SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold));

    private static SKFont Sized(SKTypeface face) =>
        new(face, Em) { Hinting = SKFontHinting.None, Subpixel = true, LinearMetrics = true };

    private SKFont FontFor(Rune character)
    {
        var font = UsesTraditionalForms ? traditional.Value : simplified.Result;
        return font.ContainsGlyph(character.Value) ? font
            : SKFontManager.Default.MatchCharacter(null, SKFontStyle.Bold, ["zh"], character.Value) is { } other ? Sized(other)
            : font;
    }
}
