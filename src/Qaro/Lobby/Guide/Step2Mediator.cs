namespace Qaro.Lobby;

/// <summary>Lets the player run about for a moment, then holds the hero still until a skill is used.</summary>
public sealed class Step2Mediator : UIStepBase
{
    private const float FreeSeconds = 2;

    private JoystickMediator? joystickMediator;

    public override void showGuide(int raised)
    {
        base.showGuide(raised);
        if (!IsThisStep(raised))
            return;
        joystickMediator = stage.GetBean<FightUISystem>()?.GetBean<JoystickMediator>();
        Spotlight.Visible = false;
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
        Spotlight.Visible = true;
        joystickMediator?.isCanUpdate = false;
    }
}
