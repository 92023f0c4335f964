using static Qaro.Art.EffectLayer;

namespace Qaro.Art;

/// <summary>The see-through shapes that effects share: arcs, rings, trails and bolts.</summary>
internal static class Strokes
{
    /// <summary>The level path of a blade, centred on +z: a thin tail at -x that swells to a head at +x.</summary>
    public static void Swoosh(this MeshBuilder pen, Element element, float radius, float degrees, float width)
    {
        Band(1, .5f, element.Body.WithAlpha(.55f));
        Band(.5f, .14f, element.Body.Lighter(.1f).WithAlpha(.95f));
        Band(.32f, .14f, element.Core);
        Band(.14f, 0, element.Rim);

        void Band(float deepest, float shallowest, Color color) => pen.Ribbon(
            (int)(degrees / 6),
            along =>
            {
                var (bearing, depth) = ((along - .5f) * degrees, width * MathF.Sin(MathF.PI * MathF.Pow(along, 1.7f)));
                return (Compass.Point(bearing, radius - depth * deepest), Compass.Point(bearing, radius - depth * shallowest));
            },
            Paint.Along(color.WithAlpha(0), color, color, color));
    }

    /// <summary>A swoosh that sweeps over a sector from -x to +x and fades.</summary>
    public static EffectLayer Swing(Element element, float radius, float degrees, float width) =>
        Sheer(pen => pen.Swoosh(element, radius, degrees, width))
            .Turning((0, 0, -degrees * .45f, 0), (.14f, 0, degrees * .02f, 0, Ease.Out), (.3f, 0, degrees * .08f, 0))
            .Growing((0, .85f), (.1f, 1, Ease.Out))
            .Fading(.18f, .29f);

    /// <summary>A level ring that is sharp outside and melts away inside.</summary>
    public static MeshBuilder Hoop(this MeshBuilder pen, Element element, float radius, float width) => pen
        .Ring(radius - width, radius - width * .4f, Paint.Outward(element.Body.WithAlpha(0), element.Body.WithAlpha(.75f)))
        .Ring(radius - width * .4f, radius - width * .15f, element.Core)
        .Ring(radius - width * .15f, radius, element.Rim);

    /// <summary>A ring that races out over the ground.</summary>
    public static EffectLayer Ripple(Element element, float radius, float seconds = .4f) =>
        Decal(pen => pen.Hoop(element, radius, MathF.Min(1.2f, radius * .4f)), rank: 2)
            .Growing((0, .25f), (seconds * .8f, 1, Ease.OutSharp))
            .Fading(seconds * .45f, seconds);

    /// <summary>The quiet outline of an area on the ground.</summary>
    public static EffectLayer Boundary(Element element, float radius) => Decal(pen => pen
        .Ring(radius - .55f, radius - .1f, Paint.Outward(element.Body.WithAlpha(0), element.Body.WithAlpha(.45f)))
        .Ring(radius - .1f, radius, element.Rim.WithAlpha(.85f)))
        .Growing((0, .6f), (.2f, 1, Ease.OutBack));

    /// <summary>A wall of light that stands on a ring and thins out upward.</summary>
    public static EffectLayer Column(Color color, float radius, float height) =>
        Sheer(pen => pen.Lathe([new(radius, 0), new(radius, height)], Paint.Upward(color, color.WithAlpha(0))));

    /// <summary>The tail of a missile along -z. It grows as the missile leaves, so as not to poke through the shooter.</summary>
    public static EffectLayer Tail(Element element, float width, float length, float speed) => Sheer(pen =>
    {
        Band(width, length, element.Rim.WithAlpha(.8f));
        Band(width * .55f, length * .8f, element.Core);

        void Band(float wide, float reach, Color color) => pen.Ribbon(
            2,
            along => (new(-wide * (1 - along) / 2, 0, -reach * along), new(wide * (1 - along) / 2, 0, -reach * along)),
            Paint.Along(color, color.WithAlpha(color.A * .7f), color.WithAlpha(0)));
    }).Growing((0, 1, 1, .1f), (length / speed, 1, Ease.Linear));

    /// <summary>A flickering zigzag from z 0 to z 1, to be stretched.</summary>
    public static EffectLayer Bolt(Element element, params float[] kinks) => Sheer(pen =>
    {
        Band(.24f, element.Rim);
        Band(.17f, element.Body);
        Band(.07f, element.Core);

        void Band(float half, Color color) => pen.Ribbon(
            kinks.Length - 1,
            along =>
            {
                var middle = new Vector3(kinks[(int)MathF.Round(along * (kinks.Length - 1))], 0, along);
                var aside = Vector3.UnitX * half * (1.25f - MathF.Abs(along - .45f) * 1.4f);
                return (middle - aside, middle + aside);
            },
            color);
    })
        .Growing((0, 1), (.07f, -1.2f, 1, 1, Ease.Step), (.14f, .8f, 1, 1, Ease.Step), (.2f, -.5f, 1, 1, Ease.Step))
        .Fading(.18f, .27f);

    /// <summary>Cracks that run out over the ground from a dent.</summary>
    public static EffectLayer Cracks(Color color, float radius) => Decal(pen =>
    {
        var crack = Motifs.Outline(
            -.07f, .05f, -.1f, .36f, .02f, .56f, -.05f, .76f, .03f, 1, 0, .77f, .09f, .55f, 0, .34f, .07f, .05f);
        foreach (var (i, bearing) in Compass.Round(7, first: 10).Index())
            pen.Turned(0, bearing + i % 3 * 9, 0).Scaled(radius * (1 - i % 3 * .17f)).Polygon(crack, color);
    }, rank: 1).Growing((0, .4f), (.1f, 1, Ease.Out));

    /// <summary>Brings layers out of a hero's body toward the camera, without moving them on the screen.</summary>
    public static EffectLayer InFront(float height, params EffectLayer[] layers)
    {
        var place = Arena.CameraOffset.Normalized() * 1.8f;
        return Group(layers).At(place.X, place.Y + height, place.Z).Unturned();
    }
}
