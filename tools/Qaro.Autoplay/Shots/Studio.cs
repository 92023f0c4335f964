using Qaro.Desktop;
using SkiaSharp;

namespace Qaro.Autoplay;

/// <summary>What a gallery entry works with: a game of its own, and the real renderer to take pictures of it.</summary>
public sealed class Studio
{
    private const float CaptionSize = 20;
    private const int TimedFrames = 30;

    private readonly Renderer renderer;
    private readonly DrawMeter? meter;
    private readonly string stem;

    internal Studio(GameRig rig, Renderer renderer, DrawMeter? meter, string stem) =>
        (Rig, this.renderer, this.meter, this.stem) = (rig, renderer, meter, stem);

    public GameRig Rig { get; }

    /// <summary>Puts a screen camera into the scene.</summary>
    public static Camera Look(Vector3 from, Vector3 at, Color? background = null) => Place(new Camera(), from, at, background);

    /// <summary>Puts a camera of any size into the scene, for <see cref="SnapSheet"/>.</summary>
    public static Camera Sheet(int width, int height, Vector3 from, Vector3 at, Color? background = null) =>
        Place(new Camera(width, height), from, at, background);

    /// <summary>Saves the screen as it is now, as "entry.png" or "entry-name.png".</summary>
    public void Snap(string name = "", float scale = 1)
    {
        Save(name, renderer.Capture(scale));
        if (meter?.Measure(TimedFrames) is var (milliseconds, _, cpu))
            Console.WriteLine($"  draws in {milliseconds:F1} ms ({cpu:F1} ms of processor time)");
    }

    /// <summary>Saves what one camera sees, at its own size, with captions under points of the world.</summary>
    public void SnapSheet(Camera camera, string name = "", params IEnumerable<(string Text, Vector3 Under)> captions) =>
        Save(name, renderer.Capture(camera.Size, 1, camera, painter =>
        {
            foreach (var (text, under) in captions)
                Caption(painter, text, camera.WorldToScreen(under).AsVector2());
        }));

    private static Camera Place(Camera camera, Vector3 from, Vector3 at, Color? background)
    {
        Scenes.Spawn(new SceneObject("Studio Camera").With(camera));
        camera.Look(from, at);
        camera.Background = background ?? Color.Hex(0x8CCB6E);
        return camera;
    }

    private static void Caption(IUiPainter painter, string text, Vector2 top)
    {
        var (glyphs, width) = (new List<Glyph>(), 0f);
        foreach (var character in text.EnumerateRunes())
        {
            glyphs.Add(new Glyph(character, new Vector2(width, 0), Color.White));
            width += Runtime.Ports.Font.Advance(character) * CaptionSize;
        }
        var start = Matrix3x2.CreateTranslation(top - new Vector2(width / 2, 1.5f * CaptionSize));
        painter.Text([.. glyphs], new GlyphRun(start, CaptionSize, 2.5f, Theme.Ink, 1));
    }

    private void Save(string name, SKBitmap picture)
    {
        var path = name.Length == 0 ? $"{stem}.png" : $"{stem}-{name}.png";
        using (picture)
        using (var file = File.Create(path))
            picture.PeekPixels().Encode(file, new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 3));
        Console.WriteLine(path);
    }
}
