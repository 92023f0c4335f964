namespace Qaro.Battle;

/// <summary>The blackboard through which one hero's conditions and leaves talk. Times are in seconds.</summary>
public sealed class AIEntityWorkingData(BattleData battleData, BattleEntity player) : BTWorkData
{
    /// <summary>By skill slot: how long after the start of the fight it opens.</summary>
    public readonly float[] skillOpenTimes = new float[10];

    /// <summary>Whom the hero is after or, while it flees, what it flees from.</summary>
    public BaseEntity? target;

    /// <summary>What is left of the cast, as the leaves count it.</summary>
    public float attackingTime;

    /// <summary>Keeps the skill branches shut after the hero has given a target up.</summary>
    public float SearchCd;

    public float dieTime = 6;
    public float disappearTimer = 3;

    /// <summary>The pause after a patrol.</summary>
    public float waitTime;

    public float MateFindBoxRange;

    public BattleData battleData { get; } = battleData;

    /// <summary>The hero that this blackboard drives.</summary>
    public BattleEntity player { get; } = player;

    public float patrolTime { get; set; }

    public float chaseTime { get; set; }

    /// <summary>The human player's hero while this hero's patrol walks to it, else null.</summary>
    public BattleEntity? partrolTarget { get; set; }

    public float escapeTime { get; set; }

    public float attackTime { get; set; }

    /// <summary>No slot is usable while this is above 0.</summary>
    public float skillTime { get; set; }

    /// <summary>A leaf has cast and waits for the cast to end.</summary>
    public bool isAttacking { get; set; }

    public bool isCombo { get; set; }

    public AIConfig Tuning => player.aIConfig!;

    public MoveComponent Mover => player.moveComponent;

    public BattleEntityComponent World => battleData.entityComponent;

    /// <summary>So few are left that the hero neither flees, rests nor turns a fight down.</summary>
    public bool MustFight => Tuning.MustFightCount >= battleData.mapInfo.enemyCount;

    public ArenaEntity? ClosestHero => World.GetClosestEntity(player, static entity => entity is BattleEntity);

    public ArenaEntity? ClosestChest => World.GetClosestEntity(player, static entity => entity is BoxEntity);

    public float SearchRange(int slot) => slot switch
    {
        1 => Tuning.SkillSearchRange_1,
        2 => Tuning.SkillSearchRange_2,
        3 => Tuning.SkillSearchRange_3,
        _ => Tuning.SkillSearchRange_4,
    };

    public float AttackRange(int slot) => slot switch
    {
        1 => Tuning.SkillAttackRange_1,
        2 => Tuning.SkillAttackRange_2,
        3 => Tuning.SkillAttackRange_3,
        _ => Tuning.SkillAttackRange_4,
    };
}
