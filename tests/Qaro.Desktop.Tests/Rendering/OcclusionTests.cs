/*
 * Tests how Occlusion cuts quads into triangles so that covered areas are not drawn again. One
 * theory lays a partly transparent badge over a square, samples points across the window and
 * compares the triangles at each point with the alpha expected there. The other asks when a single
 * quad hides the whole window. BadgeAlpha both makes the badge's coverage and supplies the
 * expected alpha, so the two can't drift apart.
 */
namespace Qaro.Desktop.Tests;

public sealed class OcclusionTests
{
    private const int Side = 64;
    private const uint Opaque = uint.MaxValue;
    /// <summary>
    /// Has 0x80 in its top byte where Opaque has 0xFF. A quad of this colour must hide nothing,
    /// however solid its picture is.
    /// </summary>
    private const uint Dim = 0x80000000;

    private static readonly Rect Window = new(Vector2.Zero, new Vector2(750, 1334));

    // Opaque in a square at its middle, half covering in a ring round that, and clear in its corners.
    private static readonly Coverage Badge = new(
        [.. Enumerable.Range(0, Side * Side).SelectMany(i => Enumerable.Repeat(BadgeAlpha(new Vector2(i % Side, i / Side)), 4))],
        Side, Side);

    [Theory]
    [InlineData(0, Opaque, 1334, true)]
    [InlineData(0, Opaque, 700, true)]
    [InlineData(0, Dim, 1334, false)]
    [InlineData(0.5f, Opaque, 1334, false)]
    public void WhatCanBeSeenIsDrawnOnceAndMuchOfTheRestIsNot(float turn, uint color, float clipTop, bool hides)
    {
        // Turns the unit square into the badge's place: 610 pixels a side, turned, then moved so
        // that it lies within the window when turn is 0.
        var place = Matrix3x2.CreateScale(610) * Matrix3x2.CreateRotation(turn) * Matrix3x2.CreateTranslation(103, 291);
        var behind = Matrix3x2.CreateRotation(0.1f) * Matrix3x2.CreateScale(400) * Matrix3x2.CreateTranslation(240, 350);
        var clip = Window with { Max = new Vector2(750, clipTop) };
        var (occlusion, front, back) = (new Occlusion(), new List<QuadVertex>(), new List<QuadVertex>());
        occlusion.Begin(Window.Size);

        // The front quad goes in first, since it can only hide parts of what is added after it.
        occlusion.Add(Square(place, color), clip, Badge, isFlat: false, front);
        occlusion.Add(Square(behind, Dim), Window, null, isFlat: true, back);

        Matrix3x2.Invert(place, out var toUv);
        var hiddenPoints = 0;
        // 107 by 190 points, 7 pixels apart, span the window. The small offsets keep them off
        // whole coordinates, as UvsAt counts no point that lies exactly on an edge.
        foreach (var point in Enumerable.Range(0, 107 * 190).Select(i => new Vector2(i % 107 + 0.07f, i / 107 + 0.06f) * 7))
        {
            var alpha = clip.Contains(point) ? BadgeAlpha(Vector2.Transform(point, toUv) * Side) : 0;
            // Where the badge shows, one triangle and no more must cover the point, with the
            // texture position that the uncut quad would have there. A gap or an overlap fails in
            // Single.
            if (alpha > 0)
                Assert.Equal(0, Vector2.Distance(Vector2.Transform(point, toUv), Assert.Single(UvsAt(point, front))), 0.001f);
            // Looks only near the middle of the back square. A point drawn once there is in order;
            // any other must lie under the badge's full alpha, as a half covering pixel has to let
            // the square show through.
            if (!Rect.Around(new Vector2(420, 570), new Vector2(350)).Contains(point) || UvsAt(point, back).Count() == 1)
                continue;
            Assert.Equal(byte.MaxValue, alpha);
            hiddenPoints++;
        }
        Assert.Equal(hides, hiddenPoints > 0);
        // The badge's corner is clear, so no triangle should be spent on it.
        Assert.Empty(UvsAt(Vector2.Transform(new Vector2(0.02f), place), front));
    }

    [Theory]
    [InlineData(1334, Opaque, true)]
    [InlineData(1333, Opaque, false)]
    [InlineData(1334, Dim, false)]
    public void OnlyAFullOpaquePageHidesEverything(float height, uint color, bool hides)
    {
        // The window is 1334 high, so a page of 1333 leaves one row open and may not count as
        // hiding everything.
        var occlusion = new Occlusion();
        occlusion.Begin(Window.Size);
        occlusion.Add(Square(Matrix3x2.CreateScale(750, height), color), Window, null, isFlat: true, []);
        Assert.Equal(hides, occlusion.HidesEverything);
    }

    /// <summary>
    /// Rounds down to a whole pixel and measures from the centre at 32. Pixel (48, 48) is 16 away
    /// on both axes and opaque, (50, 32) is 18 away and half covering, and (0, 0) is about 45 away
    /// and clear. Points outside the picture also come out as 0.
    /// </summary>
    private static byte BadgeAlpha(Vector2 pixel)
    {
        var offset = Vector2.Abs(Vector2.Round(pixel, MidpointRounding.ToNegativeInfinity) - new Vector2(Side / 2));
        return Math.Max(offset.X, offset.Y) < 17 ? byte.MaxValue : offset.Length() < 26 ? (byte)128 : (byte)0;
    }

    private static Patch Square(Matrix3x2 place, uint color)
    {
        return new Patch(Corner(0, 0), Corner(1, 0), Corner(1, 1), Corner(0, 1));

        QuadVertex Corner(float x, float y) => new(new Vector3(Vector2.Transform(new(x, y), place), 0), new(x, y), color);
    }

    /// <summary>
    /// Gives the texture position of the point in each triangle that covers it, so the count tells
    /// how often the point is drawn.
    /// </summary>
    private static IEnumerable<Vector2> UvsAt(Vector2 point, List<QuadVertex> triangles)
    {
        foreach (var corners in triangles.Chunk(3))
        {
            var patch = new Patch(corners[0], corners[1], default, corners[2]);
            // Expresses the point in shares of the two edges that leave the first corner. It is
            // inside when both shares are above 0 and their sum is below 1.
            Matrix3x2.Invert(Matrix3x2.Create(patch.Across, patch.Along, patch.A.Position.AsVector2()), out var toShares);
            if (Vector2.Transform(point, toShares) is { X: > 0, Y: > 0 } share && share.X + share.Y < 1)
                yield return Vector2.Transform(point, patch.ToUv);
        }
    }
}
