/*
 * Carries one row of a chest as plain data, and exposes its private weight through IWeight so that
 * Utils.GetItemByWeight can draw among rows.
 */
namespace Qaro.App;

/// <summary>One weighted row of a chest.</summary>
public sealed class BoxConfig : IWeight
{
    public int ID;
    public int BoxID;
    public List<int> LevelRange = [];
    public string Name = "";
    public int ItemId;
    public int ItemNum;
    public List<int> Level = [];
    public List<int> LevelWeight = [];
    public List<int> Quality = [];
    public List<int> QualityWeight = [];
    private int weight;

    public int Weight { get => weight; set => weight = value; }
}
