namespace Qaro.Battle;

internal static class JoystickView
{
    /// <summary>It covers the screen, so a drag steers wherever it does not begin on a button.</summary>
    public static SceneObject Build() => Ui.Layer(
            Ui.Image(BattleArt.Sprite("joystick_ring")).Left(52).Bottom(86 + Config.BannerHeight)
                .GuidedAt(GuideStep.MoveAndAttack)
                .Holding(
                    Ui.Box(Ui.Image(BattleArt.Sprite("joystick_arrow")).AtY(128)).With(new DirectionArrow()),
                    Kit.Disc(Tone.Light, 100).As(out var knob))
                .As(out var ring))
        .Named("Joystick")
        .With(new JoystickMediator { backGround = ring, handle = knob });
}
