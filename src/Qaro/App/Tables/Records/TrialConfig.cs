namespace Qaro.App;

/// <summary>An offer to try a hero or a skin for one battle.</summary>
public sealed class TrialConfig : IWeight
{
    private int id;
#pragma warning disable CS0169 // Columns of the table file that no feature reads.
    private ItemType propType1;
    private int propId1;
#pragma warning restore CS0169
    private int weight;
    private int career;
    private int type;

    public int Id { get => id; set => id = value; }

    public int Weight { get => weight; set => weight = value; }

    public int Career { get => career; set => career = value; }

    public int ItemType { get => type; set => type = value; }
}
