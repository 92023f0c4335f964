using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Qaro.Content;

/// <summary>
/// The drawings in content/sprites/[atlas]/[name].svg. A drawing's viewBox is its native size in design units, and
/// data-border="left top right bottom" (or one number) on its root gives the edges that nine-slicing keeps.
/// data-size="256" scales it to that width; data-silhouette="#FFF" fills the whole drawing with one colour.
/// </summary>
internal static class SvgSprites
{
    public const string Folder = "content/sprites";
    private const string LibraryFolder = Folder + "/_shared";

    public static IEnumerable<SpriteSource> All(Sources sources)
    {
        var libraryFiles = sources.Files(LibraryFolder, "*.svg");
        var library = new Lazy<SvgLibrary>(() => new SvgLibrary(libraryFiles));
        var shared = sources.Fingerprint(LibraryFolder);
        return sources.Files(Folder, "*.svg").Except(libraryFiles).Select(file => new SpriteSource(
            Path.GetRelativePath(sources.PathOf(Folder), Path.GetDirectoryName(file)!).Replace('\\', '/'),
            Path.GetFileNameWithoutExtension(file),
            new(file, 1),
            shared + sources.Fingerprint(file),
            () => Draw(SvgFile.Load(file), library.Value)));
    }

    /// <summary>Small sprites are often shown enlarged; backdrops never are.</summary>
    private static float PixelsPerUnit(Vector2 size) => (size.X * size.Y) switch
    {
        <= 200 * 200 => 2,
        <= 500 * 500 => 1.5f,
        _ => 1,
    };

    private static SpriteImage Draw(XElement root, SvgLibrary library)
    {
        if (root.Numbers("viewBox") is not [_, _, > 0 and var width, > 0 and var height])
            throw root.Fault("A sprite needs a viewBox, which gives its size.");
        var border = root.Numbers("data-border") switch
        {
            [] => default,
            [var all] => new Edges(all),
            [var left, var top, var right, var bottom] => new Edges(left, top, right, bottom),
            _ => throw root.Fault("data-border is one number, or four: left, top, right, bottom."),
        };
        var size = new Vector2(width, height) * (root.Numbers("data-size").FirstOrDefault(width) / width);
        var pixels = Vector2.Round(size * PixelsPerUnit(size));

        library.Expand(root);
        new ToonPainter(library).Paint(root);
        root.SetAttributeValue("width", pixels.X);
        root.SetAttributeValue("height", pixels.Y);
        root.SetAttributeValue("preserveAspectRatio", "none");

        using var svg = new SKSvg();
        var bitmap = new SKBitmap((int)pixels.X, (int)pixels.Y);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.DrawPicture(svg.FromSvg(SvgFile.ToText(root)) ?? throw root.Fault("This drawing cannot be drawn."));
        if (root.Get("data-silhouette") is { } colour)
            canvas.DrawColor(SKColor.Parse(colour), SKBlendMode.SrcIn);
        return new(bitmap, size, border);
    }
}
