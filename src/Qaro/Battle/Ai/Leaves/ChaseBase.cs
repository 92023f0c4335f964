namespace Qaro.Battle;

/// <summary>What every leaf that casts decides in the same way: whom to go for, whether to engage, and how to cast.</summary>
public abstract class ChaseBase(string name) : HeroLeaf(name)
{
    public static bool isBattleEntity(BaseEntity? entity) => entity is BattleEntity;

    public static bool isBossEntity(BaseEntity? entity) => isBattleEntity(entity);

    public static ArenaEntity? FindPvpTarget(AIEntityWorkingData ai) => ai.ClosestHero ?? ai.ClosestChest;

    public static ArenaEntity? FindBossTarget(AIEntityWorkingData ai) => ai.ClosestHero;

    /// <summary>A random living chest while there is one, else the boss.</summary>
    public static ArenaEntity? FindMateTarget(AIEntityWorkingData ai)
    {
        var living = 0;
        foreach (var chest in ai.World.boxes)
            living += chest.IsAlive ? 1 : 0;
        var skipped = living > 0 ? Rng.Range(0, living) : 0;
        foreach (var chest in ai.World.boxes)
        {
            if (chest.IsAlive && skipped-- == 0)
                return chest;
        }
        return ai.battleData.bossInfo;
    }

    protected static void GetTarget(AIEntityWorkingData ai) => ai.target =
        !ai.battleData.IsBossBattle ? FindPvpTarget(ai)
        : ai.battleData.IsBoss(ai.player) ? FindBossTarget(ai)
        : FindMateTarget(ai);

    /// <summary>Whether the hero engages its target. If not, it has given the target up.</summary>
    protected static bool AIFightRate(AIEntityWorkingData ai)
    {
        if (ai.MustFight || ai.target is not BattleEntity rival)
            return true;
        if (RollPercent() >= 100 - (rival.aIConfig is null ? ai.Tuning.FightPlayerRate : ai.Tuning.AIFightRate))
            return true;
        StopSearching(ai);
        ai.target = null;
        return false;
    }

    /// <summary>The skill aims by its own rules, which need not find the blackboard's target.</summary>
    protected static void UseSkill(AIEntityWorkingData ai, SkillInfo skill)
    {
        skill.skillTarget.Clear();
        SkillUtils.SetSkillTarget(skill, ai.Mover, ai.battleData, ai.player);
        if (!SkillUtils.UseSkill(skill, ai.player))
            return;
        var config = skill.GetSkillConfig();
        ai.attackingTime += config.PreCastTime + config.CastTime + config.SpasticityTime;
    }

    /// <summary>Walks to the near rim of a target that is out of range.</summary>
    protected static void SetNavePath(AIEntityWorkingData ai, float range)
    {
        if (ai.target is ArenaEntity { moveComponent: var body } && ai.Mover.IsNotInRange(body, range))
            ai.player.WalkTo(body.pos + (ai.Mover.pos - body.pos).Normalized() * body.r);
    }

    protected static float RollPercent() => Rng.Range(0f, 100f);

    protected static void StopSearching(AIEntityWorkingData ai) => ai.SearchCd = Rng.Range(0, ai.Tuning.SearchCd);

    /// <summary>Where a chase begins and ends. Chases are not counted; only patrols to the player are.</summary>
    protected static void IncreaseChasePlayer(AIEntityWorkingData ai)
    {
    }

    /// <inheritdoc cref="IncreaseChasePlayer"/>
    protected static void DecreaseChasePlayer(AIEntityWorkingData ai)
    {
    }
}
