using System.Security.Cryptography;
using System.Text;

namespace Qaro.Content;

/// <summary>The files of the repository, by paths relative to it.</summary>
internal sealed class Sources(string repository)
{
    public string PathOf(string path) => Path.GetFullPath(Path.Combine(repository, path));

    /// <summary>The file itself, or everything in and below the folder, in name order.</summary>
    public string[] Files(string path, string pattern = "*") => PathOf(path) switch
    {
        var file when File.Exists(file) => [file],
        var folder when Directory.Exists(folder) =>
            [.. Directory.GetFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal)],
        _ => [],
    };

    /// <summary>Changes with the name or the bytes of any file in these files and folders.</summary>
    public string Fingerprint(params string[] paths) =>
        Hash(paths.SelectMany(path => Files(path)).Select(file => file + File.ReadAllText(file, Encoding.Latin1)));

    public static string Hash(params IEnumerable<string> texts) =>
        Convert.ToHexString(SHA256.HashData(Encoding.UTF8.GetBytes(string.Join('\0', texts))));
}
