namespace Qaro.Lobby;

public enum StepState
{
    UnClock,
    Action,
    Over,
}

/// <summary>The state of one step, by name.</summary>
public sealed record stepInfo(string guideName = "step1", StepState guideState = StepState.UnClock, string lastStep = "");
