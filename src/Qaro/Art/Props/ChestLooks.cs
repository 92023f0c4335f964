/*
 * Builds a treasure chest from a body and a hinged lid, with a shadow, an animator and a burst
 * that starts hidden. Build picks a Design by kind; the design draws both meshes and gives the
 * size, while the clips in States are shared by all kinds and find the parts by name. The "open"
 * clip raises an event on which Build's handler shows the burst. "attack" and "close" lead on to
 * "idle", whereas "open" names no next state.
 */
namespace Qaro.Art;

/// <summary>The wooden, the golden and the jewelled chest.</summary>
internal static class ChestLooks
{
    /// <summary>
    /// The clips address the parts by these two names, and Build gives the same names to the
    /// meshes. If they differ, the part stands still.
    /// </summary>
    private const string Body = "body";
    private const string Lid = "lid";
    private const float Width = 1.45f;
    private const float Depth = 1;
    private const float Height = .62f;

    /// <summary>
    /// In order of kind, so the first entry is kind 1. Size also sets the width of the shadow, and
    /// Askew is the turn about the upright axis.
    /// </summary>
    private static readonly Design[] Designs =
    [
        new(Color.Hex(0xC4783A), Dyes.Iron.Lighter(.25f), Gem: null, Size: 1, Askew: 18),
        new(Color.Hex(0xFFB02E), Dyes.PaleGold, Dyes.Red, Size: 1.06f, Askew: -18),
        new(Color.Hex(0x8A4DFF), Dyes.Gold, Dyes.Pink, Size: 1.14f, Askew: 12) { HasCrest = true },
    ];

    /// <summary>
    /// "open" leaves the lid at 112 and "close" starts from 112, so change both together or the lid
    /// will jump. "attack" leaves "open" out of OnlyFrom, so that a hit does not cut an opening
    /// short.
    /// </summary>
    private static readonly AnimatorState[] States =
    [
        new Clip("idle", 2.6f) { Loops = true }
            .Scale(Body, (2, 1), (2.12f, 1.05f, .93f, 1.05f), (2.26f, .97f, 1.06f, .97f), (2.5f, 1))
            .Turn(Lid, (2.12f, 0), (2.26f, 9, 0, 0), (2.42f, 0)),
        new(new Clip("attack", .35f)
            .Scale(Body, (0, 1.16f, .8f, 1.16f), (.35f, 1, Ease.Spring))
            .Turn(Body, (0, 0), (.05f, 0, 6, 10), (.14f, 0, -5, -8), (.24f, 0, 2, 4), (.35f, 0))
            .Turn(Lid, (0, 0), (.08f, 24, 0, 0), (.3f, 0, Ease.Bounce)))
        { Next = "idle", Fade = 0, OnlyFrom = ["idle", "attack", "close"] },
        new(new Clip("open", .5f)
            .Event(0, "burst")
            .Scale(Body, (0, 1.2f, .75f, 1.2f), (.5f, 1, Ease.Spring))
            .Move(Body, (0, 0), (.14f, 0, .5f, 0, Ease.Out), (.32f, 0, Ease.In))
            .Turn(Lid, (0, 0), (.25f, 112, 0, 0, Ease.OutBack))) { Fade = 0 },
        new(new Clip("close", .7f).Turn(Lid, (.2f, 112, 0, 0), (.7f, 0, Ease.Bounce))) { Next = "idle" },
    ];

    public static SceneObject Build(int kind)
    {
        // Kinds count from 1 to 3; any other number throws an IndexOutOfRangeException.
        var design = Designs[kind - 1];
        var burst = SpecialEffects.ChestBurst.Build();
        var animator = new Animator(States);
        burst.Active = false;
        animator.EventReached += _ =>
        {
            // Switched off first because the burst is still active from an earlier opening, and
            // setting true again would then change nothing.
            burst.Active = false;
            burst.Active = true;
        };

        // The kind is part of each cache key, since every design draws differently. The lid is a
        // child of the body, so it follows the body's hop and squash, and it sits on the top back
        // edge, where it hinges.
        var body = Mesh.Cached($"chest/{kind}/body", design.DrawBody).Shown(Body)
            .Holding(Mesh.Cached($"chest/{kind}/lid", design.DrawLid).Shown(Lid).At(0, Height, Depth / 2));
        // Only the body, and the lid with it, takes the design's size and turn. The burst is its
        // sibling and keeps its own.
        body.LocalScale = new Vector3(design.Size);
        body.LocalAngles = new Vector3(0, design.Askew, 0);
        return new SceneObject().Holding(body, burst).With(new BlobShadow(design.Size)).With(animator);
    }

    private sealed record Design(Color Planks, Color Metal, Color? Gem, float Size, float Askew)
    {
        private const float BandX = .46f;

        public bool HasCrest { get; init; }

        public void DrawBody(MeshBuilder pen)
        {
            pen.At(0, Height / 2, 0).Box(Width, Height, Depth, Paint.Upward(Planks.Darker(.2f), Planks));
            pen.At(0, .07f, 0).Box(Width + .1f, .14f, Depth + .1f, Metal);
            pen.Mirrored().At(BandX, Height / 2, 0).Box(.2f, Height - .02f, Depth + .08f, Metal);
            // The dark opening lies .005 above the top of the box, as two faces at the same height
            // would flicker.
            pen.At(0, Height + .005f, 0).Quad(Width - .18f, Depth - .18f, Planks.Darker(.6f));
            // A low mound with seven coins: six on a circle of .36, widened to about .41 along x
            // and narrowed to about .2 along z to suit the opening, and one .08 higher in the
            // middle. The tilts come from the index, -20, -8 or 4 one way and -12 or 12 the other,
            // so the heap looks untidy but is the same each time.
            var hoard = pen.At(0, Height, 0).Glowing(.6f).Sides(8);
            hoard.Ellipsoid(.55f, .14f, .33f, Dyes.Bronze);
            foreach (var (i, place) in Compass.Circle(.36f, 6).Append(new Vector3(0, .08f, 0)).Index())
                hoard.At(place.X * 1.15f, .1f + place.Y, place.Z * .55f).Turned(i % 3 * 12 - 20, 0, i % 2 * 24 - 12)
                    .Cylinder(.15f, .05f, i % 2 == 0 ? Dyes.Yellow : Dyes.Gold);
        }

        // The lid's origin is its hinge.
        public void DrawLid(MeshBuilder pen)
        {
            // Moves the pen from the hinge to the middle of the lid, half a depth toward the front
            // at -z, so that turning the lid swings it on its back edge.
            var lid = pen.At(0, 0, -Depth / 2);
            Vault(lid, Depth / 2, Width, Planks.Lighter(.08f));
            Vault(lid.Mirrored().At(BandX, 0, 0), Depth / 2 + .05f, .2f, Metal);
            lid.At(0, .04f, 0).Box(Width + .08f, .1f, Depth + .1f, Metal);
            // Turned over to face down, as the lid's underside is seen once it opens.
            lid.At(0, -.015f, 0).Turned(180, 0, 0).Quad(Width - .16f, Depth - .16f, Planks.Darker(.35f));

            var clasp = lid.At(0, .05f, -Depth / 2 - .07f).Turned(14, 0, 0);
            clasp.Extrude(Motifs.Both(0, -.3f, .2f, -.14f, .2f, .2f, 0, .24f), .12f, Dyes.Gold);
            if (Gem is { } gem)
                clasp.At(0, 0, -.08f).Jewel(.13f, gem);
            else
                clasp.At(0, 0, -.05f).NoOutline().Ellipsoid(.06f, .1f, .03f, Dyes.Ink);
            if (!HasCrest)
                return;
            lid.At(0, .56f, -.1f).Jewel(.2f, Dyes.Ice);
            lid.Mirrored().At(Width / 2 - .05f, .1f, 0).Turned(30, 0, 0).Cutout(Motifs.BirdWing, .6f, Dyes.Gold);
        }

        /// <summary>
        /// Half a turn of a rectangular profile makes a half cylinder with closed ends. The turns
        /// lay its axis along x, and the scale flattens it, so a radius of .5 rises only .45.
        /// </summary>
        private static void Vault(MeshBuilder pen, float radius, float width, Color color) => pen
            .Scaled(1, .9f, 1).Turned(-90, 0, 0).Turned(0, 0, 90)
            .Lathe([new(0, -width / 2), new(radius, -width / 2), new(radius, width / 2), new(0, width / 2)], color, degrees: 180);
    }
}
