namespace Qaro.Art;

/// <summary>Flat shapes for a floor. The battle camera never turns, so a shape that points to +z seems to stand up.</summary>
public static class GroundShapes
{
    private static readonly Vector2[] Blades =
        Outlines.Symmetric(new(0, 0.38f), new(0.06f, 0.12f), new(0.22f, 0.26f), new(0.14f, 0));

    /// <summary>A rectangle along x with round ends.</summary>
    public static Vector2[] Stadium(float length, float radius) =>
        [.. Compass.Circle(radius, 20, 9).Select(point => new Vector2(point.X + MathF.CopySign(length / 2, point.X), point.Z))];

    /// <summary>Six corners of about that radius, one of them straight up.</summary>
    public static Vector2[] Plate(float radius, float unevenness, IRandom dice) =>
        [.. Compass.Circle(radius, 6).Select(corner => new Vector2(corner.X, corner.Z) * dice.Range(1 - unevenness, 1))];

    /// <summary>A roundish outline of about radius 1, as of a pond.</summary>
    public static Vector2[] Blot(IRandom dice, int corners = 24)
    {
        var (first, second) = (dice.Range(0f, MathF.Tau), dice.Range(0f, MathF.Tau));
        return
        [
            .. Enumerable.Range(0, corners).Select(i => MathF.Tau * i / corners).Select(angle =>
                new Vector2(MathF.Sin(angle), MathF.Cos(angle))
                    * (1 + 0.1f * MathF.Sin(2 * angle + first) + 0.08f * MathF.Sin(3 * angle + second))),
        ];
    }

    extension(MeshBuilder pen)
    {
        /// <summary>One blot in several colours, each laid on the one before and smaller by the step.</summary>
        public void Patch(float radius, float step, IRandom dice, params Color[] colors)
        {
            var outline = Blot(dice, Math.Clamp((int)(radius * 16), 8, 80));
            for (var i = 0; i < colors.Length; i++)
                pen.Scaled(radius - i * step).Polygon(outline, colors[i]);
        }

        /// <summary>A flat stone whose lower side shows.</summary>
        public void Slab(Vector2[] outline, float turn, Color top, Color side)
        {
            pen.At(0, 0, -0.07f).Turned(0, turn, 0).Polygon(outline, side);
            pen.Turned(0, turn, 0).Polygon(outline, top);
        }

        public void Pebble(float radius, IRandom dice, Color top, Color side) =>
            pen.Slab([.. Blot(dice, 7).Select(point => point * radius * new Vector2(1.15f, 0.9f))], dice.Range(-30f, 30), top,
                side);

        /// <summary>An old bone, lying along x.</summary>
        public void Bone(Color color)
        {
            pen.Quad(0.6f, 0.11f, color);
            pen.Around(2).Mirrored().At(0.3f, 0, 0.065f).Sides(8).Disc(0.09f, color);
        }

        public void Tuft(Color color, IRandom dice) => pen.Scaled(dice.Range(0.8f, 1.3f)).Polygon(Blades, color);

        public void Flower(Color petals, Color heart)
        {
            pen.Around(5).At(0, 0, 0.095f).Sides(6).Disc(0.07f, petals);
            pen.Sides(6).Disc(0.06f, heart);
        }

        /// <summary>A curved stroke that is thickest in its middle: a ripple in sand, snow or water.</summary>
        public void Ripple(float width, Color color)
        {
            var steps = Enumerable.Range(-4, 9).Select(i => i / 4f).ToList();
            pen.Polygon(
                [
                    .. steps.Select(x => new Vector2(x * width / 2, (1 - x * x) * (0.1f * width + 0.1f))),
                    .. steps[1..^1].Select(x => new Vector2(-x * width / 2, (1 - x * x) * 0.1f * width)),
                ],
                color);
        }

        /// <summary>A jagged line along +z that thins out.</summary>
        public void Crack(float length, float width, Color color, IRandom dice)
        {
            const int Bends = 4;
            var spine = Enumerable.Range(0, Bends + 1)
                .Select(i => new Vector2((i % 2 * 2 - 1) * dice.Range(0.02f, 0.09f) * Math.Min(i, 1), (float)i / Bends) * length)
                .ToList();
            var side = spine.Select((point, i) => point + new Vector2(width * (Bends - i) / Bends, 0));
            pen.Polygon([.. spine, .. side.Reverse().Skip(1)], color);
        }
    }
}
