namespace Qaro.Lobby;

/// <summary>Lets the player run about for a moment, then holds the hero still until a skill is used.</summary>
public sealed class Step2Mediator : UIStepBase
{
    private const float FreeSeconds = 2;

    private JoystickMediator? joystickMediator;

    /// <summary>All that the panel shows; hidden while the player runs about.</summary>
    public required SceneObject objects { get; init; }

    public override void showGuide(int raised)
    {
        base.showGuide(raised);
        if (!IsThisStep(raised))
            return;
        joystickMediator = stage.GetBean<FightUISystem>()?.GetBean<JoystickMediator>();
        objects.Active = false;
        Delay(FreeSeconds, Hold);
    }

    public override void closeSelf()
    {
        CancelDelayed();
        joystickMediator?.isCanUpdate = true;
        base.closeSelf();
    }

    private void Hold()
    {
        objects.Active = true;
        joystickMediator?.isCanUpdate = false;
    }
}
