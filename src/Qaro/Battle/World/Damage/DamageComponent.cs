using System.Runtime.InteropServices;

namespace Qaro.Battle;

/// <summary>Resolves every change of hit points in a battle, and all that follows from a death.</summary>
public sealed partial class DamageComponent(GameApp app, BattleData battleData) : IData, IComp
{
    /// <summary>Carries the value, the <see cref="DamageType"/>, the hero and whatever caused it.</summary>
    public const string SHOW_DAMAGE = "show-damage";

    private const string FirstAttackKey = "firstAttack";
    private const string FirstChestHitKey = "firstABox";
    private const string FirstChestHitEvent = "1sk_abox";
    private const float ShakeDistance = 0.1f;
    private const int VibrationMilliseconds = 100;
    private static readonly string[] FirstAttackEvents = ["1st_aenemy", "2nd_aenemy"];

    /// <summary>Queued and not yet resolved.</summary>
    public readonly List<DamageInfo> damageInfos = [];

    // The merged records of the resolution under way: one of each type for every call of ShowDamage.
    private readonly List<DamageInfo> damgeByType = [];

    private bool IsFighting => battleData.state == GameState.Fight;

    public void AddDamage(DamageInfo record)
    {
        damageInfos.Add(record);
        if (battleData.IsNotPlayer(record.source) || record.skill.skillConfig.SkillType != SkillType.normal)
            return;
        var reported = app.localStorageSystem.GetInt(FirstAttackKey);
        if (reported >= FirstAttackEvents.Length)
            return;
        app.localStorageSystem.SetInt(FirstAttackKey, reported + 1);
        app.platformSystem.reportEvent(FirstAttackEvents[reported]);
    }

    /// <summary>
    /// Applies what is queued, while the fight is on. A death can deal damage of its own through the buffs it ends;
    /// that waits its turn behind the records before it. Once the battle is decided nothing more lands, so its winner lives.
    /// </summary>
    public void ShowDamage()
    {
        if (damageInfos.Count == 0 || !IsFighting)
            return;
        var isNested = damgeByType.Count > 0;
        MergeQueue();
        if (isNested)
            return;
        try
        {
            for (var i = 0; i < damgeByType.Count && IsFighting; i++)
            {
                Apply(damgeByType[i]);
                MergeQueue();
            }
        }
        finally
        {
            damgeByType.Clear();
        }
    }

    public void addBossDamage(in DamageInfo record)
    {
        if (record.source is not BattleEntity raider || battleData.IsBoss(raider) || battleData.IsNotBoss(record.target))
            return;
        var entry = raider.damageStatisticSelementComponent;
        entry.BossDamage -= record.value;
        entry.commit();
        battleData.damageStatisticComponent.ChangeRank(entry);
        battleData.damageStatisticComponent.commit();
    }

    /// <summary>Records of one type add up, and keep the source, target and skill of the first.</summary>
    private void MergeQueue()
    {
        var start = damgeByType.Count;
        foreach (var record in damageInfos)
        {
            var same = start;
            while (same < damgeByType.Count && damgeByType[same].damageType != record.damageType)
                same++;
            if (same == damgeByType.Count)
                damgeByType.Add(record);
            else
                CollectionsMarshal.AsSpan(damgeByType)[same].value += record.value;
        }
        damageInfos.Clear();
    }

    private void Apply(DamageInfo record)
    {
        var target = record.target;
        if (target.IsDead)
            return;
        if (battleData.isDoubleDamage && battleData.IsPlayer(record.source))
            record.value *= 2;
        var state = target.currentAttributeComponent;
        state.hp = MathF.Max(0, MathF.Min(state.hp + record.value, target.attributeComponent.maxHpValue));
        state.commit();
        addBossDamage(record);
        Announce(record);
        if (target.IsDead)
            ResolveLethal(record.source, target);
    }

    private void Announce(in DamageInfo record)
    {
        if (record.target is BattleEntity && MathF.Abs(record.value) >= 1)
        {
            changeProperty(SHOW_DAMAGE, record.value, record.damageType, record.target, record.source);
            commit();
        }
        if (record.target is BoxEntity && app.localStorageSystem.GetInt(FirstChestHitKey) <= 0)
        {
            app.localStorageSystem.SetInt(FirstChestHitKey, 1);
            app.platformSystem.reportEvent(FirstChestHitEvent);
        }
        if (record.damageType is DamageType.DAMAGE or DamageType.CRITICAL
            && (battleData.IsPlayer(record.source) || battleData.IsPlayer(record.target)))
        {
            battleData.playerInfo.moveComponent.shake(ShakeDistance);
            battleData.playerInfo.moveComponent.commit();
            app.platformSystem.zhendong(VibrationMilliseconds);
        }
    }

    private void ResolveLethal(BaseEntity? source, ArenaEntity target)
    {
        if (source is BattleEntity opener && target is BoxEntity chest)
            OpenBox(opener, chest);
        if (source is not (BattleEntity or SafeAreaEntity) || target is not BattleEntity victim)
            return;
        victim.propComponent.useNearDeathItem(victim);
        if (victim.IsAlive)
            return;
        if (source is BattleEntity killer)
            KillEnemy(killer, victim);
        else
            SafeAreaKill(victim);
    }
}
