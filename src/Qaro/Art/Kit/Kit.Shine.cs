namespace Qaro.Art;

public static partial class Kit
{
    /// <summary>A soft light, to go behind something.</summary>
    public static Image Glow(Tone tone, float size) => Icon(KitSprites.Glow, size).Tinted(tone).Floating();

    /// <summary>Slowly turning rays with a glow at their heart, to go behind a prize.</summary>
    public static Image Rays(Tone tone, float size) =>
        Icon(KitSprites.Rays, size).Tinted(tone).Floating().Spinning().Holding(Glow(tone, size * 0.7f));

    /// <summary>Glints that come and go in a ring of this diameter.</summary>
    public static SceneObject Sparkles(float size, Tone tone = Tone.Light)
    {
        const int Count = 7;
        const float GoldenAngle = 2.4f;
        return Ui.Box(Enumerable.Range(0, Count).Select(i =>
        {
            var (x, y) = MathF.SinCos(i * GoldenAngle);
            var radius = size * (0.34f + i % 3 * 0.08f);
            var glint = Icon(KitSprites.Sparkle, 26 + i % 2 * 14).Tinted(tone);
            return glint.At(x * radius, y * radius).Twinkling((float)i / Count).Node;
        })).Size(size).Floating();
    }

    /// <summary>Scraps of coloured paper that flutter down the whole screen.</summary>
    public static SceneObject Confetti(float delay = 0)
    {
        const int Count = 44;
        const float GoldenShare = 0.618f;
        Tone[] tones = [Tone.Gold, Tone.Danger, Tone.Confirm, Tone.Diamond, Tone.Pink, Tone.Light];
        return Ui.Layer(Enumerable.Range(0, Count).Select(i => Ui.Image()
            .Tinted(tones[i % tones.Length])
            .Size(12 + i % 3 * 3, 20 + i % 4 * 3)
            .AtX(((i + 0.5f) / Count - 0.5f) * Screen.Width)
            .Falling(seconds: 4 + i % 5 * 0.6f, phase: i * GoldenShare)
            .Drifting(new Vector2(26, 0), 1.5f + i % 7 * 0.2f)
            .Spinning(0.9f + i % 6 * 0.3f).Node)).FadingIn(delay);
    }

    /// <summary>Lets a gift or a chest rattle every few seconds, for as long as the player that is returned plays.</summary>
    public static ClipPlayer Shaker(SceneObject gift) => gift.Add(new ClipPlayer(
        new Clip("shake", 1.8f) { Loops = true }
            .Roll("", (0, 0), (0.08f, 12), (0.2f, -12), (0.32f, 8), (0.42f, -5), (0.5f, 0), (1.8f, 0))));

    /// <summary>A hand that taps, with its fingertip on its own position.</summary>
    public static SceneObject PointingHand() =>
        Ui.Box(Ui.Image(KitSprites.Hand).At(18, -62).Drifting(new Vector2(3, -9), seconds: 0.8f)).Turned(20).Floating();
}
