namespace Qaro.Battle;

/// <summary>The row of boxes that normal battles fill, one after the other. The last box repeats.</summary>
public sealed class BattleResultBoxData : IData
{
    public const string StorageKey = "BattleResultBox";

    public List<BattleresultboxInfo> boxList = [];
    public int index;

    private BattleresultboxInfo Current => boxList[index];

    public int GetMax() => Current.maxExp;

    public int GetItemId() => Current.ItemID;

    public int GetValue() => Current.exp;

    public void addExp(int amount) => Current.exp += amount;

    public void ResetCurrent() => Current.exp = 0;

    /// <summary>Begins a new day.</summary>
    public void Reset()
    {
        index = 0;
        boxList.ForEach(box => box.exp = 0);
    }
}

public sealed class BattleresultboxInfo : IData
{
    public int ID;
    public int exp;
    public int maxExp;

    /// <summary>The chest that the full box pays.</summary>
    public int ItemID;
}
