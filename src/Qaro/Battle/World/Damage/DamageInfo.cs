namespace Qaro.Battle;

public enum DamageType
{
    CURE = 1,
    DAMAGE = 2,
    CRITICAL = 3,
    POISION = 4,
    Invincible = 5,
    Thorns = 6,
    LifeSteal = 7,
    GAUARD = 8,
    Dodge = 9,
}

/// <summary>One change of hit points: negative for damage, positive for healing.</summary>
public record struct DamageInfo(float value, DamageType damageType, BaseEntity? source, ArenaEntity target, SkillInfo skill);
