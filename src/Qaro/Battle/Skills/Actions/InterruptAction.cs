namespace Qaro.Battle;

/// <summary>An action that can be cut short; its queue then drops it without another step.</summary>
public class InterruptAction : BaseAction
{
    public bool canInterrupt = true;

    public bool isInterrupt { get; private set; }

    /// <summary>Complete or interrupted.</summary>
    public bool IsOver => isComplete || isInterrupt;

    public override void frameUpdate(float delta)
    {
    }

    public override void clear()
    {
        base.clear();
        isInterrupt = false;
    }

    public virtual void Interrupt() => isInterrupt = true;

    /// <summary>Interrupts the action if it allows that and has not ended yet.</summary>
    public void TryInterrupt()
    {
        if (canInterrupt && !IsOver)
            Interrupt();
    }
}
