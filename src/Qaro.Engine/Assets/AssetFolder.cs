/*
 * Finds atlases and WAV files by path under one folder. Atlases are read once and kept, while
 * sounds are listed and read from disk at each call.
 */
namespace Qaro.Engine;

/// <summary>The folder that the content build writes.</summary>
public sealed class AssetFolder(string folder) : IAssetStore
{
    public const string AtlasFolder = "Atlases";
    public const string SoundFolder = "Sounds";

    private readonly Dictionary<string, SpriteAtlas?> atlases = [];

    /// <summary>Assets never change, so every game of a process shares what this one has loaded.</summary>
    public static AssetFolder BesideProgram { get; } = new(Path.Combine(AppContext.BaseDirectory, "assets"));

    public string Folder => folder;

    public SpriteAtlas? Atlas(string path)
    {
        // A missing atlas is remembered as null, so the disk is not asked again, even if the file
        // turns up later.
        if (!atlases.TryGetValue(path, out var atlas))
            atlases[path] = atlas = ReadAtlas(Path.Combine(folder, AtlasFolder, path + AtlasFile.Extension));
        return atlas;
    }

    public IReadOnlyList<AudioClip> Sounds(string path) =>
        [.. SoundFiles(path).Select(file => new AudioClip(Path.GetFileNameWithoutExtension(file)))];

    /// <summary>
    /// Looks through all sound folders by bare name; if two share one, the first path in ordinal
    /// order wins.
    /// </summary>
    public byte[]? ReadSound(AudioClip clip) =>
        SoundFiles(SoundFolder).FirstOrDefault(file => Path.GetFileNameWithoutExtension(file) == clip.Name) is { } found
            ? File.ReadAllBytes(found)
            : null;

    private static SpriteAtlas? ReadAtlas(string file) => File.Exists(file) ? AtlasFile.Read(file) : null;

    /// <summary>
    /// Sorted because the file system promises no order; a missing folder gives an empty list.
    /// </summary>
    private IEnumerable<string> SoundFiles(string path) =>
        new DirectoryInfo(Path.Combine(folder, path)) is { Exists: true } directory
            ? directory.EnumerateFiles("*.wav", SearchOption.AllDirectories).Select(f => f.FullName).Order(StringComparer.Ordinal)
            : [];
}
