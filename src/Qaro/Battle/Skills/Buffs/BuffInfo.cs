namespace Qaro.Battle;

/// <summary>A timed bundle of effects on a hero or a projectile. The level of the skill that gave it scales it.</summary>
public sealed class BuffInfo(BaseEntity source, BaseEntity target, SkillInfo skill, BuffConfig config) : IData
{
    public const string TIME_CHANGE = "time-change";

    /// <summary>The holder.</summary>
    public readonly BaseEntity target = target;

    public readonly BuffConfig config = config;
    public readonly List<EffectConfig> effectConfig = config.Effect.ConvertAll(skill.RequireEffect);

    /// <summary>Seconds until the next tick.</summary>
    public float interval;

    public BaseEntity source { get; private set; } = source;

    public SkillInfo skill { get; private set; } = skill;

    /// <summary>Seconds left.</summary>
    public float time { get; set => Set(ref field, value, TIME_CHANGE); }

    /// <summary>What the buff added to its holder, to be taken back at its end.</summary>
    internal List<(LastingEffect Effect, float Amount)> Given => field ??= [];

    /// <summary>Whether it has raised a status counter of its holder.</summary>
    internal bool HoldsStatus => Given.Exists(given => given is { Effect: StatusModifier, Amount: not 0 });

    /// <summary>Starts the buff's clocks, or starts them again for a new giver.</summary>
    public void Start(BaseEntity giver, SkillInfo givingSkill, float seconds)
    {
        (source, skill, time, interval) = (giver, givingSkill, seconds, config.Interval);
        commit();
    }
}
