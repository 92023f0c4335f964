namespace Qaro.Battle;

public abstract class SlotCanUse(int slot) : HeroCondition(ai =>
    ai.player.skillComponent.getSkillByIndex(slot) is { } skill && ai.player.IsCanCast(skill) && ai.skillTime <= 0);

public sealed class CON_Skill_1_CanUse() : SlotCanUse(1);

public sealed class CON_Skill_2_CanUse() : SlotCanUse(2);

public sealed class CON_Skill_3_CanUse() : SlotCanUse(3);

public sealed class CON_Skill_4_CanUse() : SlotCanUse(4);

/// <summary>The running order is this slot's. When none is running, asking also ends the attack on the blackboard.</summary>
public abstract class SlotIsUsing(int slot) : HeroCondition(ai => Test(ai, slot))
{
    private static bool Test(AIEntityWorkingData ai, int slot)
    {
        if (ai.player.GetCurrentOrder()?.skill is not { } running)
        {
            (ai.attackingTime, ai.isAttacking) = (0, false);
            return false;
        }

        // Any step of the combo counts as the first slot.
        return slot == 1
            ? running.GetSkillConfig().SkillType == SkillType.normal
            : running == ai.player.skillComponent.getSkillByIndex(slot);
    }
}

public sealed class CON_Skill_1_IsUsing() : SlotIsUsing(1);

public sealed class CON_Skill_2_IsUsing() : SlotIsUsing(2);

public sealed class CON_Skill_3_IsUsing() : SlotIsUsing(3);

public sealed class CON_Skill_4_IsUsing() : SlotIsUsing(4);

/// <summary>The slot's opening time has passed, by the clock on the wall: pauses count.</summary>
public abstract class SlotIsOpen(int slot) : HeroCondition(ai =>
    (Clock.Now - ai.battleData.startTime).TotalSeconds > ai.skillOpenTimes[slot]);

public sealed class CON_Open_Skill_1() : SlotIsOpen(1);

public sealed class CON_Open_Skill_2() : SlotIsOpen(2);

public sealed class CON_Open_Skill_3() : SlotIsOpen(3);

public sealed class CON_Open_Skill_4() : SlotIsOpen(4);
