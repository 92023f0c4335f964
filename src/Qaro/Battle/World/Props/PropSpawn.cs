namespace Qaro.Battle;

/// <param name="Id">The spawn point's number, from 1.</param>
/// <param name="SpawnTime">Whole seconds until a taken prop is replaced.</param>
public sealed record PropSpawnConfig(int Id, float SpawnTime);

/// <summary>A place where props appear.</summary>
public sealed class PropSpawn(PropSpawnConfig spawnConfig, ItemInfo firstProp) : IData
{
    public const string SPAWN_ITEM = "spawn-item";
    public const string TIMER_CHANGE = "timer-change";
    public const string ITEM_BEPICK = "item-bepick";

    public readonly PropSpawnConfig spawnConfig = spawnConfig;

    public int pickTimes { get; private set; }

    /// <summary>The prop on offer, or the last one taken while <see cref="Timer"/> runs.</summary>
    public ItemInfo propInfo { get; set => Set(ref field, value, SPAWN_ITEM); } = firstProp;

    /// <summary>Seconds until a new prop. Its event carries the new value.</summary>
    public float Timer { get; set => SetAndPassOn(ref field, value, TIMER_CHANGE); }

    public bool BePick
    {
        set
        {
            if (!value)
                return;
            pickTimes++;
            changeProperty(ITEM_BEPICK);
        }
    }
}
