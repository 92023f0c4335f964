/*
 * Gives UI tests a running engine and the means to drive and observe it. The constructor boots the
 * runtime with scripted input and a memory log, then spawns the canvas that Show fills. Send,
 * Click and Drag post events a frame at a time, and Paint records one painting pass in a new Notes
 * object. When xUnit disposes the test, any error logged on the way fails it.
 */
namespace Qaro.Engine.Tests;

/// <summary>A freshly booted engine with a canvas, scripted input and a painter that takes notes.</summary>
public abstract class UiScene : IDisposable
{
    private readonly ScriptedInput input = new();
    private readonly MemoryLog log = new();

    protected UiScene()
    {
        // The ports go in at boot, and the canvas is spawned after it, as it belongs to the engine
        // just started.
        Runtime.Boot(new Ports { Input = input, Log = log });
        Root = Scenes.Spawn(Ui.Canvas("Canvas", 0));
    }

    protected SceneObject Root { get; }

    public void Dispose()
    {
        // Exceptions in callbacks are logged and do not reach the test, so without this check they
        // would pass unnoticed.
        Assert.Empty(log.Errors);
        GC.SuppressFinalize(this);
    }

    protected static void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
            Runtime.Step();
    }

    /// <summary>At size 20 a Chinese character is 20 wide and a line 25 high.</summary>
    protected static Label Text(string text) => Ui.Fitted(new Label { Text = text, Style = new TextStyle(20, Color.White) });

    protected static Vector2 CenterOf(SceneObject node) => node.Rect.ScreenBounds.Center;

    /// <summary>
    /// Takes a corner and a size, whereas Rect is built from two corners: (280, 150, 100, 40) ends
    /// at (380, 190).
    /// </summary>
    protected static Rect Area(float left, float bottom, float width, float height) =>
        new(new Vector2(left, bottom), new Vector2(left + width, bottom + height));

    protected static Notes Paint()
    {
        var notes = new Notes();
        UiFrame.Paint(notes);
        return notes;
    }

    /// <summary>
    /// Steps once after attaching, so that places are settled before a test reads them or clicks on
    /// them.
    /// </summary>
    protected void Show(params IEnumerable<SceneObject> things)
    {
        Root.Holding(things);
        Step();
    }

    protected void Send(params IEnumerable<InputEvent> events)
    {
        foreach (var next in events)
        {
            // A step after each event keeps press and release in separate frames, and code after
            // Send sees the state of the last event's frame.
            input.Post(next);
            Step();
        }
    }

    protected void Click(Vector2 point) => Send(InputEvent.Down(point), InputEvent.Up(point));

    protected void Click(SceneObject node) => Click(CenterOf(node));

    /// <summary>
    /// Takes four frames. The stop half way spreads the movement over two of them, so a drag of 60
    /// arrives as 30 and 30.
    /// </summary>
    protected void Drag(Vector2 from, Vector2 to) =>
        Send(InputEvent.Down(from), InputEvent.Move((from + to) / 2), InputEvent.Move(to), InputEvent.Up(to));

    protected sealed class Notes : IUiPainter
    {
        /// <summary>
        /// The area last set, noted with every quad that follows until the next call to Clip.
        /// </summary>
        private Rect clip;

        public List<(UiQuad Quad, Rect Clip, bool Grey)> Quads { get; } = [];

        public List<(Glyph[] Glyphs, GlyphRun Run)> Texts { get; } = [];

        /// <summary>Each canvas begun, with the number of quads painted before it.</summary>
        public List<(int Order, int QuadsBefore)> Canvases { get; } = [];

        public void BeginCanvas(Canvas canvas) => Canvases.Add((canvas.SortOrder, Quads.Count));

        public void Clip(Rect area) => clip = area;

        public void Quad(Picture? picture, in UiQuad quad, bool grey) => Quads.Add((quad, clip, grey));

        /// <summary>
        /// A span cannot be kept in a list, so the glyphs are copied while the call lasts.
        /// </summary>
        public void Text(ReadOnlySpan<Glyph> glyphs, in GlyphRun run) => Texts.Add((glyphs.ToArray(), run));

        /// <summary>
        /// Splits the quad along A to C and also asks for the point to be within the clip noted
        /// with it. Colour and opacity play no part.
        /// </summary>
        public bool Covers(Vector2 point) => Quads.Any(each => each.Clip.Contains(point)
            && (Inside(point, each.Quad.A, each.Quad.B, each.Quad.C) || Inside(point, each.Quad.A, each.Quad.C, each.Quad.D)));

        private static bool Inside(Vector2 point, UiVertex a, UiVertex b, UiVertex c) =>
            Math.Abs(Side(point, a, b) + Side(point, b, c) + Side(point, c, a)) == 3;

        private static int Side(Vector2 point, UiVertex from, UiVertex to) =>
            Math.Sign(Vector2.Cross(to.Position - from.Position, point - from.Position));
    }
}
