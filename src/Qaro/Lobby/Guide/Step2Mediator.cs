namespace Qaro.Lobby;

/// <summary>Lets the player run about for a moment, then holds the hero still until a skill is used.</summary>
public sealed class Step2Mediator : UIStepBase
{
    private const float FreeSeconds = 2;

    public override void showGuide(int raised)
    {
        base.showGuide(raised);
        if (!IsThisStep(raised))
            return;
        Spotlight.Visible = false;
        Delay(FreeSeconds, Hold);
    }

    public override void closeSelf()
    {
        CancelDelayed();
        base.closeSelf();
    }

    private void Hold()
    {
        Spotlight.Visible = true;
    }
}
