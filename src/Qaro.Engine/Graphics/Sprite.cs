namespace Qaro.Engine;

/// <summary>A bitmap, as the bytes of a PNG or JPEG file. Only the renderer decodes it, when it is first drawn.</summary>
public class Picture(int width, int height, Func<byte[]> readFile)
{
    public int Width => width;

    public int Height => height;

    public byte[] ReadFile() => readFile();
}

/// <summary>The widths of four edges.</summary>
public readonly record struct Edges(float Left, float Top, float Right, float Bottom)
{
    public Edges(float all) : this(all, all, all, all)
    {
    }
}

/// <summary>A named picture.</summary>
/// <param name="Size">Its native size in design units.</param>
/// <param name="Border">The edges that nine-slicing keeps unstretched, in design units.</param>
public sealed record Sprite(string Name, Picture Picture, Vector2 Size, Edges Border = default);

public sealed class SpriteAtlas(IEnumerable<Sprite> sprites)
{
    private readonly Dictionary<string, Sprite> byName = sprites.ToDictionary(sprite => sprite.Name);

    public IEnumerable<Sprite> Sprites => byName.Values;

    public Sprite? Find(string name) => byName.GetValueOrDefault(name);
}
