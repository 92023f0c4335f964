/*
 * Wraps text in colour tags, and turns tagged text into letters that carry their advance and
 * colour. Read consumes its span from the front and calls itself for the inside of each tag, so
 * the caller goes on where the nested call stopped. Parse decides whether a tag's value is a
 * colour; on null the tag is read as ordinary text.
 */
using System.Globalization;
using System.Text;

namespace Qaro.Engine;

/// <param name="Advance">At font size 1.</param>
/// <param name="Color">Null for the label's own.</param>
internal readonly record struct Letter(Rune Character, float Advance, Color? Color);

/// <summary>Colour tags in a text. Anything that is not a well-formed tag is ordinary text.</summary>
public static class Markup
{
    private const string Open = "<color=";
    private const string Close = "</color>";

    /// <summary>
    /// Writes six digits, so alpha is dropped: parts of 1, 0.5 and 0 become #FF8000.
    /// </summary>
    public static string Colored(string text, Color color) =>
        $"{Open}#{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}>{text}{Close}";

    /// <summary>Reads letters up to the end of the text, or, inside a colour, up to its closing tag.</summary>
    internal static void Read(ref ReadOnlySpan<char> text, bool readsTags, Color? color, List<Letter> letters)
    {
        while (!text.IsEmpty)
        {
            // Outside a colour there is nothing to close, so the tag stays ordinary text.
            if (color is not null && text.StartsWith(Close))
            {
                text = text[Close.Length..];
                return;
            }
            if (readsTags && text.StartsWith(Open) && text.IndexOf('>') is > 0 and var end
                && Parse(text[Open.Length..end]) is { } inner)
            {
                text = text[(end + 1)..];
                Read(ref text, readsTags, inner, letters);
                continue;
            }
            Rune.DecodeFromUtf16(text, out var character, out var length);
            text = text[length..];
            // Tested before IsControl, which would drop the line break with the other control
            // characters.
            if (character.Value == '\n')
                letters.Add(new Letter(character, 0, color));
            else if (!Rune.IsControl(character))
                letters.Add(new Letter(character, Runtime.Ports.Font.Advance(character), color));
        }
    }

    private static int ToByte(float part) => (int)MathF.Round(part * byte.MaxValue);

    /// <summary>
    /// With eight digits the last two are alpha: #FF800080 gives FF8000 at 128 / 255, about 0.5.
    /// </summary>
    private static Color? Parse(ReadOnlySpan<char> value) => value.Trim('"') switch
    {
        ['#', .. var hex] when hex.Length is 6 or 8 && uint.TryParse(hex, NumberStyles.HexNumber, null, out var number) =>
            hex.Length == 6 ? Color.Hex((int)number) : Color.Hex((int)(number >> 8), (number & 0xFF) / 255f),
        "white" => Color.White,
        "black" => Color.Black,
        "red" => Color.Hex(0xFF5A5F),
        "green" => Color.Hex(0x4CC94F),
        "blue" => Color.Hex(0x3D8BFF),
        "yellow" => Color.Hex(0xFFD23E),
        "orange" => Color.Hex(0xFF9A3C),
        _ => null,
    };
}
