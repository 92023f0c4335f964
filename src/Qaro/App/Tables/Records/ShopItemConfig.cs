namespace Qaro.App;

/// <summary>An offer of the treasure shop.</summary>
public sealed class ShopItemConfig
{
    public int ID;
    public int ItemID;
    public int Num;
    public string Des = "";
    public CurrencyType Currency;
    public int Price;
    public float Discount;
    public int Weight;
    public int Pos;
}
