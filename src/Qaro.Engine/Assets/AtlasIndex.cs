/*
 * Stores the index as JSON, with the same options for reading and writing so that both agree on
 * the fields.
 */
using System.Text.Json;

namespace Qaro.Engine;

/// <summary>The file beside an atlas's picture that says where each <see cref="Sprite"/> lies.</summary>
public sealed record AtlasIndex(int Width, int Height, IReadOnlyList<AtlasIndex.Entry> Sprites)
{
    /// <summary>
    /// Vector2 keeps X and Y in public fields, which the serializer skips unless told otherwise.
    /// </summary>
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static AtlasIndex Read(string path) =>
        JsonSerializer.Deserialize<AtlasIndex>(File.ReadAllBytes(path), Options)
        ?? throw new InvalidDataException($"{path} holds no atlas.");

    public void Write(string path) => File.WriteAllBytes(path, JsonSerializer.SerializeToUtf8Bytes(this, Options));

    public sealed record Entry(string Name, Vector2 Corner, Vector2 PixelSize, Vector2 Size, Edges Border);
}
