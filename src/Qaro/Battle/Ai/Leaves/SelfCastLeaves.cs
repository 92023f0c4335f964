namespace Qaro.Battle;

/// <summary>Casts a skill on the hero itself and is done in the same frame.</summary>
public abstract class SelfCastLeaf(string name, string skillId) : ChaseBase(name)
{
    protected sealed override void Enter(AIEntityWorkingData ai)
    {
        UseSkill(ai, ai.player.skillComponent.RequireSkill(skillId));
        ai.attackingTime = 0;
    }

    protected sealed override int Execute(AIEntityWorkingData ai) => BTRunningStatus.FINISHED;
}

public sealed class NOD_Skill_Cure(string name) : SelfCastLeaf(name, SkillIds.Cure);

public sealed class NOD_Skill_Invincible(string name) : SelfCastLeaf(name, SkillIds.Invincibility);
