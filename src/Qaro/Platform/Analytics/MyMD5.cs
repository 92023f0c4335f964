using System.Security.Cryptography;
using System.Text;

namespace Qaro.Platform;

/// <summary>The digest that the analytics endpoint expects as a signature.</summary>
public static class MyMD5
{
    public static string GenerateMD5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    public static string GenerateMD5(Stream stream) => Convert.ToHexStringLower(MD5.HashData(stream));
}
