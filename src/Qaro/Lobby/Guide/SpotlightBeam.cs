namespace Qaro.Lobby;

/// <summary>An upright strip of darkness with one hole in it, a frame round the hole and a hand that points at it.</summary>
public sealed class SpotlightBeam : Widget
{
    private const float FrameMargin = 6;
    private const float FingerReach = 16;

    public required RectMask Darkness { get; init; }

    public required UiRect Frame { get; init; }

    public required SceneObject Hand { get; init; }

    public static SpotlightBeam Build(Color darkness, bool points) => Ui.Layer(
            Ui.Image().Tinted(darkness).Holding(Ui.Box().As(out var hole)).Node
                .Add(new RectMask { rectTransform = hole.Rect }).As(out var mask),
            Ui.Image(KitSprites.Highlight).Pulsing(0.015f).As(out var frame),
            Ui.Box(points ? [Kit.PointingHand()] : []).As(out var hand))
        .Add(new SpotlightBeam { Darkness = mask, Frame = frame.Rect, Hand = hand });

    /// <summary>All places are on the screen.</summary>
    public void Light(Rect hole, float left, float right, bool fromAbove)
    {
        Place(Darkness.Rect, new Rect(new Vector2(left, 0), new Vector2(right, Screen.Height)));
        Place(Darkness.rectTransform, hole);
        Darkness.setMask();
        Place(Frame, hole.Grown(FrameMargin));
        Hand.Position = new Vector3(hole.Center.X, fromAbove ? hole.Max.Y - FingerReach : hole.Min.Y + FingerReach, 0);
        Hand.LocalScale = new Vector3(1, fromAbove ? -1 : 1, 1);
    }

    private static void Place(UiRect rect, Rect onScreen)
    {
        rect.SizeDelta = onScreen.Size;
        rect.AnchoredPosition = rect.Node.Parent!.Rect.ToLocal(onScreen.Center);
    }
}
