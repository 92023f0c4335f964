namespace Qaro.Battle;

/// <summary>What a node's update answers. A negative code is an error, and ends the node like a success.</summary>
public static class BTRunningStatus
{
    public const int EXECUTING = 0;
    public const int FINISHED = 1;

    /// <summary>Handed to a leaf's exit when another branch takes over.</summary>
    public const int TRANSITION = 2;
    public const int USER_EXECUTING = 100;
    public const int USER_FINISHED = 1000;

    public static bool IsOK(int status) => status is FINISHED or >= USER_FINISHED;

    public static bool IsError(int status) => status < 0;

    public static bool IsFinished(int status) => IsOK(status) || IsError(status);

    public static bool IsExecuting(int status) => !IsFinished(status);

    public static int FinishedIf(bool done) => done ? FINISHED : EXECUTING;
}
