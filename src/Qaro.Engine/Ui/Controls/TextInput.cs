/*
 * Holds a line of text as a list of runes with a caret between them, so the caret steps over whole
 * code points and never splits a surrogate pair. A press, a typed string or a key moves the caret
 * or edits the list. Edits then go through Show, which copies the list to the label and raises
 * Changed if the text differs. The caret must stay between 0 and the number of letters, since
 * Insert and Press index the list with it.
 */
using System.Text;

namespace Qaro.Engine;

/// <summary>
/// One line that the player types. A press gives it the keyboard; Enter, Escape or a press elsewhere takes it away.
/// </summary>
public class TextInput : Widget, IOnPress, IOnLateFrame
{
    private const float BlinkSeconds = 1;

    private readonly List<Rune> letters = [];
    private int caret;

    public event Action<string>? Changed;

    /// <summary>Raised when the input loses the keyboard.</summary>
    public event Action<string>? Ended;

    public required Label Label { get; init; }

    /// <summary>A child of <see cref="Label"/>, which the input moves and blinks.</summary>
    public required SceneObject Caret { get; init; }

    /// <summary>Shown while there is no text.</summary>
    public SceneObject? Placeholder { get; init; }

    /// <summary>The most characters that can be typed.</summary>
    public int MaxLength { get; set; } = 32;

    public bool HasFocus => Keyboard.Current.Focus == this;

    public string Text
    {
        get => Label.Text;
        // Puts the caret at the end. MaxLength is not applied here, only to what Insert adds.
        set
        {
            letters.Clear();
            letters.AddRange(value.EnumerateRunes());
            caret = letters.Count;
            Show();
        }
    }

    /// <summary>
    /// Three letters have four places for the caret, 0 to 3. The one whose pen position is nearest
    /// to the press wins, and the lower index wins a tie.
    /// </summary>
    void IOnPress.OnPress(Pointer pointer)
    {
        var x = Label.Rect.ToLocal(pointer.Position).X;
        caret = Enumerable.Range(0, letters.Count + 1).MinBy(index => Math.Abs(Label.PenAt(index) - x));
    }

    void IOnLateFrame.OnLateFrame()
    {
        Caret.Active = HasFocus && Frame.Time % BlinkSeconds < BlinkSeconds / 2;
        if (Caret.Active)
            Caret.LocalPosition = Caret.LocalPosition with { X = Label.PenAt(caret) };
    }

    internal void Insert(string typed)
    {
        foreach (var letter in typed.EnumerateRunes())
        {
            if (letters.Count < MaxLength && !Rune.IsControl(letter))
                letters.Insert(caret++, letter);
        }
        Show();
    }

    internal void Press(Key key)
    {
        if (key is Key.Enter or Key.Escape)
            Keyboard.Current.Focus = null;
        else if (key == Key.Backspace && caret > 0)
            letters.RemoveAt(--caret);
        else if (key == Key.Delete && caret < letters.Count)
            letters.RemoveAt(caret);
        // Runs after the edit, so the letter count is already the new one. Backspace with the
        // caret at 2 in "abc" removes "b" and leaves the caret at 1.
        caret = key switch
        {
            Key.Left => Math.Max(0, caret - 1),
            Key.Right => Math.Min(letters.Count, caret + 1),
            Key.Home => 0,
            Key.End => letters.Count,
            _ => caret,
        };
        Show();
    }

    internal void EndEdit() => Ended?.Invoke(Text);

    protected internal override void OnAttach() => (Label.ReadsMarkup, Label.Wraps, Caret.Active) = (false, false, false);

    protected override void OnDisable()
    {
        if (HasFocus)
            Keyboard.Current.Focus = null;
    }

    /// <summary>
    /// The old text is read from the label before it is overwritten. Keys that only move the caret
    /// therefore come through here without raising Changed.
    /// </summary>
    private void Show()
    {
        var (before, now) = (Text, string.Concat(letters));
        Label.Text = now;
        Placeholder?.Active = now.Length == 0;
        if (now != before)
            Changed?.Invoke(now);
    }
}
