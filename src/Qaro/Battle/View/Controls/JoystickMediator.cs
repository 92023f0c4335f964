/*
 * Turns the knob's offset into the hero's movement on each frame, or clears the move flag when no
 * drag may steer. Steer writes to the player's components and commits them, and the saved IsMoved
 * flag limits the first-move report to one per user.
 */
namespace Qaro.Battle;

/// <summary>Walks the player's hero where the knob points.</summary>
public sealed class JoystickMediator : Joystick, IOnFrame
{
    private const string FirstMoveEvent = "1stmove";

    /// <summary>The tutorial switches it off to hold the hero still.</summary>
    public bool isCanUpdate { get; set; } = true;

    public void OnFrame()
    {
        if (!isStarted)
            return;
        var status = Player.roleStatusComponent;
        if (IsDraging && isCanUpdate && status.isCanMove && battleData.state == GameState.Fight)
        {
            // A knob 55 to the right of the centre gives (0.5, 0), as maxRadius is 110.
            Steer(handle.LocalPosition.AsVector2() / maxRadius);
            BattleLessons.Moved(app);
            ReportFirstMove();
            return;
        }
        status.isMove = 0;
        status.commit();
    }

    private void Steer(Vector2 value)
    {
        // A centred knob leaves isMove and the direction as they were.
        if (value == Vector2.Zero)
            return;
        Announce(value);
        // The knob's Y becomes the world's Z, and normalizing drops how far the knob is pulled.
        Player.moveComponent.rotateDirection = new Vector3(value.X, 0, value.Y).Normalized();
        Player.moveComponent.commit();
        Player.roleStatusComponent.isMove = 1;
        Player.roleStatusComponent.commit();
    }

    private void ReportFirstMove()
    {
        if (User.IsMoved)
            return;
        User.IsMoved = true;
        new SaveUserInfoCmd(app).Send();
        app.platformSystem.reportEvent(FirstMoveEvent);
    }
}
