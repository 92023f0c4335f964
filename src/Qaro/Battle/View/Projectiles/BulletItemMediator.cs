namespace Qaro.Battle;

/// <summary>The view of a projectile, and the only place where one hits anything.</summary>
public sealed class BulletItemMediator : CastItemMediator, IOnTriggerEnter
{
    private const float BlastSeconds = 1;

    // A hit that ends the projectile ends it at once, and then shows its own blast.
    private bool isHitting;

    public BulletEntity bulletEntity => (BulletEntity)Cast;

    protected override bool Turns => Cast.config.ModolRotateType == 0;

    // What hits with a body of its own must keep its size, and what strikes an area shows the area it strikes.
    protected override float Size => Node.Find<Collider>() is not null ? 1 : AreaScale ?? EffectScaleOf(bulletEntity.source);

    public void OnTriggerEnter(Collider other)
    {
        // A hit may send this view back to its pool and out again with another projectile.
        var (bullet, position, forward) = (bulletEntity, Node.Position, Node.Forward);
        isHitting = true;
        var hits = other.Layer switch
        {
            BattleScenes.HeroLayer => other.Node.Find<RoleItemMediator>()?.roleEntity is { } hero && HitHero(bullet, hero),
            BattleScenes.ChestLayer => other.Node.Find<BoxItemMediator>()?.boxEntity is { } chest && HitChest(bullet, chest),
            Arena.BarrierLayer => HitBarrier(bullet),
            _ => false,
        };
        isHitting = false;
        if (hits)
            PlayExplodeFx(bullet, forward, position);
    }

    /// <summary>What explodes as it ends shows its blast there, also when no hit ends it.</summary>
    public override void Ended()
    {
        var bullet = bulletEntity;
        if (!isHitting && ExplodesAtEnd(bullet))
            PlayExplodeFx(bullet, bullet.moveComponent.forward, bullet.moveComponent.pos);
    }

    private static bool ExplodesAtEnd(BulletEntity bullet)
    {
        foreach (var id in bullet.effect.Buff)
        {
            var buff = bullet.skill.GetBuffConfigById(id);
            if (buff is { Occasion: ExecuteTime.DISAPPEARS } && AreaLooks.SearchOf(buff) is not null)
                return true;
        }
        return false;
    }

    private static bool HitHero(BulletEntity bullet, BattleEntity hero)
    {
        if (hero == bullet.source || hero.roleStatusComponent.isDead || !CampComponent.IsHostile(bullet, hero))
            return false;
        SkillExecutor.ExecuteBulletBuffs(bullet, hero, ExecuteTime.HIT);
        if (!bullet.IsDisappearType(BulletDisappearType.HitRole))
            return true;
        bullet.interrupt();

        // A projectile that follows its shooter is a dash, which ends with it.
        if (bullet.config.Type == MoveType.Follow)
        {
            bullet.source.CleanAction();
            bullet.source.InterruptSkill(bullet.skill);
            bullet.skill.commit();
        }
        return true;
    }

    private static bool HitChest(BulletEntity bullet, BoxEntity chest)
    {
        if (chest.IsDead)
            return false;
        SkillExecutor.ExecuteBulletBuffs(bullet, chest, ExecuteTime.HIT);
        if (bullet.IsDisappearType(BulletDisappearType.HitChest))
            bullet.interrupt();
        return true;
    }

    private static bool HitBarrier(BulletEntity bullet)
    {
        if (bullet.IsDisappearType(BulletDisappearType.HitBarrier))
            bullet.interrupt();
        return true;
    }

    private static void PlayExplodeFx(BulletEntity bullet, Vector3 forward, Vector3 position)
    {
        if (!bullet.config.HasBlastFX)
            return;
        bullet.source.PlayerPosFx(bullet.config.BlastFX, forward, position, BlastSeconds);
        bullet.source.commit();
    }
}

/// <summary>For a projectile whose collider sits on a child of its view.</summary>
public sealed class BulletCollider : Component, IOnTriggerEnter
{
    public required BulletItemMediator bulletItemMediator { get; init; }

    public void OnTriggerEnter(Collider other) => bulletItemMediator.OnTriggerEnter(other);
}
