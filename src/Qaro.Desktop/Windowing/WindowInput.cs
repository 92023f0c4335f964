/*
 * Turns what Raylib and the X11 click queue report into input events for the game, posted to the
 * scripted input. The game loop calls Poll before it steps the due frames; mouse events go out
 * ahead of keys and text. The pointer, the button and the held keys are remembered between polls,
 * so that moves and releases are posted only on a change.
 */
using Raylib_cs;

namespace Qaro.Desktop;

/// <summary>Hands the window's mouse, keys and typed text to the game.</summary>
internal sealed class WindowInput(GameWindow window, ScriptedInput input)
{
    /// <summary>
    /// A key missing here is dropped by PollKeys, though text typed with it still arrives.
    /// </summary>
    private static readonly Dictionary<KeyboardKey, Key> Keys = new()
    {
        [KeyboardKey.Space] = Key.Space,
        [KeyboardKey.One] = Key.Digit1,
        [KeyboardKey.Two] = Key.Digit2,
        [KeyboardKey.Three] = Key.Digit3,
        [KeyboardKey.Four] = Key.Digit4,
        [KeyboardKey.W] = Key.W,
        [KeyboardKey.A] = Key.A,
        [KeyboardKey.S] = Key.S,
        [KeyboardKey.D] = Key.D,
        [KeyboardKey.Left] = Key.Left,
        [KeyboardKey.Right] = Key.Right,
        [KeyboardKey.Up] = Key.Up,
        [KeyboardKey.Down] = Key.Down,
        [KeyboardKey.Home] = Key.Home,
        [KeyboardKey.End] = Key.End,
        [KeyboardKey.Enter] = Key.Enter,
        [KeyboardKey.KpEnter] = Key.Enter,
        [KeyboardKey.Escape] = Key.Escape,
        [KeyboardKey.Backspace] = Key.Backspace,
        [KeyboardKey.Delete] = Key.Delete,
        [KeyboardKey.F9] = Key.F9,
    };

    private readonly bool hearsEveryClick = X11Clicks.Listen();
    private readonly HashSet<KeyboardKey> held = [];
    private Vector2 pointer;
    private bool isPressed;

    /// <summary>From a window's pixels, counted from its top left, to design units.</summary>
    public static Vector2 ToDesign(Vector2 pixel, int width, int height)
    {
        var area = PixelArea.Fitting(width, height);
        // Window pixels count down from the top, design units up from the bottom, hence the flip.
        // Nothing is clamped: a point outside the fitted area lands below zero or beyond the
        // design size.
        return (new Vector2(pixel.X, height - pixel.Y) - area.Corner) / area.Size * Screen.Size;
    }

    public void Poll()
    {
        Raylib.PollInputEvents();
        PollMouse();
        PollKeys();
    }

    private void PollMouse()
    {
        while (X11Clicks.TryTake(out var click))
            SetPointer(click.Place, click.IsPress);

        // A button that was let go in another window is reported by Raylib alone.
        var isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        // Where clicks are queued, this call can only release: a press comes from the queue alone,
        // and stays until its release is queued, or until Raylib sees the button up while the
        // window lacks focus.
        SetPointer(Raylib.GetMousePosition(), hearsEveryClick ? isPressed && (isDown || Raylib.IsWindowFocused()) : isDown);
        if (Raylib.GetMouseWheelMove() is not 0 and var notches)
            input.Post(InputEvent.Wheel(pointer, notches));
    }

    private void SetPointer(Vector2 place, bool pressed)
    {
        // With 750 pixels across 375 screen units the density is 2.
        var density = window.PixelWidth / (float)Math.Max(1, Raylib.GetScreenWidth());
        var design = ToDesign(place * density, window.PixelWidth, window.PixelHeight);
        if (design != pointer)
            input.Post(InputEvent.Move(pointer = design));
        if (pressed != isPressed)
            input.Post((isPressed = pressed) ? InputEvent.Down(pointer) : InputEvent.Up(pointer));
    }

    private void PollKeys()
    {
        foreach (var key in held)
        {
            if (Raylib.IsKeyPressedRepeat(key))
                input.Post(InputEvent.KeyDown(Keys[key]));
        }

        // The queue also has the keys that went down and up again since the last frame.
        while ((KeyboardKey)Raylib.GetKeyPressed() is not KeyboardKey.Null and var pressed)
        {
            if (!Keys.TryGetValue(pressed, out var key))
                continue;
            // Already held means its release went unseen between polls, so it is posted first.
            if (!held.Add(pressed))
                input.Post(InputEvent.KeyUp(key));
            input.Post(InputEvent.KeyDown(key));
        }
        // Removing from a HashSet while enumerating it is allowed; adding would throw.
        foreach (var key in held)
        {
            if (!Raylib.IsKeyDown(key) && held.Remove(key))
                input.Post(InputEvent.KeyUp(Keys[key]));
        }
        while (Raylib.GetCharPressed() is not 0 and var character)
            input.Post(InputEvent.Typed(char.ConvertFromUtf32(character)));
    }
}
