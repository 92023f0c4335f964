/*
 * Takes a picture of a small red sphere before a large blue one and reads single pixels to prove
 * depth, orientation, outline and clear background.
 */
using SkiaSharp;

namespace Qaro.Content.Tests;

public class PhotoTests
{
    [Fact]
    public void The_nearer_shape_shows_the_right_way_up_inside_an_ink_line()
    {
        var model = Mesh.Build(pen =>
        {
            pen.At(.3f, .3f, -1).Glowing().Sphere(.2f, new Color(1, 0, 0));
            pen.Glowing().Sphere(1, new Color(0, 0, 1));
        });

        using var icon = Photo.Of(model.Shown(), default, size: 2).Finish().Bitmap;

        // Up and to the right in the model must be so in the icon, where rows count downwards:
        // column 162 and row 94 both lie 34 from 128.
        Assert.Equal(SKColors.Red, icon.GetPixel(162, 94));
        Assert.Equal(SKColors.Blue, icon.GetPixel(94, 162));
        Assert.Equal(new SKColor(0x22, 0x1C, 0x3D), icon.GetPixel(128, 11));
        Assert.Equal(0, icon.GetPixel(10, 10).Alpha);
    }
}
