namespace Qaro.Engine;

public class Toggle : Pressable
{
    private bool isOn;

    /// <summary>Raised by every change, whether a click or code made it.</summary>
    public event Action<bool>? Changed;

    /// <summary>Shown only while the toggle is on.</summary>
    public SceneObject? OnMark { get; init; }

    /// <summary>Shown only while the toggle is off.</summary>
    public SceneObject? OffMark { get; init; }

    public ToggleGroup? Group { get; init; }

    public bool IsOn
    {
        get => isOn;
        set => Set(value, announce: true);
    }

    /// <summary>Changes the state without raising <see cref="Changed"/>.</summary>
    public void SetSilently(bool on) => Set(on, announce: false);

    protected internal override void OnAttach() => ShowMarks();

    // The toggle that is on in a group goes off only when another comes on.
    protected override void Activate() => IsOn = !isOn || Group is not null;

    private void Set(bool on, bool announce)
    {
        if (isOn == on)
            return;
        isOn = on;
        ShowMarks();
        if (on)
            Group?.Current?.Set(false, announce);
        if (Group is not null && (on || Group.Current == this))
            Group.Current = on ? this : null;
        if (announce)
            Changed?.Invoke(on);
    }

    private void ShowMarks()
    {
        OnMark?.Active = isOn;
        OffMark?.Active = !isOn;
    }
}

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    public Toggle? Current { get; internal set; }
}
