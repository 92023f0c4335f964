/*
 * Paints a face for one mood at a time onto a pen centred on the head. Draw places the eyes,
 * brows, cheeks and mouth by angles on a ball, then leaves the details to DrawEye and DrawMouth.
 * HeroModel calls it for every Mood in advance, so changing expression in play only swaps meshes.
 */
using static Qaro.Art.Dyes;

namespace Qaro.Art;

/// <summary>
/// The values serve as indexes into a figure's faces, so they must run from 0 without gaps. Calm
/// comes first because a new figure starts with face 0.
/// </summary>
public enum Mood
{
    Calm,
    Blink,
    Fierce,
    Happy,
    Hurt,
    Sad,
}

/// <summary>Eyes, brows, cheeks and mouth, painted on a round head in every mood.</summary>
internal sealed record FaceStyle(Color Iris)
{
    /// <summary>
    /// Shared by eyes and brows, so that they stay in line.
    /// </summary>
    private const float EyeRight = 24;
    private const float EyeUp = -8;
    private const float Line = .015f;

    private static readonly Color Blush = Color.Hex(0xFF9E96);
    private static readonly Color Throat = Color.Hex(0x8C2440);

    /// <summary>Degrees by which the brows slope down toward the nose at rest.</summary>
    public float Frown { get; init; }

    public bool Lashes { get; init; }

    public bool Drowsy { get; init; }

    public bool Grin { get; init; }

    public bool Fang { get; init; }

    /// <summary>The left eye is hidden under a patch.</summary>
    public bool OneEyed { get; init; }

    public void Draw(MeshBuilder head, Mood mood)
    {
        // Mirrored repeats each stroke on the left; without it only the right eye is drawn.
        var eye = (OneEyed ? head : head.Mirrored()).OnBall(EyeRight, EyeUp);
        DrawEye(eye, mood);
        // Sad, hurt and happy faces override the hero's own Frown; a negative slope lifts the
        // inner ends of the brows.
        var slope = mood switch { Mood.Sad or Mood.Hurt => -20, Mood.Happy => -6, _ => Frown };
        // A fierce eye gets its heavier brow in DrawEye.
        if (mood is not Mood.Fierce)
            head.Mirrored().OnBall(EyeRight, 11).Turned(0, 0, slope).Stroke(Line, Ink, -.06f, 0, 0, .012f, .06f, 0);
        head.Mirrored().OnBall(41, -23).Spot(.07f, .042f, Blush);
        DrawMouth(head.OnBall(0, -26), mood);
    }

    private void DrawEye(MeshBuilder eye, Mood mood)
    {
        switch (mood)
        {
            // Happy, Blink, Sad and Hurt replace the whole eye with strokes and return early, so
            // Lashes and Drowsy do not affect them.
            case Mood.Happy:
                eye.Stroke(.02f, Ink, -.075f, -.03f, -.045f, .025f, 0, .045f, .045f, .025f, .075f, -.03f);
                return;
            case Mood.Blink or Mood.Sad:
                eye.Stroke(.018f, Ink, -.08f, -.01f, -.04f, -.04f, 0, -.048f, .04f, -.04f, .08f, -.01f);
                if (mood == Mood.Sad)
                    eye.At(.05f, -.12f, -.012f).Spot(.03f, .048f, Ice, 4);
                return;
            case Mood.Hurt:
                // Two strokes meet at x = -.06, on the side of the nose, and make a wince.
                eye.Stroke(.02f, Ink, .07f, .06f, -.06f, 0).Stroke(.02f, Ink, .07f, -.06f, -.06f, 0);
                return;
        }
        // Drowsy wins over Fierce: a drowsy hero's eyes stay at .72 of their height even in
        // battle. Iris and highlights share this pen and are flattened too.
        var open = eye.Scaled(1, Drowsy ? .72f : mood == Mood.Fierce ? .8f : 1, 1);
        open.Spot(.088f, .118f, Ink);
        // The last argument grows with each spot laid over another, which keeps the pupil, iris
        // and highlights in order.
        open.At(0, -.03f, 0).Spot(.064f, .072f, Paint.Forward(Ink, Iris, Iris.Lighter(.45f)), 2);
        open.At(-.02f, .046f, 0).Spot(.034f, .038f, Snow, 3);
        open.At(.032f, -.04f, 0).Spot(.015f, .015f, Snow, 3);
        if (Lashes)
            open.Stroke(Line, Ink, .03f, .1f, .08f, .075f, .122f, .088f);
        // Drawn with the unflattened pen, the inner end at .045 and the outer at .12, for a scowl.
        if (mood is Mood.Fierce)
            eye.Stroke(.026f, Ink, -.1f, .045f, 0, .09f, .1f, .12f);
        else if (Drowsy)
            eye.Stroke(.02f, Ink, -.085f, .07f, 0, .07f, .115f, .012f);
    }

    private void DrawMouth(MeshBuilder mouth, Mood mood)
    {
        if (mood is Mood.Sad)
        {
            mouth.Stroke(.012f, Throat, -.05f, -.025f, -.02f, 0, .02f, 0, .05f, -.025f);
        }
        else if (mood is Mood.Hurt)
        {
            mouth.At(0, -.01f, 0).Spot(.05f, .045f, Throat).At(0, -.02f, 0).Spot(.03f, .018f, Blush, 2);
        }
        else if (mood is Mood.Happy or Mood.Fierce || Grin)
        {
            // Besides Happy and Fierce, Grin brings Calm and Blink here, at .95. The tongue is
            // scaled by the same factor: in a happy mouth it sits at -.036 * 1.25 = -.045.
            var size = mood is Mood.Happy ? 1.25f : .95f;
            mouth.Inlay(Motifs.Both(0, .018f, .07f, .028f, .06f, -.02f, .034f, -.052f, 0, -.062f), size, Throat, .012f);
            mouth.At(0, -.036f * size, 0).Spot(.034f * size, .02f * size, Blush, 2);
        }
        else
        {
            mouth.Stroke(.012f, Throat, -.055f, .015f, -.028f, -.012f, 0, -.02f, .028f, -.012f, .055f, .015f);
        }
        // The fang shows in closed and hurt mouths as well, but not in a sad one.
        if (Fang && mood is not Mood.Sad)
            mouth.At(.034f, .018f, 0).Inlay(Motifs.Both(0, -.045f, .02f, 0), 1, Snow, .04f);
    }
}
