/*
 * Writes one attribute into a label and keeps it, so that a language change can word the same
 * attribute again.
 */
namespace Qaro.Heroes;

/// <summary>A line of the equipment tab or of an item's details. Plain numbers are rounded up.</summary>
public sealed class EquipAttrItemMeditor : BaseMediator
{
    private static readonly int[] WholeTypes = [BaseFloatAttribute.Number, 3, 13];

    public required Label num { get; init; }

    public BaseFloatAttribute? attribute { get; private set; }

    public void SetAttribute(BaseFloatAttribute attribute)
    {
        this.attribute = attribute;
        var name = attribute.type == BaseFloatAttribute.Hidden ? "" : attribute.Name();
        // Rounding comes before the wording, so 12.3 of a whole type becomes 13 and then takes no
        // decimal format.
        var value = WholeTypes.Contains(attribute.type) ? MathF.Ceiling(attribute.value) : attribute.value;
        num.Text = AttributeLines.Text(attribute.type, name, AttributeLines.Colon, value);
    }

    protected override void OnLanguageChange(object?[] args)
    {
        // A pooled line that was never given an attribute has nothing to reword.
        if (attribute is not null)
            SetAttribute(attribute);
    }
}
