namespace Qaro.Battle;

/// <summary>The projectiles in flight. Both events carry the projectile.</summary>
public sealed class BulletComponent : IData, IComp, UpdateAble
{
    public const string ADD_BULLET = "add-bullet";
    public const string REMOVE_BULLET = "remove-bullet";

    public readonly List<BulletEntity> bullets = [];

    public void addBullet(BulletEntity bullet)
    {
        bullets.Add(bullet);
        changeProperty(ADD_BULLET, bullet);
    }

    public void removeBullet(BulletEntity bullet)
    {
        if (bullets.Remove(bullet))
            changeProperty(REMOVE_BULLET, bullet);
    }

    /// <summary>A projectile that ends makes the one behind it wait for the next frame.</summary>
    public void frameUpdate(float delta)
    {
        for (var i = 0; i < bullets.Count; i++)
            bullets[i].frameUpdate(delta);
    }

    public void secondUpdate()
    {
    }
}
