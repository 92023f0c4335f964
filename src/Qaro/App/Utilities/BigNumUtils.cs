using System.Globalization;

namespace Qaro.App;

public static class BigNumUtils
{
    private const string Suffixes = "KMGTPEZYBNDCX";

    /// <summary>The short form of a number: 12345 with two decimals is "12.34K". Up to 999 it is left as it is.</summary>
    public static string ToString(string digits, int decimals = 2)
    {
        if (digits.Length < 4)
            return digits;
        var thousands = Math.Min((digits.Length - 1) / 3, Suffixes.Length);
        var hundredths = float.Parse(digits.AsSpan(0, digits.Length - thousands * 3 + 2), CultureInfo.InvariantCulture);

        // Through decimal, so that 1.25 rounds up as it reads rather than by its binary form.
        var format = $"F{decimals}";
        var shown = hundredths < 1e27f ? ((decimal)hundredths / 100).Text(format) : (hundredths / 100).Text(format);
        return shown + Suffixes[thousands - 1];
    }

    /// <inheritdoc cref="ToString(string, int)"/>
    public static string ToString(BigInteger number, int decimals = 2) => ToString(number.Text(), decimals);

    /// <summary>Writes a number in scientific notation out in full.</summary>
    public static string ChangeDataToD(string text) =>
        text.Contains('E') ? decimal.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture).Text() : text;
}
