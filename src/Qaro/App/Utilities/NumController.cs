/*
 * Splits decimal text into a mantissa and an exponent with getNumUnit, computes on that pair, and
 * turns it back into text with Write, or with NumberToString for display. Normalise keeps the size
 * of a nonzero mantissa from 1 up to 10, and comparison and addition depend on this to judge size
 * by exponent. Results are approximate, since the mantissa is a double.
 */
using System.Globalization;

namespace Qaro.App;

/// <summary>Arithmetic on numbers too large for a double, written as a mantissa and a decimal exponent: "1.5e400".</summary>
public static class NumController
{
    /// <summary>
    /// Used twice: as the decimals that Rounded keeps, and as the widest exponent gap at which Sum
    /// still adds the smaller number.
    /// </summary>
    private const int KeptDigits = 10;
    private const int FirstLetteredExponent = 15;
    private const int Letters = 26;

    // Each run of 26 suffixes: its prefix and how often its letter stands. A lower-case run is followed by its upper-case twin.
    private static readonly (string Prefix, int Repeats)[] SuffixRuns =
        [("", 2), ("", 3), ("$", 2), ("$$", 1), ("@", 2), ("@@", 1), ("#", 2), ("##", 1)];

    /// <summary>The number with a mantissa from 1 up to 10, or zero.</summary>
    public static (double Mantissa, int Exponent) getNumUnit(string text)
    {
        var halves = text.Split('e', 'E');
        // Plain text such as "250" gets exponent 0 here, and normalising then makes it 2.5 and 2.
        var exponent = halves.Length > 1 ? int.Parse(halves[1], CultureInfo.InvariantCulture) : 0;
        return Normalise(double.Parse(halves[0], CultureInfo.InvariantCulture), exponent);
    }

    /// <summary>Whether a is greater than b.</summary>
    public static bool bignumCompare(string a, string b)
    {
        var (x, y) = (getNumUnit(a), getNumUnit(b));
        // Zero has sign 0, so 0 against 5e-3 is settled here by mantissa, and its exponent of 0
        // cannot mislead.
        if (x.Exponent == y.Exponent || Math.Sign(x.Mantissa) != Math.Sign(y.Mantissa))
            return x.Mantissa > y.Mantissa;
        // The signs are equal here, so a larger exponent wins for positive numbers and loses for
        // negative ones: for -1e5 against -1e3, true == false gives false.
        return x.Exponent > y.Exponent == x.Mantissa > 0;
    }

    public static string bignumAdd(string a, string b) => Write(Sum(getNumUnit(a), getNumUnit(b)));

    public static string bignumSub(string a, string b)
    {
        var y = getNumUnit(b);
        // Subtracts by adding the negated b; rounding then clears the binary residue that nearly
        // equal numbers leave.
        return Write(Rounded(Sum(getNumUnit(a), (-y.Mantissa, y.Exponent))));
    }

    public static string bignumMul(string a, string b)
    {
        var (x, y) = (getNumUnit(a), getNumUnit(b));
        return Write(Rounded(Normalise(x.Mantissa * y.Mantissa, x.Exponent + y.Exponent)));
    }

    public static string bignumDiv(string a, string b)
    {
        var (x, y) = (getNumUnit(a), getNumUnit(b));
        if (y.Mantissa == 0)
            throw new DivideByZeroException();
        return Write(Normalise(x.Mantissa / y.Mantissa, x.Exponent - y.Exponent));
    }

    /// <summary>The number for display: Chinese units up to 10^15, letters beyond.</summary>
    public static string NumberToString(string text)
    {
        var (mantissa, exponent) = getNumUnit(text);
        // The exponent picks the unit: 1.23456e5 is scaled by 10 and shown as 12.3456万. In the
        // lettered range, a mantissa above 9.999 is shown as 1 at the next exponent, so that
        // rounding cannot give 10.
        return exponent switch
        {
            < 4 => text,
            < 8 => Scaled(mantissa, exponent - 4, decimals: 4) + "万",
            < 12 => Scaled(mantissa, exponent - 8, decimals: 3) + "亿",
            < FirstLetteredExponent => Scaled(mantissa, exponent - 12, decimals: 3) + "兆",
            _ when mantissa > 9.999 => Lettered(1, exponent - FirstLetteredExponent + 1),
            _ => Lettered(mantissa, exponent - FirstLetteredExponent),
        };
    }

    /// <summary>Produces nothing; display goes through <see cref="NumberToString"/>.</summary>
    public static void toFixed()
    {
    }

    /// <inheritdoc cref="toFixed"/>
    public static void toPrecision()
    {
    }

    private static (double Mantissa, int Exponent) Normalise(double mantissa, int exponent)
    {
        // Zero has no logarithm, so it gets one fixed form, which Sum and bignumDiv recognise by
        // its mantissa.
        if (mantissa == 0)
            return (0, 0);
        // Floor also suits numbers below 1: 0.05 has a logarithm of about -1.3, so the shift is -2
        // and the mantissa 5.
        var shift = (int)Math.Floor(Math.Log10(Math.Abs(mantissa)));
        return (mantissa / Math.Pow(10, shift), exponent + shift);
    }

    private static (double, int) Sum((double Mantissa, int Exponent) x, (double Mantissa, int Exponent) y)
    {
        // Puts the number with the larger exponent first, or the nonzero one if the other is zero,
        // so the gap used below is never negative.
        if (x.Mantissa == 0 || (y.Mantissa != 0 && y.Exponent > x.Exponent))
            (x, y) = (y, x);
        var gap = x.Exponent - y.Exponent;
        // Brings y to the exponent of x before adding: 1.5e3 and 2e1 have a gap of 2, so 1.5 +
        // 0.02 gives 1.52e3.
        return y.Mantissa == 0 || gap > KeptDigits ? x : Normalise(x.Mantissa + y.Mantissa / Math.Pow(10, gap), x.Exponent);
    }

    /// <summary>
    /// Normalises again because rounding can carry a mantissa such as 9.99999999999 to 10.
    /// </summary>
    private static (double, int) Rounded((double Mantissa, int Exponent) x) =>
        Normalise(Math.Round(x.Mantissa, KeptDigits), x.Exponent);

    private static string Write((double Mantissa, int Exponent) x) => $"{x.Mantissa.Text()}e{x.Exponent.Text()}";

    private static string Scaled(double mantissa, int exponent, int decimals) =>
        Math.Round(mantissa * Math.Pow(10, exponent), decimals).Text();

    /// <summary>
    /// The exponent counts from 10^15, and each letter covers three powers. 2.5e19 arrives as 2.5
    /// and 4: 4 / 3 picks the second letter, the remainder 1 scales to 25, and the result is
    /// "25bb".
    /// </summary>
    private static string Lettered(double mantissa, int exponent)
    {
        var (run, letter) = Math.DivRem(exponent / 3, Letters);
        // Each prefix serves two runs, lower and upper case; past the last run there is no suffix,
        // and the result is empty.
        if (run >= 2 * SuffixRuns.Length)
            return "";
        var (prefix, repeats) = SuffixRuns[run / 2];
        var letters = new string((char)((run % 2 == 0 ? 'a' : 'A') + letter), repeats);
        return Scaled(mantissa, exponent % 3, decimals: 3) + prefix + letters;
    }
}
