/*
 * Write puts down the count, one record per sprite and then all pictures in the same order. Read
 * takes in just the records and gives each picture a function that opens the file again for its
 * bytes, so the file must stay in place. Both methods must keep the same order and types of
 * fields.
 */
namespace Qaro.Engine;

/// <summary>
/// The file of one atlas: a list of its sprites, then the picture of each. They are kept apart so that only what is shown
/// has to be decoded and held in memory.
/// </summary>
public static class AtlasFile
{
    public const string Extension = ".atlas";

    public static SpriteAtlas Read(string path)
    {
        using var reader = new BinaryReader(File.OpenRead(path));
        var (sprites, picturesStart, offset) = (new Sprite[reader.ReadInt32()], 0L, 0);
        for (var i = 0; i < sprites.Length; i++)
        {
            var (name, start, length) = (reader.ReadString(), offset, reader.ReadInt32());
            var (width, height) = (reader.ReadInt32(), reader.ReadInt32());
            // The function captures the variable picturesStart, which is set only after the loop,
            // so it must not run before then. If the list ends at byte 80 and the lengths are 100
            // and 50, the second picture starts at 180.
            var picture = new Picture(width, height, () => ReadBytes(path, picturesStart + start, length));
            var size = new Vector2(reader.ReadSingle(), reader.ReadSingle());
            var border = new Edges(reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle(), reader.ReadSingle());
            sprites[i] = new Sprite(name, picture, size, border);
            offset += length;
        }
        picturesStart = reader.BaseStream.Position;
        return new SpriteAtlas(sprites);
    }

    public static void Write(string path, IReadOnlyList<Sprite> sprites)
    {
        using var writer = new BinaryWriter(File.Create(path));
        writer.Write(sprites.Count);
        foreach (var (name, picture, size, border) in sprites)
        {
            writer.Write(name);
            Array.ForEach([picture.ReadFile().Length, picture.Width, picture.Height], writer.Write);
            Array.ForEach([size.X, size.Y, border.Left, border.Top, border.Right, border.Bottom], writer.Write);
        }
        foreach (var sprite in sprites)
            writer.Write(sprite.Picture.ReadFile());
    }

    private static byte[] ReadBytes(string path, long start, int length)
    {
        using var file = File.OpenRead(path);
        var bytes = new byte[length];
        file.Position = start;
        file.ReadExactly(bytes);
        return bytes;
    }
}
