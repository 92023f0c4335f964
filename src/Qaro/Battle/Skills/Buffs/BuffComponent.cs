namespace Qaro.Battle;

/// <summary>
/// The buffs on one entity. Both events carry the buff. Any effect may add or remove buffs of this very list, a death
/// even all of them, so every walk here tolerates that.
/// </summary>
public sealed class BuffComponent : IData, IComp, UpdateAble
{
    public const string ADD_BUFF = "add-buff";
    public const string REMOVE_BUFF = "remove-buff";

    public readonly List<BuffInfo> buffs = [];

    private readonly List<BuffInfo> expired = [];
    private readonly FrontSectorInfo sector = new();

    // Null while a run has borrowed it; a run nested in that one makes its own.
    private List<ArenaEntity>? spareTargets;

    public void AddBuff(BuffInfo buff)
    {
        if (buff.config.Occasion == ExecuteTime.ADD)
            SkillExecutor.ExecuteBuffAddEffect(buff.target, buff.target, buff);
        buffs.Add(buff);
        changeProperty(ADD_BUFF, buff);
    }

    /// <summary>Does nothing for a buff that is gone already.</summary>
    public void RemoveBuff(BuffInfo buff)
    {
        if (!buffs.Remove(buff))
            return;
        if (buff.config.Occasion == ExecuteTime.ADD)
            SkillExecutor.ExecuteRemoveBuff(buff.target, buff);
        else if (buff.config.Occasion == ExecuteTime.DISAPPEARS)
            Run(buff);
        changeProperty(REMOVE_BUFF, buff);
    }

    public void RemoveAllBuffBySkill(SkillInfo skill) => RemoveAll(buff => buff.skill == skill);

    public void RemoveAllBuff() => RemoveAll(static _ => true);

    /// <summary>Removes the buffs that hold a status counter of their holder, which each gives back.</summary>
    public void RemoveStatusBuffs() => RemoveAll(static buff => buff.HoldsStatus);

    public BuffInfo? getBuffById(int id)
    {
        foreach (var buff in buffs)
        {
            if (buff.config.ID == id)
                return buff;
        }
        return null;
    }

    public bool HasBuffBySkill(int id) => getBuffById(id) is not null;

    public BuffInfo? GetBuffBySkillAndType(SkillInfo skill, BuffEffectType type) =>
        buffs.Find(buff => buff.skill == skill && buff.config.EffectType == type);

    /// <summary>Runs the holder's before-attack buffs on a projectile that it is firing.</summary>
    public void Strengthen(BulletEntity bullet)
    {
        for (var i = 0; i < buffs.Count; i++)
        {
            if (buffs[i].config.Occasion == ExecuteTime.ATTACK_BEFORE)
                SkillExecutor.ExecuteBuff(bullet.source, bullet, buffs[i]);
        }
    }

    public void frameUpdate(float delta)
    {
        expired.Clear();
        for (var i = 0; i < buffs.Count; i++)
        {
            var buff = buffs[i];
            if (buff.config.Occasion == ExecuteTime.TIME && (buff.interval -= delta) <= 0)
            {
                Run(buff);
                buff.interval += buff.config.Interval;
            }
            buff.time -= delta;
            if (buff.time <= 0)
                expired.Add(buff);
        }
        foreach (var buff in expired)
        {
            RemoveBuff(buff);
            commit();
        }
    }

    public void secondUpdate()
    {
    }

    // One commit for each: of two removals queued together the views would hear only the last.
    private void RemoveAll(Predicate<BuffInfo> leaving)
    {
        for (var i = buffs.Count - 1; i >= 0; i = Math.Min(i, buffs.Count) - 1)
        {
            if (!leaving(buffs[i]))
                continue;
            RemoveBuff(buffs[i]);
            commit();
        }
    }

    /// <summary>Runs the buff on its holder, or on all in its sector; each effect tests the camps itself.</summary>
    private void Run(BuffInfo buff)
    {
        var (holder, config) = (buff.target, buff.config);
        if (config.FindRangeType != FindRangeType.FrontSector)
        {
            SkillExecutor.ExecuteBuff(holder, holder, buff);
            return;
        }
        var body = holder.Require<MoveComponent>();
        sector.SetData(body.pos, config.Range, body.forward, config.Angle + config.LvUpRange * (buff.skill.level - 1));

        var targets = spareTargets ?? [];
        spareTargets = null;
        holder.Require<BattleEntityComponent>().AddRangeEntity(targets, sector, EntityType.Hero | EntityType.Chest);
        foreach (var target in targets)
            SkillExecutor.ExecuteBuff(holder, target, buff);
        targets.Clear();
        spareTargets = targets;
    }
}
