namespace Qaro.Engine;

/// <summary>One choice among texts, made in a list that opens over everything else.</summary>
public class Dropdown : Pressable
{
    private const int ListSortOrder = 10_000;
    private const float ListGap = 6;

    private SceneObject? overlay;

    /// <summary>Raised with the new index by every change, whether a click or code made it.</summary>
    public event Action<int>? Changed;

    public required Label Caption { get; init; }

    /// <summary>Builds the open list, whose entries call <see cref="Choose"/>.</summary>
    public required Func<Dropdown, SceneObject> BuildList { get; init; }

    /// <summary>Replacing the options keeps the chosen index where it still exists.</summary>
    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            Close();
            Value = Value;
        }
    } = [];

    public int Value
    {
        get;
        set
        {
            var before = field;
            field = Math.Max(0, Math.Min(value, Options.Count - 1));
            Caption.Text = Options.Count > 0 ? Options[field] : "";
            if (field != before)
                Changed?.Invoke(field);
        }
    }

    public void Choose(int index)
    {
        Close();
        Value = index;
    }

    protected override void Activate()
    {
        Close();
        var outside = Ui.Button().Size(2 * Screen.Width, 2 * Screen.Height);
        outside.Clicked += Close;
        var list = BuildList(this).FillWidth();
        var offset = Rect.Size.Y + ListGap;
        var opensDown = Rect.ScreenBounds.Min.Y > list.Rect.Size.Y + ListGap;
        overlay = Ui.Canvas("DropdownList", ListSortOrder, outside, opensDown ? list.Top(offset) : list.Bottom(offset));
        overlay.SetParent(Node);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Close();
    }

    private void Close()
    {
        overlay?.Destroy();
        overlay = null;
    }
}
