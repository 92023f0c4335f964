namespace Qaro.Engine;

public enum Key
{
    None,
    Space,
    Digit1,
    Digit2,
    Digit3,
    Digit4,
    W,
    A,
    S,
    D,
    Left,
    Right,
    Up,
    Down,
    Home,
    End,
    Enter,
    Escape,
    Backspace,
    Delete,
    F9,
}

public enum InputKind
{
    PointerDown,
    PointerMove,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
}

/// <summary>One thing that the player did. Positions are in design units from the bottom left of the picture.</summary>
public readonly record struct InputEvent(InputKind Kind)
{
    /// <summary>The pointer id of the primary mouse button. Touches count from 0.</summary>
    public const int Mouse = -1;

    public int PointerId { get; private init; }

    public Vector2 Position { get; private init; }

    /// <summary>Wheel steps; positive is away from the player.</summary>
    public float Notches { get; private init; }

    public Key Key { get; private init; }

    public string Text { get; private init; } = "";

    public static InputEvent Down(Vector2 at, int pointerId = Mouse) =>
        new(InputKind.PointerDown) { Position = at, PointerId = pointerId };

    public static InputEvent Move(Vector2 to, int pointerId = Mouse) =>
        new(InputKind.PointerMove) { Position = to, PointerId = pointerId };

    public static InputEvent Up(Vector2 at, int pointerId = Mouse) =>
        new(InputKind.PointerUp) { Position = at, PointerId = pointerId };

    public static InputEvent Wheel(Vector2 at, float notches) => new(InputKind.Wheel) { Position = at, Notches = notches };

    /// <summary>Sent again, with no <see cref="KeyUp"/> between, while a held key repeats.</summary>
    public static InputEvent KeyDown(Key key) => new(InputKind.KeyDown) { Key = key };

    public static InputEvent KeyUp(Key key) => new(InputKind.KeyUp) { Key = key };

    public static InputEvent Typed(string text) => new(InputKind.Text) { Text = text };
}
