namespace Qaro.Engine;

/// <summary>What a routine yields to say when it wants to go on.</summary>
public readonly record struct Wait(int Frames)
{
    public static Wait NextFrame => new(1);

    public static Wait Seconds(float seconds) => new(Math.Max(1, Frame.In(seconds)));
}
