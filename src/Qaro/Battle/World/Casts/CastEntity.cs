namespace Qaro.Battle;

/// <summary>The bits of <see cref="ProjectileConfig.ProjectileType"/>.</summary>
[Flags]
public enum ProjectileType
{
    bullet = 1,
    warn = 2,
}

/// <summary>Something that a skill puts into the world for a while. Its one movement action counts its life down.</summary>
public class CastEntity : BaseEntity, UpdateAble
{
    public readonly InterruptParallelQueue actionQuene = new();
    public readonly MoveComponent moveComponent;
    public readonly ScaleCompent scaleCompent;

    /// <summary>The caster.</summary>
    public readonly BattleEntity source;

    public readonly SkillInfo skill;
    public readonly EffectConfig effect;
    public readonly ProjectileConfig config;

    /// <summary>Seconds left to live.</summary>
    public float time;

    // Made on first use: a cast needs only one of its five movements.
    private readonly List<BaseAction> actions = [];

    public CastEntity(BattleEntity source, SkillInfo skill, EffectConfig effect)
    {
        this.source = source;
        this.skill = skill;
        this.effect = effect;
        config = skill.RequireProjectile(effect.ProjectoleId);
        AddComponent(new MotionComponent());
        moveComponent = AddComponent(new MoveComponent());
        AddComponent(new SoundComponent());
        scaleCompent = AddComponent(new ScaleCompent());
    }

    /// <summary>The template of the view.</summary>
    public string url => config.Res;

    public ProjectileType Kind => (ProjectileType)config.ProjectileType;

    /// <summary>This cast's own movement action of that kind.</summary>
    public T GetAction<T>() where T : CastMoveAction, new()
    {
        if (actions.Find(static action => action is T) is T known)
            return known;
        var made = new T { cast = this };
        actions.Add(made);
        return made;
    }

    public void AddAction(InterruptAction action) => actionQuene.addAction(action);

    public virtual void frameUpdate(float delta) => actionQuene.frameUpdate(delta);

    public void secondUpdate()
    {
    }

    /// <summary>Takes the cast out of the world.</summary>
    public virtual void die()
    {
    }
}
