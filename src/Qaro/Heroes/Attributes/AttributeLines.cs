/*
 * Words an attribute's type, name and value as one line of text. Both mediators here, and the
 * equipment lines, pass their values through Text and put the result in a label; they differ only
 * in the separator between name and value.
 */
namespace Qaro.Heroes;

/// <summary>How the windows word an attribute.</summary>
internal static class AttributeLines
{
    public const string Colon = ":  ";

    /// <summary>The attributes that are worth a line.</summary>
    public static IEnumerable<BaseFloatAttribute> Listed(this AttributeComponent component) =>
        component.attributes.Where(attribute => attribute.show && attribute.value != 0);

    public static string Name(this BaseFloatAttribute attribute) => AppData.GetLangStr(attribute.GetNameKey());

    /// <summary>
    /// The type picks the form. A hidden attribute gives an empty string whatever its name. A
    /// percentage is stored as a fraction, so 0.125 reads 12.5%. Other types take one decimal when
    /// something is left after the whole part, so 2.5 does and 3 does not.
    /// </summary>
    public static string Text(int type, string name, string separator, float value) => type switch
    {
        BaseFloatAttribute.Hidden => "",
        BaseFloatAttribute.Percent => $"{name}{separator}{(value * 100).Text("#0.0")}%",
        _ => name + separator + value.Text(value % 1 > 0 ? "#0.0" : null),
    };
}

/// <summary>A line of the hero tab.</summary>
public sealed class AttributeItemMeditor : BaseMediator
{
    public required Label num { get; init; }

    public void SetAttribute(int type, string name, float value) => num.Text = AttributeLines.Text(type, name, "  ", value);
}

/// <summary>A line of the trial offer.</summary>
public sealed class TrialAttrItemMeditor : BaseMediator
{
    public required Label attrTxt { get; init; }

    public void SetAttribute(int type, string name, float value) =>
        attrTxt.Text = AttributeLines.Text(type, name, AttributeLines.Colon, value);
}
