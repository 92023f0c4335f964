namespace Qaro.Battle;

/// <summary>Ends a projectile with a blast, without running its buffs.</summary>
public sealed class BulletExplodeAction(BulletEntity bullet) : BaseAction
{
    public const string BULLET_EXPLODE_FX = "Battle/Templates/Fx/fx_explode";

    public override void frameUpdate(float delta)
    {
        bullet.Explode(BULLET_EXPLODE_FX, bullet.moveComponent.forward, bullet.moveComponent.pos);
        bullet.commit();
        bullet.LeaveLists();
        isComplete = true;
    }
}
