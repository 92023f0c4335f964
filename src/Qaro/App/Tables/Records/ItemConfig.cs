namespace Qaro.App;

/// <summary>An item of any kind: currency, chest, equipment, weapon, prop or ticket.</summary>
public sealed class ItemConfig
{
    public int ID;
    public string Name = "";
    public string Icon = "";
    public string Res = "";
    public string Desc = "";
    public string DropDesc = "";
    public int Level;
    public ItemType Type;
    public EquipType EquipType;
    public WeaponType WeaponType;
    public int Quality;
    public CurrencyType CurrencyType;
    public int Price;
    public bool CanUse;
    public List<string> Original = [];
    public List<string> Randoms = [];
    public List<int> OriginalLevels = [];
    public List<int> Param = [];
    public int RewardDiamond;

    /// <summary>A weapon's income per period: a big integer in decimal.</summary>
    public string ProduceGold = "";
    public int Diamond;

    /// <summary>The price in coins: a big integer in decimal.</summary>
    public string Gold = "";

    public bool HasRes => Res.Length > 0;
}
