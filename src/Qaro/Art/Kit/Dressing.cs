namespace Qaro.Art;

/// <summary>
/// Colours, surfaces and idle motion for the pieces of a template. The motion only changes how things are drawn.
/// </summary>
public static class Dressing
{
    extension<T>(T graphic) where T : Graphic
    {
        public T Tinted(Tone tone) => graphic.Tinted(Theme.Of(tone));

        public T Tinted(Color themeColor)
        {
            graphic.Color = themeColor;
            return graphic;
        }
    }

    extension<T>(T label) where T : Label
    {
        public T Aligned(Align align)
        {
            label.Align = align;
            return label;
        }

        /// <summary>It shrinks, and never wraps.</summary>
        public T OnOneLine()
        {
            label.Wraps = false;
            return label;
        }
    }

    extension<T>(T thing) where T : IPlaceable
    {
        /// <summary>
        /// Draws a surface, such as <see cref="KitSprites.Inset"/>, over its whole rectangle and behind its children.
        /// </summary>
        public T Backed(Sprite surface, Color? themeColor = null) =>
            thing.Gain(new Image { Sprite = surface, Color = themeColor ?? Color.White });

        /// <summary>Each time it is shown, it grows into place with a bounce.</summary>
        public T SpringingIn(float delay = 0) => thing.Gain(new Entrance(delay, seconds: 0.28f, fromScale: 0.6f));

        public T FadingIn(float delay = 0) => thing.Gain(new Entrance(delay, seconds: 0.15f, fromScale: 1));

        public T Pulsing(float amount = 0.04f, float seconds = 1.1f) =>
            thing.Gain(new IdleMotion(seconds, turn => Matrix3x2.CreateScale(1 + amount * Wave(turn))));

        public T Bobbing(float height = 8, float seconds = 2) => thing.Drifting(new Vector2(0, height), seconds);

        /// <summary>It floats to and fro, this far to either side.</summary>
        public T Drifting(Vector2 reach, float seconds) =>
            thing.Gain(new IdleMotion(seconds, turn => Matrix3x2.CreateTranslation(reach * Wave(turn))));

        public T Swaying(float degrees = 6, float seconds = 1.6f) =>
            thing.Gain(new IdleMotion(seconds, turn => Matrix3x2.CreateRotation(float.DegreesToRadians(degrees) * Wave(turn))));

        public T Spinning(float seconds = 24) =>
            thing.Gain(new IdleMotion(seconds, turn => Matrix3x2.CreateRotation(-turn * MathF.Tau)));

        /// <summary>It swells from nothing and vanishes again; the phase, 0 to 1, keeps several out of step.</summary>
        public T Twinkling(float phase) =>
            thing.Gain(new IdleMotion(1.8f, turn => Matrix3x2.CreateScale(Math.Max(0, Wave(turn + phase)))));

        /// <summary>It falls through the whole screen again and again; the phase keeps several out of step.</summary>
        public T Falling(float seconds, float phase) => thing.Gain(
            new IdleMotion(seconds, turn => Matrix3x2.CreateTranslation(0, (0.5f - (turn + phase) % 1) * (Screen.Height + 100))));

        private T Gain(Component component)
        {
            thing.Node.Add(component);
            return thing;
        }
    }

    private static float Wave(float turn) => MathF.Sin(turn * MathF.Tau);

    private sealed class IdleMotion(float seconds, Func<float, Matrix3x2> poseAt) : Component, IPaintEffect
    {
        public void Apply(ref PaintState state) => state.Transform(poseAt(Frame.Time / seconds % 1));
    }

    private sealed class Entrance(float delay, float seconds, float fromScale) : Component, IPaintEffect
    {
        private float shownAt;

        public void Apply(ref PaintState state)
        {
            var progress = (Frame.Time - shownAt - delay) / seconds;
            if (progress >= 1)
                return;
            state.Opacity *= Ease.OutSharp.At(progress);
            state.Transform(Matrix3x2.CreateScale(float.Lerp(fromScale, 1, Ease.OutBack.At(progress))));
        }

        protected override void OnEnable() => shownAt = Frame.Time;
    }
}
