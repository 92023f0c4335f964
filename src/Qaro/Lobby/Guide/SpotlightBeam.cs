/*
 * Draws one hole of a Spotlight. Build makes the strip, frame and hand once, and Light moves them
 * to the hole on each late frame in which the beam is visible. Neighbouring beams meet at the left
 * and right edges they are given, so together they darken the whole screen.
 */
namespace Qaro.Lobby;

/// <summary>An upright strip of darkness with one hole in it, a frame round the hole and a hand that points at it.</summary>
public sealed class SpotlightBeam : Widget
{
    private const float FrameMargin = 6;
    private const float FingerReach = 16;
    private const float HandWidth = 130;

    public required Image Darkness { get; init; }

    public required UiRect Frame { get; init; }

    public required SceneObject Hand { get; init; }

    /// <summary>
    /// Without pointing the hand is an empty box, so Light can place it all the same.
    /// </summary>
    public static SpotlightBeam Build(Color darkness, bool points) => Ui.Layer(
            Ui.Make(new Image { CutOut = new CutOut() }).Tinted(darkness).As(out var strip),
            Ui.Image(KitSprites.Highlight).Pulsing(0.015f).As(out var frame),
            Ui.Box(points ? [Kit.PointingHand()] : []).As(out var hand))
        .Add(new SpotlightBeam { Darkness = strip, Frame = frame.Rect, Hand = hand });

    /// <summary>All places are on the screen.</summary>
    public void Light(Rect hole, float left, float right, bool fromAbove)
    {
        // The strip is placed first, because the hole's centre is then converted into the strip's
        // own space.
        Place(Darkness.Rect, new Rect(new Vector2(left, 0), new Vector2(right, Screen.Height)));
        var cutOut = Darkness.CutOut!;
        cutOut.SetVector(CutOut.Center, new Vector4(Darkness.Rect.ToLocal(hole.Center), 0, 0));
        cutOut.SetFloat(CutOut.Width, hole.Width);
        cutOut.SetFloat(CutOut.Height, hole.Height);
        Place(Frame, hole.Grown(FrameMargin));
        // The hand overlaps the hole's edge by 16: from above, a hole ending at 500 puts it at
        // 484.
        Hand.Position = new Vector3(hole.Center.X, fromAbove ? hole.Max.Y - FingerReach : hole.Min.Y + FingerReach, 0);
        // Mirrored within 130 of the right edge, and flipped upside down when it points from
        // above.
        Hand.LocalScale = new Vector3(hole.Center.X > Screen.Width - HandWidth ? -1 : 1, fromAbove ? -1 : 1, 1);
    }

    private static void Place(UiRect rect, Rect onScreen)
    {
        rect.SizeDelta = onScreen.Size;
        rect.AnchoredPosition = rect.Node.Parent!.Rect.ToLocal(onScreen.Center);
    }
}
