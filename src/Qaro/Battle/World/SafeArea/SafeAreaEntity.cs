namespace Qaro.Battle;

/// <summary>The shrinking circle about the origin. Outside it the poison grows stronger with every tick in a row.</summary>
public sealed class SafeAreaEntity : ArenaEntity, UpdateAble
{
    public const string RADIUS_CHANGE = "radius-change";

    private const float TickSeconds = 1.5f;

    /// <summary>Units of radius lost each second.</summary>
    public float speed = 0.35f;

    public float minRadius = 10;

    private readonly OrderedDictionary<string, HitEntityInfo> hitEntityData = [];
    private readonly FrontSectorInfo frontSectorInfo = new();
    private readonly ReusedArgument<float> radiusArgument = new();
    private readonly SkillInfo skill;
    private float second;

    public SafeAreaEntity(BattleData battleData, SkillInfo poison)
    {
        skill = poison;
        skillComponent.skills.Add(poison);
        AddComponent(battleData.damageComponent);
        campElementComponent.camp = battleData.campComponent.GetSafeAreaCamp();
    }

    /// <summary>Its event carries the new radius.</summary>
    public float radius
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            changeProperty(RADIUS_CHANGE, radiusArgument.Holding(value));
        }
    } = 40;

    /// <summary>Has the poison watch these heroes.</summary>
    public void addToHit(IEnumerable<BattleEntity> heroes)
    {
        foreach (var hero in heroes)
            hitEntityData.TryAdd(hero.unique!, new HitEntityInfo(hero));
    }

    public void frameUpdate(float delta)
    {
        second += Frame.Delta;
        if (second >= TickSeconds)
        {
            second -= TickSeconds;
            hit();
        }
        foreach (var (_, watched) in hitEntityData)
        {
            if (watched.entity.IsDead)
                watched.hit = 0;
        }
        radius = radius > minRadius ? radius - speed * delta : minRadius;
        commit();
    }

    public void secondUpdate()
    {
    }

    public void hit()
    {
        frontSectorInfo.SetData(moveComponent.pos, radius, Vector3.UnitZ, FrontSectorInfo.FullCircle);
        foreach (var (_, watched) in hitEntityData)
        {
            var hero = watched.entity;
            if (hero.IsDead || frontSectorInfo.IsInRange(hero.moveComponent))
            {
                watched.hit = 0;
                continue;
            }
            skill.level = watched.hit;
            SkillExecutor.ExecuteSkill(this, hero, skill, 0);
            watched.hit++;

            // Ending its walk makes a computer-controlled hero choose a new one, which leads inside.
            if (hero.aIConfig is null)
                continue;
            hero.roleStatusComponent.isMove = 0;
            hero.roleStatusComponent.commit();
        }
    }

    private sealed class HitEntityInfo(BattleEntity entity)
    {
        public readonly BattleEntity entity = entity;

        /// <summary>Poison ticks in a row so far.</summary>
        public int hit;
    }
}
