namespace Qaro.App;

/// <summary>A sector of the lucky dial.</summary>
public sealed class LotteryConfig : IWeight
{
    public int ID;
    public int ItemId;
    public int ItemNum;
    private int weight;

    public int Weight { get => weight; set => weight = value; }
}
