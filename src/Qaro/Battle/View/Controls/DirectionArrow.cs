/*
 * Turns its node about Z to match the direction of the joystick above it. OnStart finds the
 * joystick and subscribes, OnValueChanged sets the angle, and OnDestroy unsubscribes.
 */
namespace Qaro.Battle;

/// <summary>Turns its object, which points up, the way that the joystick above it steers.</summary>
public class DirectionArrow : Component
{
    private Joystick? joystick;

    protected override void OnStart()
    {
        joystick = Node.FindAbove<Joystick>() ?? throw new InvalidOperationException(
            "The directional arrow is an optional part of the joystick and it relies on the instance of the joystick!");
        joystick.OnPointerUp += OnPointerUp;
        joystick.OnValueChanged += OnValueChanged;
    }

    protected override void OnDestroy()
    {
        joystick?.OnPointerUp -= OnPointerUp;
        joystick?.OnValueChanged -= OnValueChanged;
    }

    protected virtual void OnPointerUp(Vector2 position)
    {
    }

    protected virtual void OnValueChanged(Vector2 value)
    {
        // The angle is measured anticlockwise from up: (0, 1) gives 0, (1, 0) gives -90 and (-1,
        // 0) gives 90. Zero has no direction, so the last angle stays.
        if (value != Vector2.Zero)
            Node.LocalAngles = new Vector3(0, 0, float.RadiansToDegrees(MathF.Atan2(-value.X, value.Y)));
    }
}
