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

    /// <summary>A hand that taps, with its fingertip on its own position.</summary>
    public static SceneObject PointingHand() =>
        Ui.Box(Ui.Image(KitSprites.Hand).At(18, -62).Drifting(new Vector2(3, -9), seconds: 0.8f)).Turned(20).Floating();
}
