namespace Qaro.Engine;

/// <summary>A component of the interface.</summary>
public abstract class Widget : Component
{
    public UiRect Rect => Node.Rect;

    /// <summary>The switch of the widget's object.</summary>
    public bool Visible
    {
        get => Node.Active;
        set => Node.Active = value;
    }

    private protected bool ChangeLayout<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return false;
        setting = value;
        Node?.FindRect()?.MarkLayoutDirty();
        return true;
    }
}
