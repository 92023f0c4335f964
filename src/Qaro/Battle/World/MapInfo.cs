namespace Qaro.Battle;

/// <summary>What the arena holds besides the player.</summary>
public sealed class MapInfo : IData
{
    public const string REBIRTH_CHANGE = "rebirth-change";

    /// <summary>The kinds of prop that can appear.</summary>
    public readonly List<ItemConfig> props = [];

    /// <summary>The kinds of chest.</summary>
    public readonly List<ItemConfig> boxes = [];

    /// <summary>Opponents, or mates, at the start.</summary>
    public int totalEnemyCount;

    public int enemyCount { get; set => Set(ref field, value, REBIRTH_CHANGE); }

    public void rebirthChange() => changeProperty(REBIRTH_CHANGE);
}
