using System.Runtime.InteropServices;

namespace Qaro.Desktop;

internal static unsafe class Memory
{
    /// <summary>
    /// Hands what is no longer used back to the system, which neither the collector nor the C library does unasked. It takes
    /// a few frames' time, so it belongs behind a loading screen.
    /// </summary>
    public static void GiveBack()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        if (NativeLibrary.TryLoad("libc.so.6", out var libc) && NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
