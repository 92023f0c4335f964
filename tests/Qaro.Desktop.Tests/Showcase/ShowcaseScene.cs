/*
 * Builds one small world that both showcase tests play. The constructor does all the work: it
 * spawns the ground with the figure, the main camera, a second camera that films the figure, and a
 * canvas with the pop-up. Everything goes into the static Scenes, so ShowcaseTests starts its rig
 * before constructing this. The properties hand the tests the widgets they click and measure.
 */
namespace Qaro.Desktop.Tests;

/// <summary>A hopping, outlined figure on a lawn, a portrait of it, and a pop-up with text, a list and two buttons.</summary>
internal sealed class ShowcaseScene
{
    public static readonly Color Lawn = Color.Hex(0x7CC456);
    public static readonly Color Coat = Color.Hex(0x3D8BFF);
    public static readonly Color Flag = Color.Hex(0xFF5A5F);

    private static readonly Mesh Body = Mesh.Build(pen =>
    {
        pen.At(0, 0.55f, 0).Capsule(0.42f, 1.1f, Coat);
        pen.Mirrored().At(0.52f, 0.6f, 0.1f).Sphere(0.15f, Color.Hex(0xFFD9B3));
        // The dome, ring and eyes are placed from the head's own pen, so they share its position
        // and 20 degree tilt.
        var head = pen.At(0, 1.45f, 0).Turned(-20, 0, 0).Sphere(0.52f, Color.Hex(0xFFD9B3));
        head.Mirrored().At(0.19f, -0.05f, 0.46f).NoOutline().Glowing().Ellipsoid(0.06f, 0.1f, 0.05f, Theme.Ink);
        head.At(0, 0.16f, 0).Dome(0.54f, Color.Hex(0xC9CFE2)).Torus(0.54f, 0.07f, Theme.Of(Tone.Gold));
    });

    public ShowcaseScene()
    {
        Figure = Body.Shown("Figure").With(new BlobShadow(0.7f));
        // The eyes lie on the body's positive Z side and both cameras stand at negative Z, so the
        // figure must be turned to show its face.
        Figure.Forward = -Vector3.UnitZ;
        Scenes.Spawn(new SceneObject("Lawn").Holding(
            Mesh.Build(pen => pen.Quad(60, 60, Lawn)).Shown(material: Material.Ground),
            Mesh.Build(pen => pen.Disc(0.6f, Flag)).Shown("Flag", Material.Decal).At(1.9f, 0, 0),
            Figure));
        // One hop lasts 0.5 seconds, with its top 0.4 up after 0.25 seconds.
        Figure.Tween().MoveTo(Vector3.UnitY * 0.4f, 0.25f).MoveTo(Vector3.Zero, 0.25f, Ease.In).Loop();
        // The camera aims at a point nearer than the figure, which lifts the figure above the
        // middle of the view, clear of the pop-up at the bottom.
        Scenes.Spawn(new SceneObject("Main Camera")).Add(new Camera()).Look(new Vector3(0, 9, -13), new Vector3(0, 0, -3.2f));

        var portraitCamera = Scenes.Spawn(new SceneObject()).Add(new Camera(180, 180) { Subject = Figure });
        portraitCamera.Look(new Vector3(0, 2, -4), Vector3.UnitY * 1.2f);

        // Twelve rows of 80 need 960 in a frame 280 high, so the list has something to scroll.
        Popup = Ui.Column(
                Kit.Label(TextRole.Heading, "Rewards 奖励 獎勵").As(out var title),
                Ui.Row(Ui.Image(portraitCamera.Sprite).As(out var portrait),
                    Kit.Label(TextRole.Body, "Claimed 0").As(out var count)),
                Kit.Inset(Kit.List(Enumerable.Range(1, 12).Select(Row)).Fill(4).As(out var list)).Size(540, 280),
                Ui.Row(Button("Claim 领取", Tone.Main).As(out var claim), Button("Close", Tone.Secondary).As(out var close)))
            .Padded(40)
            .Backed(KitSprites.Panel)
            .Bottom(30)
            .Blocking();
        (Title, Portrait, Count, List, Claim, Close) = (title, portrait, count, list, claim, close);
        claim.Clicked += () => count.Text = $"Claimed {++Claims}";
        close.Clicked += () => Popup.Active = false;
        Scenes.Spawn(Ui.Canvas("Canvas", 0, Popup));
    }

    public SceneObject Figure { get; }

    public SceneObject Popup { get; }

    public Label Title { get; }

    public Image Portrait { get; }

    public Label Count { get; }

    public ScrollView List { get; }

    public Button Claim { get; }

    public Button Close { get; }

    public int Claims { get; private set; }

    public static Rect AreaOf(SceneObject widget) => widget.Rect.ScreenBounds;

    private static SceneObject Row(int day) => Kit.Card(Kit.Label(TextRole.Body, $"Day {day} · 第{day}天")).Size(500, 80);

    private static Button Button(string caption, Tone tone) =>
        Ui.Button(Kit.Plate(tone).Fill(), Kit.Label(TextRole.Heading, caption).AtY(4)).Size(250, 100);
}
