using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Qaro.Desktop;

/// <summary>
/// Every press and release of the primary button, as Xlib decodes it. Raylib only tells how the button stands when it is
/// asked, and so misses a tap that begins and ends within one frame.
/// </summary>
internal static unsafe class X11Clicks
{
    private const int ButtonPress = 4;
    private const int ButtonRelease = 5;
    private const int PrimaryButton = 1;

    // The protocol marks an event that another client sent in the top bit of its type.
    private const int TypeBits = 0x7F;

    private static readonly ConcurrentQueue<(Vector2 Place, bool IsPress)> Clicks = [];
    private static delegate* unmanaged<nint, nint, WireEvent*, int> decode;

    /// <summary>Starts listening to the open window, and says whether this is a system on which it can.</summary>
    public static bool Listen()
    {
        if (!OperatingSystem.IsLinux()
            || ((delegate* unmanaged<nint>)Gl.Find("glXGetCurrentDisplay"))() is not (not 0 and var display))
            return false;
        decode = XESetWireToEvent(display, ButtonPress, &OnButton);
        XESetWireToEvent(display, ButtonRelease, &OnButton);
        return true;
    }

    public static bool TryTake(out (Vector2 Place, bool IsPress) click) => Clicks.TryDequeue(out click);

    [UnmanagedCallersOnly]
    private static int OnButton(nint display, nint decoded, WireEvent* wire)
    {
        if (wire->Button == PrimaryButton)
            Clicks.Enqueue((new Vector2(wire->X, wire->Y), (wire->Type & TypeBits) == ButtonPress));
        return decode(display, decoded, wire);
    }

    [DllImport("libX11.so.6")]
    private static extern delegate* unmanaged<nint, nint, WireEvent*, int> XESetWireToEvent(
        nint display, int eventType, delegate* unmanaged<nint, nint, WireEvent*, int> decoder);

    [StructLayout(LayoutKind.Explicit)]
    private struct WireEvent
    {
        [FieldOffset(0)] public byte Type;
        [FieldOffset(1)] public byte Button;
        [FieldOffset(24)] public short X;
        [FieldOffset(26)] public short Y;
    }
}
