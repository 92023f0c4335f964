namespace Qaro.Engine;

/// <summary>Describes the interface as it stands to a painter.</summary>
public static class UiFrame
{
    public static void Paint(IUiPainter painter) => painter.Clip(Screen.Bounds);
}
