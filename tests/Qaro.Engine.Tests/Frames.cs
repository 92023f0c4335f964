namespace Qaro.Engine.Tests;

internal static class Frames
{
    public static void Run(int count)
    {
        for (var i = 0; i < count; i++)
            Runtime.Step();
    }

    /// <summary>What so many frames allocate, each after the action, once as many have warmed everything up.</summary>
    public static long BytesAllocatedIn(int count, Action? beforeEach = null)
    {
        var start = 0L;
        for (var i = 0; i < 2 * count; i++)
        {
            if (i == count)
                start = GC.GetAllocatedBytesForCurrentThread();
            beforeEach?.Invoke();
            Runtime.Step();
        }
        return GC.GetAllocatedBytesForCurrentThread() - start;
    }
}
