using System.Runtime.InteropServices;

namespace Qaro.Battle;

/// <summary>Two heroes, or a chest and a hero, and their squared distance at the last check.</summary>
public sealed class DistanceInfo(ArenaEntity first, ArenaEntity second)
{
    public float distance;

    public (ArenaEntity First, ArenaEntity Second) entities => (first, second);

    public ArenaEntity PartnerOf(BaseEntity entity) => entity == first ? second : first;
}

/// <summary>Distances in the order in which the pairs were first seen, which decides ties.</summary>
internal sealed class DistanceCache
{
    private readonly List<DistanceInfo> pairs = [];
    private readonly Dictionary<BaseEntity, Row> rows = [];

    public IReadOnlyList<DistanceInfo> Pairs => pairs;

    /// <summary>A pair with a dead hero keeps its last value; chests are measured against every hero, broken or not.</summary>
    public void Refresh(List<BattleEntity> heroes, List<BoxEntity> chests)
    {
        for (var i = 0; i < heroes.Count; i++)
        {
            if (heroes[i].IsDead)
                continue;
            var row = RowOf(heroes[i]);
            for (var j = i + 1; j < heroes.Count; j++)
            {
                if (heroes[j].IsAlive)
                    Measure(row, heroes[j], j);
            }
        }
        foreach (var chest in chests)
        {
            var row = RowOf(chest);
            for (var j = 0; j < heroes.Count; j++)
                Measure(row, heroes[j], j);
        }
    }

    public ReadOnlySpan<DistanceInfo> PairsOf(BaseEntity entity) =>
        CollectionsMarshal.AsSpan(rows.GetValueOrDefault(entity)?.Pairs);

    public DistanceInfo? Find(BaseEntity a, BaseEntity b) =>
        rows.TryGetValue(a, out var one) && rows.TryGetValue(b, out var other)
            ? one.WithHero(other.HeroIndex) ?? other.WithHero(one.HeroIndex)
            : null;

    private void Measure(Row row, BattleEntity hero, int heroIndex)
    {
        var pair = row.WithHero(heroIndex) ?? AddPair(row, hero, heroIndex);
        pair.distance = Vector3.DistanceSquared(row.Owner.moveComponent.pos, hero.moveComponent.pos);
    }

    private DistanceInfo AddPair(Row row, BattleEntity hero, int heroIndex)
    {
        var pair = new DistanceInfo(row.Owner, hero);
        var heroRow = RowOf(hero);
        heroRow.HeroIndex = heroIndex;
        if (row.ByHero.Length <= heroIndex)
            Array.Resize(ref row.ByHero, heroIndex + 1);
        row.ByHero[heroIndex] = pair;
        row.Pairs.Add(pair);
        heroRow.Pairs.Add(pair);
        pairs.Add(pair);
        return pair;
    }

    private Row RowOf(ArenaEntity entity) => CollectionsMarshal.GetValueRefOrAddDefault(rows, entity, out _) ??= new Row(entity);

    private sealed class Row(ArenaEntity owner)
    {
        public readonly ArenaEntity Owner = owner;

        /// <summary>Every pair that the owner is in.</summary>
        public readonly List<DistanceInfo> Pairs = [];

        /// <summary>The pairs in which the owner comes first, by the other hero's place in the registry.</summary>
        public DistanceInfo?[] ByHero = [];

        public int HeroIndex = -1;

        public DistanceInfo? WithHero(int index) => (uint)index < ByHero.Length ? ByHero[index] : null;
    }
}
