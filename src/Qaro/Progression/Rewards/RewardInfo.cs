namespace Qaro.Progression;

/// <summary>One line of a reward.</summary>
public sealed record RewardInfo
{
    /// <summary>A hero's id if the hero table has it, else an item's; 0 is nothing.</summary>
    public int ItemId;

    public int Level;

    /// <summary>0 leaves it to the item table.</summary>
    public int Quality;

    public BigInteger Count;

    public RewardInfo()
    {
    }

    public RewardInfo(int itemId, BigInteger count, int level = 0, int quality = 0) =>
        (ItemId, Count, Level, Quality) = (itemId, count, level, quality);
}
