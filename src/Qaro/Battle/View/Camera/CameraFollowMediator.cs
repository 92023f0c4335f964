/*
 * Sets the camera's place in each late frame as the sum of the player's position, a fixed offset
 * and a shake offset. A jolt changes only the shake offset, so the camera goes on following
 * meanwhile.
 */
namespace Qaro.Battle;

/// <summary>Keeps the camera over the player, and jolts it when the player hits or is hit.</summary>
public sealed class CameraFollowMediator : WorldMediator, IOnLateFrame
{
    private MoveComponent? moveComponent;
    private Vector3 shakeOffset;
    private bool isShake;

    /// <summary>Where the camera is, from the player.</summary>
    public required Vector3 offset { get; init; }

    public override Promise DoInit()
    {
        moveComponent = Player.moveComponent;
        Listen(moveComponent, MoveComponent.SHAKE, shake);
        return base.DoInit();
    }

    public void OnLateFrame()
    {
        if (moveComponent is not null)
            Node.Position = moveComponent.pos + offset + shakeOffset;
    }

    private void shake(object?[] args)
    {
        // A second jolt would share the offset and the flag, and the first to end would cut the
        // other short.
        if (isShake)
            return;
        isShake = true;
        StartRoutine(Jolt((float)args[0]!));
    }

    private IEnumerable<Wait> Jolt(float distance)
    {
        yield return Wait.NextFrame;
        // Normalized, so that the jolt is as long as distance whatever was drawn. Equal draws with
        // distance 1 give about (0.71, 0, -0.71), then the opposite, then zero.
        shakeOffset = new Vector3(Rng.Cosmetic.Range(0.5f, 1), 0, -Rng.Cosmetic.Range(0.5f, 1)).Normalized() * distance;
        yield return Wait.NextFrame;
        shakeOffset = -shakeOffset;
        yield return Wait.NextFrame;
        (shakeOffset, isShake) = (Vector3.Zero, false);
    }
}
