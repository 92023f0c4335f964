/*
 * Carries one exchange offer as plain data, with item ids and amounts in separate lists.
 */
namespace Qaro.App;

/// <summary>A holiday exchange offer.</summary>
public sealed class ChristmasEventConfig
{
    public int ID;
    public List<int> ItemID = [];
    public List<int> Num = [];
    public string Des = "";
    public CurrencyType Currency;
    public int Price;
}
