namespace Qaro.Battle;

/// <summary>One attribute, kept as four shares so that each source can add and take back its own.</summary>
public sealed class BaseFloatAttribute(int icon, int type, bool show)
{
    public const int Hidden = -1;
    public const int Number = 1;
    public const int Percent = 2;

    /// <summary>The attribute's number, which also ends the id of its name.</summary>
    public readonly int icon = icon;

    public readonly int type = type;

    /// <summary>Listed where attributes are shown.</summary>
    public readonly bool show = show;

    /// <summary>Written only on a projectile, which copies its shooter's attack.</summary>
    public float roleValue;

    public float equipValue;

    /// <summary>From passive skills; rebuilt by <see cref="AttributeUtils"/>.</summary>
    public float skillValue;

    public float buffValue;

    public float baseValue => roleValue + equipValue + skillValue;

    /// <summary>The sum of the shares; a percentage is given as a fraction.</summary>
    public float value => type == Percent ? (baseValue + buffValue) / 100 : baseValue + buffValue;

    public string GetNameKey() => $"Attri_{icon}";

    public string GetString(string name) => type switch
    {
        Hidden => "",
        Percent => $"{name}: {value * 100:#0.0}%",
        _ => float.IsInteger(value) ? $"{name}: {value}" : $"{name}: {value:#0.0}",
    };
}

public sealed class BaseIntAttribute(string name)
{
    public readonly string name = name;
    public int baseValue;
    public int tempValue;
}
