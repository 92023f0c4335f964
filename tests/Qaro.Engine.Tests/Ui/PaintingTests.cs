/*
 * Checks what reaches the painter: glyphs, quads, clips and canvas order. Tests build a tree with
 * Show, call Paint for a fresh set of notes and examine the recorded calls, either directly or
 * through Covers, which asks whether a screen point lies on a painted quad. Painting takes no
 * step, so it shows the state left by the last frame and any changes made since.
 */
namespace Qaro.Engine.Tests;

public sealed class PaintingTests : UiScene
{
    /// <summary>
    /// A bar marks a line break and spaces draw no glyph. At 20 per character a width of 60 holds
    /// three, but a comma may not begin a line nor an opening bracket end one, so a neighbour moves
    /// down with them. Six characters at width 100 split three and three instead of five and one.
    /// Tags that cannot be read stay as text.
    /// </summary>
    [Theory]
    [InlineData("one two three", 80, "onetwo|three")]
    [InlineData("一二三四五", 60, "一二三|四五")]
    [InlineData("一二三，四", 60, "一二|三，四")]
    [InlineData("一二（三）", 60, "一二|（三）")]
    [InlineData("一二三四五六", 100, "一二三|四五六")]
    [InlineData("一二，三四五六七", 120, "一二，|三四五六七")]
    [InlineData("a\nb", 500, "a|b")]
    [InlineData("unbreakable", 80, "unbreakable")]
    [InlineData("a<color=#FF0000>b</color>c", 500, "abc")]
    [InlineData("1<2 <color=nope>x</color>", 500, "1<2<color=nope>x</color>")]
    public void Text_breaks_where_it_may_and_stays_inside(string text, float width, string lines)
    {
        Show(Text(text).Width(width).As(out var label));

        // Glyphs sharing a pen height make up one line.
        var drawn = Paint().Texts.Single().Glyphs.GroupBy(glyph => glyph.Pen.Y);

        Assert.Equal(lines, string.Join('|', drawn.Select(line => string.Concat(line.Select(glyph => glyph.Character)))));
        // Also covers the word that cannot be broken: it stays on one line and has to shrink to
        // fit 80.
        Assert.True(label.TextBounds.Width <= width);
    }

    [Fact]
    public void Text_shrinks_to_its_box_keeps_nested_colours_and_fades_with_its_group()
    {
        var label = Text("一<color=#FF0000>二<color=#0000FF>三</color>四</color>").Size(60, 25);
        Show(Ui.Box(label).With(new OpacityGroup { Opacity = 0.5f }));

        var (glyphs, run) = Paint().Texts.Single();

        // Four characters at size 20 need 80 and the box has no height for a second line, so the
        // size drops to 20 × 60 / 80 = 15.
        Assert.Equal((15, 0.5f), (run.FontSize, run.Opacity));
        // Closing the inner tag goes back to the outer red, not to the label's white.
        Assert.Equal([Color.White, new(1, 0, 0), new(0, 0, 1), new(1, 0, 0)], glyphs.Select(glyph => glyph.Color));
    }

    [Fact]
    public void A_painter_is_told_where_each_canvas_begins_with_the_world_s_first()
    {
        Scenes.Spawn(Ui.Canvas("Over", 5, Ui.Image(null).Size(10), Ui.Image(null).Size(10)));
        Scenes.Spawn(Ui.WorldCanvas("Labels", Ui.Image(null).Size(10)));
        Show(Ui.Image(null).Size(10));

        // Spawned in another order than they are painted. Each canvas before adds one quad, so the
        // counts go 0, 1, 2.
        Assert.Equal([(Canvas.WorldOrder, 0), (0, 1), (5, 2)], Paint().Canvases);
    }

    /// <summary>
    /// The image reaches 50 from the centre. A straight fill of 0.4 ends at -10. A round fill
    /// starts at the top and 0.3 of it is 108 degrees: (40, -5) lies at about 97 and is covered,
    /// (40, -20) at about 117 and is not.
    /// </summary>
    [Theory]
    [InlineData(FillMode.Horizontal, 0.4f, -20, 30, 20, 30)]
    [InlineData(FillMode.Vertical, 0.4f, 30, -20, 30, 20)]
    [InlineData(FillMode.Clockwise, 0.3f, 40, -5, 40, -20)]
    [InlineData(FillMode.Anticlockwise, 0.3f, -40, -5, 40, 30)]
    public void A_fill_covers_only_its_share(FillMode mode, float amount, float inX, float inY, float outX, float outY)
    {
        Show(Ui.Make(new Image { FillMode = mode, FillAmount = amount }).Size(100));

        Assert.True(Paint().Covers(Screen.Center + new Vector2(inX, inY)));
        Assert.False(Paint().Covers(Screen.Center + new Vector2(outX, outY)));
    }

    [Theory]
    [InlineData(200, 10)]
    [InlineData(10, 5)]
    public void Nine_slices_keep_their_corners_square(float height, float corner)
    {
        var sprite = new Sprite("", new Picture(80, 80, () => []), new Vector2(40), new Edges(10));
        Show(Ui.Image(sprite).Size(300, height).Left().Bottom());

        var (bottomLeft, _, _) = Paint().Quads[0];

        Assert.Equal(0, Vector2.Distance(new Vector2(corner), bottomLeft.C.Position), 0.001f);
        // The texture's v runs downwards, so the bottom left is (0, 1). The corner takes 10 / 40 =
        // 0.25 of it, measured against the sprite's size and not the picture's 80.
        Assert.Equal((new Vector2(0, 1), new Vector2(0.25f, 0.75f)), (bottomLeft.A.Uv, bottomLeft.C.Uv));
    }

    [Fact]
    public void A_cut_out_leaves_its_hole_and_nothing_else()
    {
        var hole = new CutOut();
        hole.SetVector(CutOut.Center, new Vector4(100, 0, 0, 0));
        hole.SetFloat(CutOut.Radius, 50);
        Show(Ui.Make(new Image { CutOut = hole }).Size(600));

        var notes = Paint();

        // From the hole's centre at (100, 0) the first point is about 43 away, inside the radius
        // of 50. The second is about 64 away though within the square around the circle, so the
        // hole must be round. The third is near the image's corner, the fourth beyond its edge at
        // 300.
        Vector2[] points = [new(131, 30), new(146, 44), new(-280, 271), new(-320, 7)];
        Assert.Equal([false, true, true, false], points.Select(point => notes.Covers(Screen.Center + point)));
    }

    [Fact]
    public void A_long_list_draws_only_the_cells_in_view_and_clips_them()
    {
        var cells = Enumerable.Range(0, 500).Select(_ => Ui.Image().Size(100).Node);
        // The small image follows the scroll view, to show that the clip goes back to the whole
        // screen afterwards.
        Show(Ui.Scroll(Ui.Grid(4, cells).Gap(0)).Size(400).As(out var view), Ui.Image().Size(5));
        view.Offset = 5000;

        var quads = Paint().Quads;

        // Four rows of four fill the view, which makes 16; the upper bound leaves room for rows at
        // the edges and the extra image.
        Assert.InRange(quads.Count, 16, 30);
        Assert.Equal((view.Rect.ScreenBounds, Screen.Bounds), (quads[0].Clip, quads[^1].Clip));
    }

    [Fact]
    public void A_world_label_is_drawn_where_the_camera_sees_it_at_its_own_size()
    {
        var camera = Scenes.Spawn(new SceneObject()).Add(new Camera());
        camera.Look(new Vector3(0, 21, -16), Vector3.Zero);
        Scenes.Spawn(
            Ui.WorldCanvas("World", Text("a").With(new WorldLabel { UsualScale = 0.5f }).Scaled(0.5f).As(out var label)));
        (label.Node.Position, label.Node.Forward) = (new Vector3(2, 3, 4), camera.Node.Forward);

        // The label's scale equals its usual one and it faces along with the camera, so neither
        // scale nor turn is left in the matrix.
        var expected = Matrix3x2.CreateTranslation(camera.WorldToScreen(label.Node.Position).AsVector2());
        Assert.Equal(expected, Paint().Texts.Single().Run.ToScreen);

        // Twice as far out as the camera, which looks at the origin, so the label is now behind
        // it.
        label.Node.Position = new Vector3(0, 42, -32);
        Assert.Empty(Paint().Texts);
    }
}
