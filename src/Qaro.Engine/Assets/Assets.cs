namespace Qaro.Engine;

/// <summary>The read-only files that ship with the game.</summary>
public interface IAssetStore
{
    /// <summary>A path, or an address when the files lie inside a package.</summary>
    string Folder { get; }

    SpriteAtlas? Atlas(string path);

    /// <summary>Every clip of a folder such as "Sounds/Music".</summary>
    IReadOnlyList<AudioClip> Sounds(string folder);

    /// <summary>The clip as the bytes of a WAV file.</summary>
    byte[]? ReadSound(AudioClip clip);
}

/// <inheritdoc cref="IAssetStore"/>
public static class Assets
{
    public static string Folder => Runtime.Ports.Assets.Folder;

    public static SpriteAtlas? Atlas(string path) => Runtime.Ports.Assets.Atlas(path);

    public static IReadOnlyList<AudioClip> Sounds(string folder) => Runtime.Ports.Assets.Sounds(folder);

    public static byte[]? ReadSound(AudioClip clip) => Runtime.Ports.Assets.ReadSound(clip);
}
