namespace Qaro.Autoplay;

/// <summary>
/// A player's hands and eyes. Everything goes through the input port, so what a player cannot reach, they cannot.
/// </summary>
public sealed class Hands(ScriptedInput input, Action step)
{
    private const int DragFrames = 8;

    // The centre first, then round it, for things that are partly covered.
    private static readonly float[] Spots = [0.5f, 0.25f, 0.75f, 0.08f, 0.92f];

    /// <summary>
    /// A point of the screen at which a pointer lands on the object, or null when it is hidden, covered or off screen.
    /// </summary>
    public static Vector2? PointOn(SceneObject target)
    {
        if (!target.IsShown)
            return null;

        // Asking lays out whatever has changed.
        HitTest.At(Screen.Center);
        var bounds = target.Rect.ScreenBounds;
        foreach (var point in Spots.SelectMany(y => Spots.Select(x => bounds.PointAt(new Vector2(x, y)))))
        {
            if (Screen.Bounds.Contains(point) && HitTest.At(point) is { } hit && Reaches(hit, target))
                return point;
        }
        return null;
    }

    public void Click(SceneObject target) => Click(Reach(target));

    public void Click(Vector2 point)
    {
        Send(InputEvent.Down(point));
        Send(InputEvent.Up(point));
    }

    /// <summary>The target need not handle pointers, but nothing may cover the source.</summary>
    public void Drag(SceneObject source, SceneObject target) =>
        Drag(Reach(source), PointOn(target) ?? target.Rect.ScreenBounds.Center);

    public void Drag(Vector2 from, Vector2 to)
    {
        Send(InputEvent.Down(from));
        for (var i = 1; i <= DragFrames; i++)
            Send(InputEvent.Move(Vector2.Lerp(from, to, (float)i / DragFrames)));
        Send(InputEvent.Up(to));
    }

    /// <summary>Turns the wheel until the object is in the middle of its scroll view, or as near as it gets.</summary>
    public void ScrollTo(SceneObject target)
    {
        var view = target.FindAbove<ScrollView>()
            ?? throw new InvalidOperationException($"{target.Path} is not in a scroll view.");
        var over = Reach(view);
        var away = target.Rect.ScreenBounds.Center - view.Rect.ScreenBounds.Center;
        Send(InputEvent.Wheel(over, (view.IsSideways ? -away.X : away.Y) / ScrollView.WheelStep));
        for (var before = float.NaN; view.Offset != before; step())
            before = view.Offset;
    }

    /// <summary>Clicks the field, deletes what is in it and types the text.</summary>
    public void Type(TextInput field, string text)
    {
        Click(field);
        Press(Key.End);
        foreach (var _ in field.Text.EnumerateRunes())
            Press(Key.Backspace);
        Send(InputEvent.Typed(text));
    }

    public void Press(Key key)
    {
        Send(InputEvent.KeyDown(key));
        Send(InputEvent.KeyUp(key));
    }

    /// <summary>Posts one event and runs the frame that takes it.</summary>
    public void Send(InputEvent next)
    {
        input.Post(next);
        step();
    }

    private static Vector2 Reach(SceneObject target) => PointOn(target) ?? throw new InvalidOperationException(
        !target.IsShown ? $"{target.Path} is hidden."
        : !target.Rect.ScreenBounds.Overlaps(Screen.Bounds) ? $"{target.Path} is off screen, or has no size."
        : $"{target.Path} is covered: a pointer lands on {HitTest.At(target.Rect.ScreenBounds.Center)?.Path ?? "nothing"}.");

    // A caption counts as its button, but a button inside a row does not count as the row.
    private static bool Reaches(SceneObject hit, SceneObject target)
    {
        var handler = HitTest.HandlerFor<IOnClick>(target);
        return IsWithin(hit, target)
            ? handler is null || handler == HitTest.HandlerFor<IOnClick>(hit)
            : handler is Component { Node: var owner } && owner == hit;
    }

    private static bool IsWithin(SceneObject? node, SceneObject ancestor) =>
        node is not null && (node == ancestor || IsWithin(node.Parent, ancestor));
}
