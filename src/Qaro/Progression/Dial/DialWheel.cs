namespace Qaro.Progression;

/// <summary>
/// The pointer turns against the wheel and the wheel turns back by as much, so the player sees a spinning wheel under a
/// pointer that stands still.
/// </summary>
public sealed class DialWheel : Component
{
    private const float SectorDegrees = 60;
    private const float FlickDegrees = 22;

    private float angle;

    public event Action? PegPassed;

    public required SceneObject rollPointer { get; init; }

    /// <summary>The tip of the pointer, which the pegs flick.</summary>
    public required SceneObject Flapper { get; init; }

    /// <summary>
    /// Turns the pointer to an angle on the wheel, through all the full turns in it, and makes the prize there jump.
    /// </summary>
    public void SpinTo(float degrees, float seconds, SceneObject prize) => Node.Tween()
        .Number(angle % 360, degrees, seconds, Show)
        .Call(() => prize.Tween().ScaleTo(1.35f, 0.2f, Ease.OutBack).Wait(0.5f).ScaleTo(1, 0.2f));

    private static int SectorAt(float degrees) => (int)MathF.Round(degrees / SectorDegrees);

    private void Show(float degrees)
    {
        if (SectorAt(degrees) < SectorAt(angle))
        {
            PegPassed?.Invoke();
            Flapper.StopTweens();
            Flapper.LocalAngles = new Vector3(0, 0, -FlickDegrees);
            Flapper.Tween().TurnTo(Vector3.Zero, 0.18f);
        }
        angle = degrees;
        rollPointer.LocalAngles = new Vector3(0, 0, degrees);
        Node.LocalAngles = new Vector3(0, 0, -degrees);
    }
}
