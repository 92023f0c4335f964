namespace Qaro.Autoplay;

// Playing the screens as a player does.
public sealed partial class GameRig
{
    private const float SmallestText = 20;

    public Hands Hands => field ??= new Hands(Input, () => Step());

    /// <summary>The text of the toast on show, or null.</summary>
    public string? Toast => App.tipsSystem.Current;

    /// <summary>The texts on the screen, without markup, whether a pop-up covers them or not.</summary>
    public List<string> VisibleTexts => [.. VisibleLabels.Select(label => label.PlainText)];

    /// <summary>
    /// The texts that a player could not read: shrunk too far, running off the screen, or with a gap left unfilled.
    /// </summary>
    public List<string> UnreadableTexts =>
        [.. VisibleLabels.Where(IsUnreadable).Select(label => $"\"{label.PlainText}\" ({label.ShownSize}) in {label.Node.Path}")];

    private static IEnumerable<Label> VisibleLabels => Shown<Label>().Where(label => label.Text.Length > 0 && IsInView(label));

    /// <summary>Every component of a kind whose object is shown, such as the mediator of an open window.</summary>
    public static IEnumerable<T> Shown<T>() =>
        Scenes.All().Where(node => node.IsShown).SelectMany(node => node.Components.OfType<T>());

    /// <summary>The one shown component of a kind.</summary>
    public T The<T>() => Shown<T>().ToList() is var found && found is [var only]
        ? only
        : throw new InvalidOperationException($"{found.Count} of {typeof(T).Name} are shown.");

    /// <summary>Opens a window, over a bare stage when none runs, and returns its mediator.</summary>
    public T Open<T>(BaseSystem window, params IData[] data)
    {
        if (App.Stage is null)
            App.RunWithStage(new BaseStage());
        App.transitionSystem.Hide();
        App.Stage!.AddSystem(window, data);
        return Step().The<T>();
    }

    /// <summary>Fails when the object is hidden, covered or off screen.</summary>
    public GameRig Click(SceneObject target) => Do(() => Hands.Click(target));

    /// <summary>Clicks the first object of that name that can be reached. The kit names a button after its language id.</summary>
    public GameRig Click(string name) => Click(Foremost(Scenes.All().Where(node => node.IsShown && node.Name == name), name));

    public GameRig ClickText(string text) =>
        Click(Foremost(VisibleLabels.Where(label => label.PlainText == text).Select(label => label.Node), text));

    public bool CanClick(SceneObject target) => Hands.PointOn(target) is not null;

    /// <inheritdoc cref="Hands.Drag(SceneObject, SceneObject)"/>
    public GameRig Drag(SceneObject source, SceneObject target) => Do(() => Hands.Drag(source, target));

    public GameRig Drag(Vector2 from, Vector2 to) => Do(() => Hands.Drag(from, to));

    /// <inheritdoc cref="Hands.ScrollTo"/>
    public GameRig ScrollTo(SceneObject target) => Do(() => Hands.ScrollTo(target));

    /// <inheritdoc cref="Hands.Type"/>
    public GameRig Type(TextInput field, string text) => Do(() => Hands.Type(field, text));

    public GameRig Press(Key key) => Do(() => Hands.Press(key));

    public GameRig Choose(Dropdown dropdown, int index)
    {
        Click(dropdown);
        var option = dropdown.Node.FindChild($"Option{index}") ?? throw new ArgumentOutOfRangeException(nameof(index));
        return ScrollTo(option).Click(option);
    }

    public GameRig SwitchTo(LanguageType language) => Do(() => new ChangLanguageCmd(App).Send(language)).Step();

    private static SceneObject Foremost(IEnumerable<SceneObject> candidates, string what) =>
        candidates.OrderBy(node => Hands.PointOn(node) is null).FirstOrDefault()
        ?? throw new InvalidOperationException($"Nothing on the screen is called or reads \"{what}\".");

    private static Rect OnScreen(Label label) =>
        new(label.Rect.ToScreen(label.TextBounds.Min), label.Rect.ToScreen(label.TextBounds.Max));

    private static bool IsInWorld(Label label) => label.Node.FindAbove<WorldLabel>() is not null;

    private static bool IsInView(Label label) =>
        IsInWorld(label)
        || label.Rect.ScreenBounds.Grown(1).Overlaps(label.Node.FindAbove<ClipArea>()?.Rect.ScreenBounds ?? Screen.Bounds);

    private static bool IsUnreadable(Label label)
    {
        var mayRunOff = IsInWorld(label) || label.Node.FindAbove<ClipArea>() is not null;
        var (bounds, screen) = (OnScreen(label), Screen.Bounds.Grown(1));
        var size = label.ShownSize * Math.Max(1, label.Node.LocalScale.Y);
        return size < SmallestText || label.Text.Contains("{0}") || label.Text.Contains(LanguageData.noValue)
            || !(mayRunOff || (screen.Contains(bounds.Min) && screen.Contains(bounds.Max)));
    }

    private GameRig Do(Action action)
    {
        action();
        return this;
    }
}
