/*
 * Lets a caller pose a model and change its weapon without a battle entity. The named poses go
 * through Show, which sets a number on the animator, while Trigget fires any trigger by name.
 */
namespace Qaro.Battle;

/// <summary>Poses and arms a bare model by hand, outside any battle.</summary>
public sealed class RoleModelMediator : BaseMediator
{
    private const string WeaponFolder = "Templates/Weaps/";

    public required SceneObject weapParent { get; init; }

    public SceneObject? weapon { get; private set; }

    private Animator animator => Node.Get<Animator>();

    public void Run() => Show(MotionState.Move);

    public void attack1() => Show(MotionState.Attack1);

    public void attack2() => Show(MotionState.Attack2);

    public void attack3() => Show(MotionState.Attack3);

    public void Victory() => Show(MotionState.Victory);

    public void Defeated() => Show(MotionState.Defeated);

    public void Die() => Show(MotionState.Die);

    public void Revive() => Show(MotionState.Stand);

    public void Trigget(string name) => animator.SetTrigger(name);

    /// <summary>
    /// An unknown name throws. The new weapon replaces the reference but does not remove the old
    /// model, so a swap must go through DestroyAddWeapon.
    /// </summary>
    public void AddWeapon(string name) => weapon =
        (Templates.Find(WeaponFolder + name) ?? throw new KeyNotFoundException($"weapon {WeaponFolder}{name} is not exits"))
        .Instantiate(weapParent);

    public void DestroyWeapon() => weapon?.Destroy();

    public void DestroyAddWeapon(string name)
    {
        // Must come first, because AddWeapon overwrites the only reference to the old weapon. If
        // the name is unknown, the old one is already gone when the exception is thrown.
        DestroyWeapon();
        AddWeapon(name);
    }

    public void Add001() => DestroyAddWeapon("001");

    public void Add002() => DestroyAddWeapon("002");

    /// <summary>
    /// The state's numeric value is what the animator tests, so reordering MotionState would change
    /// the poses.
    /// </summary>
    private void Show(MotionState state) => animator.SetInteger("Type", (int)state);
}
