/*
 * Runs a skill's cast phase and then passes the skill on to a stiffness order. The first frame
 * starts the motion and the skill's extra movements; every frame then advances one timer and tests
 * it against the table's times for the effect, the next hit and the end. A hit looks for targets
 * and runs the skill's effects on them. The normal-attack variant changes the speed that divides
 * those times and the stiffness order that follows.
 */
namespace Qaro.Battle;

/// <summary>The cast itself, with its timed hits: at most one in a frame, and none after the phase has ended.</summary>
public class CastOrder(BattleData battleData, BattleEntity source) : SkillOrder(battleData, source)
{
    /// <summary>The table's times are divided by this.</summary>
    protected float speed = 1;

    private float timer;
    private int hitTimes;
    private bool isCastFxPlay;

    public override void clear()
    {
        base.clear();
        (timer, hitTimes, isCastFxPlay) = (0, 0, false);
    }

    public override void frameUpdate(float delta)
    {
        ExecuteOnce();
        timer += delta;
        CheckCastFxTime();
        // Hits are tested before the end, so one that falls due in the last frame still lands.
        CheckHitTime();
        CheckComleteTime();
    }

    protected override void execute()
    {
        Status.attackMotion = Config.CastMotion;
        SkillAction.CreateActions(skill, source);
        StiffenIf(Config.CastInterrupt);
    }

    protected override void complete()
    {
        EndAttack();
        var stiffness = CreateSpasticityAction();
        stiffness.Prepare(skill, 0);
        // Comes after Prepare, which was given 0, and sets the real length: 0.6 in the table at
        // speed 2 gives 0.3.
        setSpasticityDuration(stiffness);
        source.AddOrder(stiffness);
    }

    protected override void Release() => EndAttack();

    protected virtual SpasticityOrder CreateSpasticityAction() => source.GetOrder<SpasticityOrder>();

    private void setSpasticityDuration(SpasticityOrder stiffness) => stiffness.duration = Config.SpasticityTime / speed;

    private bool IsExceedFXStartTime() => timer >= Config.FXStartTime / speed;

    private void CheckCastFxTime()
    {
        if (isCastFxPlay || Config is not { HasCastFX: true, FXOccasion: FXOccasion.Cast } || !IsExceedFXStartTime())
            return;
        // Set before the effect's type is looked at, so a type that plays nothing here is not
        // tried again in every frame.
        isCastFxPlay = true;
        if (Config.FXType == FXType.FollowSource)
        {
            PlayFollowFx(Config.CastFX, Config.FXTime);
        }
        else if (Config.FXType == FXType.BulletPos)
        {
            source.PlayerPosFx(Config.CastFX, source.moveComponent.forward, source.heroModelComponent.bulletPos, Config.FXTime);
            source.commit();
        }
    }

    private void CheckHitTime()
    {
        // With frames of 0.05 and speed 1, hits at 0.11 and 0.12 land at 0.15 and 0.20, since a
        // frame handles one entry.
        if (hitTimes >= Config.HitTimes.Count || timer <= Config.HitTimes[hitTimes] / speed)
            return;
        Hit(hitTimes);
        if (Config is { HasCastFX: true, FXOccasion: FXOccasion.Hit })
            PlayHitFx();
        hitTimes++;
    }

    private void CheckComleteTime()
    {
        if (timer >= Config.CastTime / speed)
            Finish();
    }

    private void Hit(int index)
    {
        if (Config.HasHitSFX(index))
            source.soundComponent.Play(Config.HitSFX[index]);
        FindEntity.FindEntitys(battleData, source, skill, index);
        // A hit that finds nobody still runs the effects once with a null target, which serves
        // those that need only the aim point, such as Warn_Effect_404.
        if (skill.skillTarget.Count == 0)
            SkillExecutor.ExecuteSkill(source, null, skill, index);
        for (var i = 0; i < skill.skillTarget.Count; i++)
            SkillExecutor.ExecuteSkill(source, skill.skillTarget[i], skill, index);
    }

    private void PlayHitFx()
    {
        if (Config.FXType == FXType.FollowSource)
            PlayFollowFx(Config.CastFX, Config.FXTime);
        if (Config.FXType != FXType.LinkSourceBulletPosAndTarget)
            return;
        if (skill.skillTarget.Count == 0)
            LinkTo(skill.targetPoint);
        foreach (var target in skill.skillTarget)
            LinkTo(target.moveComponent.pos);
    }

    private void LinkTo(Vector3 end)
    {
        source.LinkTwoPosFx(Config.CastFX, source.heroModelComponent.bulletPos, end, Config.FXTime);
        source.commit();
    }
}

/// <summary>The cast of a normal attack, at the attack speed that the hero had when it began.</summary>
public sealed class NormalCastOrder(BattleData battleData, BattleEntity source) : CastOrder(battleData, source)
{
    protected override void execute()
    {
        // ExecuteOnce runs ahead of the timer checks, so even the first frame's times are divided
        // by this.
        speed = AttackSpeed;
        Hurry();
        base.execute();
    }

    protected override SpasticityOrder CreateSpasticityAction() => source.GetOrder<NormalSpasticityOrder>();
}
