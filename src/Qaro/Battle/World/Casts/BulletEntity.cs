namespace Qaro.Battle;

/// <summary>What ends a projectile. The last value is both other bits, so anything that can end also ends on a barrier.</summary>
[Flags]
public enum BulletDisappearType
{
    HitRole = 1,
    HitChest = 2,
    HitBarrier = 3,
}

/// <summary>A projectile. The buffs it carries say what it does on a hit, over time or at its end.</summary>
public sealed class BulletEntity : WarnEntity
{
    public const string EXPLODE = "explode";

    public readonly AttributeComponent attributeComponent;
    public readonly BuffComponent buffComponent;

    public BulletEntity(BattleEntity source, SkillInfo skill, EffectConfig effect) : base(source, skill, effect)
    {
        attributeComponent = AddComponent(new AttributeComponent());
        buffComponent = AddComponent(new BuffComponent());
        AddComponent(source.battleData.entityComponent);
        AddComponent(source.battleData.damageComponent);
        AddComponent(source.campElementComponent);
    }

    public bool IsDisappearType(BulletDisappearType kinds) => ((int)kinds & config.BulletDisappearType) != 0;

    public override void frameUpdate(float delta)
    {
        buffComponent.frameUpdate(delta);
        base.frameUpdate(delta);
    }

    /// <summary>Ends the flight, and with it the projectile.</summary>
    public void interrupt() => actionQuene.interrupt();

    public void Explode(string path, Vector3 direction, Vector3 position) => changeProperty(EXPLODE, path, direction, position);

    public override void die()
    {
        buffComponent.RemoveAllBuff();
        LeaveLists();
    }

    internal void LeaveLists()
    {
        var bullets = source.battleData.bulletComponent;
        bullets.removeBullet(this);
        bullets.commit();
        if ((Kind & ProjectileType.warn) == 0)
            return;
        Warnings.removeCastNoProperty(this);
        Warnings.commit();
    }
}
