/*
 * Turns what the renderer captures for one gallery entry into PNG files. A picture of the screen
 * and one of a single camera both end in Save, which names the file after the entry, writes it and
 * prints its path. Captions are painted while the capture runs, so they are already in the picture
 * when it is encoded.
 */
using Qaro.Desktop;
using SkiaSharp;

namespace Qaro.Autoplay;

/// <summary>Takes an entry's pictures through the real renderer, and saves them as PNG files.</summary>
internal sealed class PhotoStudio(GameRig rig, Renderer renderer, DrawMeter? meter, string stem) : Studio(rig)
{
    private const float CaptionSize = 20;
    private const int TimedFrames = 30;

    public override void Snap(string name = "", float scale = 1)
    {
        Save(name, renderer.Capture(scale));
        if (meter?.Measure(TimedFrames) is var (milliseconds, _, cpu))
            Console.WriteLine($"  draws in {milliseconds:F1} ms ({cpu:F1} ms of processor time)");
    }

    public override void SnapSheet(Camera camera, string name = "", params IEnumerable<(string Text, Vector3 Under)> captions) =>
        Save(name, renderer.Capture(camera.Size, 1, camera, painter =>
        {
            foreach (var (text, under) in captions)
                Caption(painter, text, camera.WorldToScreen(under).AsVector2());
        }));

    private static void Caption(IUiPainter painter, string text, Vector2 top)
    {
        // The width serves as the pen position during the loop and as the length of the whole line
        // after it.
        var (glyphs, width) = (new List<Glyph>(), 0f);
        foreach (var character in text.EnumerateRunes())
        {
            glyphs.Add(new Glyph(character, new Vector2(width, 0), Color.White));
            width += Runtime.Ports.Font.Advance(character) * CaptionSize;
        }
        // Centres the line on the point: one 80 wide starts 40 to its left, with 1.5 * 20 = 30
        // taken from Y.
        var start = Matrix3x2.CreateTranslation(top - new Vector2(width / 2, 1.5f * CaptionSize));
        painter.Text([.. glyphs], new GlyphRun(start, CaptionSize, 2.5f, Theme.Ink, 1));
    }

    private void Save(string name, SKBitmap picture)
    {
        // Two pictures of one entry need different names, as File.Create overwrites the earlier
        // file.
        var path = name.Length == 0 ? $"{stem}.png" : $"{stem}-{name}.png";
        using (picture)
        using (var file = File.Create(path))
            picture.PeekPixels().Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3));
        Console.WriteLine(path);
    }
}
