using System.Globalization;

namespace Qaro.App;

/// <summary>Numbers to text and back, the same in every culture.</summary>
public static class Numbers
{
    public static string Text<T>(this T number, string? format = null) where T : INumberBase<T> =>
        number.ToString(format, CultureInfo.InvariantCulture);

    public static BigInteger Big(string digits) => BigInteger.Parse(digits, CultureInfo.InvariantCulture);
}
