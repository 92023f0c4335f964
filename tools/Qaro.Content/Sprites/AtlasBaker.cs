/*
 * Groups the sprites by atlas and makes one job for each group, with a hash that tells whether its
 * output is still current. Nothing is drawn until a job runs Bake, which rejects duplicate names,
 * encodes each sprite as PNG and writes the atlas.
 */
using SkiaSharp;

namespace Qaro.Content;

/// <summary>Draws the sprites of each atlas and writes them into one file.</summary>
internal static class AtlasBaker
{
    public static IEnumerable<Job> Jobs(Sources sources, IEnumerable<SpriteSource> sprites)
    {
        // Part of each atlas's hash, so a change to the drawing code or the file format outdates
        // them all.
        var code = sources.Fingerprint("tools/Qaro.Content/Sprites", "src/Qaro.Engine/Assets/AtlasFile.cs");
        return sprites.GroupBy(sprite => sprite.Atlas).Select(atlas => new Job(
            [$"{AssetFolder.AtlasFolder}/{atlas.Key}{AtlasFile.Extension}"],
            Sources.Hash([code, .. atlas.Select(sprite => sprite.Name + sprite.Fingerprint)]),
            paths => Bake([.. atlas], paths[0])));
    }

    private static void Bake(SpriteSource[] sprites, string path)
    {
        if (sprites.GroupBy(sprite => sprite.Name).FirstOrDefault(name => name.Count() > 1) is { } twins)
            throw new ContentException(twins.First().At, $"The sprite '{twins.Key}' also comes from {twins.Last().At.File}.");
        // Sprites are drawn in parallel, yet AsOrdered keeps them in source order in the file.
        AtlasFile.Write(path, [.. sprites.AsParallel().AsOrdered().Select(Draw)]);
    }

    private static Sprite Draw(SpriteSource source)
    {
        var (bitmap, size, border) = source.Draw();
        using var pixels = bitmap.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 2))!;
        var file = png.ToArray();
        return new Sprite(source.Name, new Picture(bitmap.Width, bitmap.Height, () => file), size, border);
    }
}
