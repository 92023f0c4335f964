namespace Qaro.Battle;

/// <summary>The kinds of entity that a range query returns.</summary>
[Flags]
public enum EntityType
{
    Hero = 1,
    Chest = 2,
    PropItem = 4,
}

/// <summary>Everything in the arena, and the questions that skills and the AI ask about it.</summary>
public sealed class BattleEntityComponent(BattleData battleData) : IData, IComp, UpdateAble
{
    public const string ADD_PLAYER = "add-player";
    public const string REMOVE_PLAYER = "remove-player";
    public const string ADD_BOX = "add-box";
    public const string REMOVE_BOX = "remove-box";
    public const string ADD_ITEM = "add-item";
    public const string ADD_CAN_PICK_ITEM = "add-can-pick-item";
    public const string MVP_CHANGE = "mvp-change";

    /// <summary>Seconds between two refreshes of the distances; 0 is every frame.</summary>
    private const float SPACE_TIME = 0;

    private const int FewestMvpKills = 3;

    /// <summary>Every hero in creation order, the player first. The dead stay listed.</summary>
    public readonly List<BattleEntity> players = [];

    public readonly List<PropSpawn> props = [];
    public readonly List<BoxEntity> boxes = [];
    public SafeAreaEntity? safeAreaEntity;

    private readonly DistanceCache cache = new();

    // A hero that has left the field is announced again in every frame.
    private readonly object?[] removedPlayer = new object?[1];

    private float timer = 0.2f;

    public IReadOnlyList<DistanceInfo> distances => cache.Pairs;

    public BattleEntity? MVP { get; set => Set(ref field, value, MVP_CHANGE); }

    public bool isBossBattle => battleData.IsBossBattle;

    public void frameUpdate(float delta)
    {
        timer += delta;
        if (timer > SPACE_TIME)
        {
            timer = 0;
            CheckEnemy();
        }
        foreach (var hero in players)
            hero.frameUpdate(delta);
        if (!isBossBattle)
            safeAreaEntity?.frameUpdate(delta);
    }

    public void secondUpdate()
    {
        if (!isBossBattle)
            safeAreaEntity?.secondUpdate();
    }

    public void CheckEnemy() => cache.Refresh(players, boxes);

    public DistanceInfo? GetDistanceInfoBySourceAndTarget(BaseEntity a, BaseEntity b) => cache.Find(a, b);

    /// <summary>The squared distance at the last check; the largest float for a pair that was never measured.</summary>
    public float GetDistance(BaseEntity a, BaseEntity b) => cache.Find(a, b)?.distance ?? float.MaxValue;

    /// <summary>The nearest living hero or chest that passes the test; of equals, the one first in the cache.</summary>
    public ArenaEntity? GetClosestEntity(BaseEntity source, Func<ArenaEntity, bool> test) =>
        GetClosestEntity(source, test, static (entity, passes) => passes(entity));

    /// <summary>The same, for a test that needs data but must not allocate a closure.</summary>
    public ArenaEntity? GetClosestEntity<TState>(BaseEntity source, TState state, Func<ArenaEntity, TState, bool> test)
    {
        ArenaEntity? closest = null;
        var least = float.MaxValue;
        foreach (var pair in cache.PairsOf(source))
        {
            if (pair.distance >= least)
                continue;
            var partner = pair.PartnerOf(source);
            if (partner.IsAlive && test(partner, state))
                (closest, least) = (partner, pair.distance);
        }
        return closest;
    }

    /// <summary>A random living hero that passes the test, which is given the hero and then the source.</summary>
    public BattleEntity? GetRandomEntity<TSource>(TSource source, Func<BattleEntity, TSource, bool> test)
    {
        foreach (var index in Utils.GetRandomIndexList(players.Count))
        {
            if (players[index].IsAlive && test(players[index], source))
                return players[index];
        }
        return null;
    }

    public List<ArenaEntity> GetRangeEntity(IIndicateInfo shape, EntityType kinds)
    {
        List<ArenaEntity> found = [];
        AddRangeEntity(found, shape, kinds);
        return found;
    }

    /// <summary>Appends the living heroes, then the living chests, that lie in the shape and are not listed yet.</summary>
    public void AddRangeEntity(List<ArenaEntity> found, IIndicateInfo shape, EntityType kinds)
    {
        if ((kinds & EntityType.Hero) != 0)
            AddInside(found, shape, players);
        if ((kinds & EntityType.Chest) != 0)
            AddInside(found, shape, boxes);
    }

    public bool isInSafeArea(Vector3 point) =>
        safeAreaEntity is not { } area || point.LengthSquared() <= area.radius * area.radius;

    public BattleEntity? GetWinPlayer() => players.Find(static hero => hero.IsAlive);

    public void AddPlayer(BattleEntity hero) => changeProperty(ADD_PLAYER, hero);

    /// <summary>Tells the views to drop the hero; it stays in <see cref="players"/>.</summary>
    public void RemovePlayer(BattleEntity hero)
    {
        removedPlayer[0] = hero;
        changeProperty(REMOVE_PLAYER, removedPlayer);
    }

    public void AddBox(BoxEntity box)
    {
        boxes.Add(box);
        changeProperty(ADD_BOX, box);
    }

    public void RemoveBox(BoxEntity box) => changeProperty(REMOVE_BOX, box);

    /// <summary>Shows an item flying from a place to the hero that already owns it.</summary>
    public void AddItem(BattleEntity receiver, ItemInfo item, Vector3 position) =>
        changeProperty(ADD_ITEM, receiver, item, position);

    public void AddPickItemEntity(ItemInfo item, Vector3 position) =>
        changeProperty(ADD_CAN_PICK_ITEM, new PickItemEntity(item) { moveComponent = { pos = position } });

    public bool IsMVP(BattleEntity hero) => MVP == hero;

    public bool IsNotMVP(BattleEntity hero) => !IsMVP(hero);

    /// <summary>Most kills wins; then being alive; then the earlier last kill. The change is delivered at once.</summary>
    public void UpdateMVP()
    {
        BattleEntity? best = null;
        foreach (var hero in players)
        {
            if (hero.currentAttributeComponent.killCount >= FewestMvpKills
                && (best is null || Score(hero, best) > Score(best, hero)))
                best = hero;
        }
        MVP = best;
        commit();

        static int Score(BattleEntity hero, BattleEntity rival) =>
            100 * hero.currentAttributeComponent.killCount
            + (hero.IsAlive ? 10 : 0)
            + (hero.currentAttributeComponent.lastKillTime < rival.currentAttributeComponent.lastKillTime ? 1 : 0);
    }

    private static void AddInside<T>(List<ArenaEntity> found, IIndicateInfo shape, List<T> candidates) where T : ArenaEntity
    {
        foreach (var entity in candidates)
        {
            if (entity.IsAlive && shape.IsInRange(entity.moveComponent) && !found.Contains(entity))
                found.Add(entity);
        }
    }
}
