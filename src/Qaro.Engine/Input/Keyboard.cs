namespace Qaro.Engine;

/// <summary>The keys as of this frame. While a text input has the focus, the keys are its alone.</summary>
public sealed class Keyboard
{
    private readonly HashSet<Key> held = [];
    private readonly HashSet<Key> wentDown = [];

    internal static Keyboard Current => Runtime.Shared<Keyboard>();

    internal TextInput? Focus
    {
        get;
        set
        {
            var before = field;
            field = value;
            if (before != value)
                before?.EndEdit();
        }
    }

    /// <summary>True in the one frame in which the key was pressed.</summary>
    public static bool WentDown(Key key) => Current.wentDown.Contains(key);

    internal void BeginFrame() => wentDown.Clear();

    internal void Take(InputEvent input)
    {
        if (input.Kind == InputKind.KeyUp)
            held.Remove(input.Key);
        else if (input.Kind == InputKind.Text)
            Focus?.Insert(input.Text);
        else if (Focus is not null)
            Focus.Press(input.Key);
        else if (held.Add(input.Key))
            wentDown.Add(input.Key);
    }
}
