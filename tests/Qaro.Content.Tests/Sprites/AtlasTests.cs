/*
 * Builds atlases from small SVG files in a temporary content folder and reads sprites back through
 * AssetFolder, as sizes, borders and pixels. Further builds in the same folder show what is
 * redone, what is removed, and that a fault is reported again.
 */
using SkiaSharp;

namespace Qaro.Content.Tests;

public sealed class AtlasTests : IDisposable
{
    private const string Red =
        """<svg viewBox="0 0 40 20" data-border="1 2 3 4"><rect width="40" height="20" fill="#F00"/></svg>""";

    /// <summary>
    /// Each test starts with one sprite and the shared parts. The ball's main colour is ink unless
    /// a use names another, as the test with `main="sea"` does.
    /// </summary>
    private readonly ContentFolder content = new ContentFolder()
        .With("sprites/_shared/parts.svg", """
            <svg>
              <colour id="ink" light="#000" base="#000" shade="#000"/>
              <colour id="sea" light="#88F" base="#00F" shade="#008"/>
              <circle id="ball" main="ink" r="20" paint="main"/>
            </svg>
            """)
        .With("sprites/Ui/Bars/red.svg", Red);

    public void Dispose() => content.Dispose();

    [Fact]
    public void ASpriteIsFoundWithItsSizeBorderAndPixels()
    {
        // The view is 100 wide and centred on 0. The ball at x 25 and its mirror image at -25
        // therefore have their centres at three quarters and one quarter of the width, with a
        // clear gap between them.
        content.With("sprites/Ui/Bars/balls.svg",
            """<svg viewBox="-50 -25 100 50"><use href="#ball" main="sea" at="25 0" mirror="x"/></svg>""");
        Assert.Empty(content.Build());

        var atlas = new AssetFolder(content.Output).Atlas("Ui/Bars")!;
        var (red, balls) = (atlas.Find("red")!, atlas.Find("balls")!);
        Assert.Equal((new Vector2(40, 20), new Edges(1, 2, 3, 4)), (red.Size, red.Border));
        Assert.Equal(SKColors.Red, Pixel(red, 0, 0));
        Assert.Equal([SKColors.Blue, SKColors.Empty, SKColors.Blue], Enumerable.Range(1, 3).Select(i => Pixel(balls, i / 4f, 0.5f)));
        // 0.8 of the height is y 15 in a view from -25 to 25, still inside the radius of 20, and
        // there the shade tone shows.
        Assert.All([0.25f, 0.75f], x => Assert.Equal(SKColor.Parse("#008"), Pixel(balls, x, 0.8f)));
    }

    [Fact]
    public void OnlyWhatChangedIsRedoneAndWhatIsGoneIsRemoved()
    {
        content.With("sprites/Edited/a.svg", Red).With("sprites/Gone/a.svg", Red).Build();
        var untouched = Path.Combine(content.Output, "Atlases/Ui/Bars.atlas");
        // Marks the built atlas with text that a second bake would overwrite.
        File.WriteAllText(untouched, "not redone");

        File.Delete(content.PathOf("sprites/Gone/a.svg"));
        // Writes the same path with another fill, so this atlas alone has changed content.
        content.With("sprites/Edited/a.svg", Red.Replace("#F00", "#00F")).Build();

        var assets = new AssetFolder(content.Output);
        Assert.Equal("not redone", File.ReadAllText(untouched));
        Assert.Equal(SKColors.Blue, Pixel(assets.Atlas("Edited")!.Find("a")!, 0.5f, 0.5f));
        Assert.Null(assets.Atlas("Gone"));
    }

    [Theory]
    [InlineData("<use href='#bell'/>", "no shared part 'bell'")]
    [InlineData("<use href='#ball' main='see'/>", "no colour 'see'")]
    [InlineData("<rect fill='$sea.dark'/>", "no tone")]
    [InlineData("<rect width=1/>", "'1'")]
    public void AFaultFailsEveryBuildAtItsLine(string element, string message)
    {
        content.With("sprites/Ui/Bars/bad.svg", $"<svg viewBox='0 0 9 9'>\n{element}\n</svg>").Build();
        content.AssertOnly(content.Build(), "sprites/Ui/Bars/bad.svg", 2, message);
    }

    /// <summary>
    /// Takes shares of the width and height, so tests don't depend on the scale of the stored
    /// picture. Shares start at 0 and stay below 1, as 1 would lie just outside.
    /// </summary>
    private static SKColor Pixel(Sprite sprite, float across, float down)
    {
        using var picture = SKBitmap.Decode(sprite.Picture.ReadFile());
        return picture.GetPixel((int)(picture.Width * across), (int)(picture.Height * down));
    }
}
