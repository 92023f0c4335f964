namespace Qaro.Engine;

public static class Pointers
{
    /// <summary>A finger or the mouse button is down, on whatever it may be.</summary>
    public static bool AnyDown => InputRouter.Current.AnyDown;
}
