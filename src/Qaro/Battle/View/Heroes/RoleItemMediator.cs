/*
 * Keeps the visible hero in step with its entity. Assigning roleEntity does the binding: it
 * subscribes to the hero's components, sets tag and collider, then builds the model and hangs the
 * weapon on it. After that, change events move and turn the nodes, drive the animator, play sounds
 * and switch the collider, while OnFrame passes the weapon's bullet position back to the entity.
 * Stopping destroys the models, so that RoleMediator can bind the same view to another hero.
 */
namespace Qaro.Battle;

/// <summary>One hero in the arena: its model and weapon, its voice, and the collider by which everything else finds it.</summary>
public sealed partial class RoleItemMediator : WorldMediator, IEntityView, IOnFrame
{
    private const int WalkingLayer = 1;

    private static readonly Color PlayerSilhouette = Theme.Of(Tone.Diamond).Lighter(0.3f);

    /// <summary>
    /// The animator's triggers bear the names of the enum's members, so renaming a MotionState
    /// breaks its animation. None has no trigger.
    /// </summary>
    private static readonly Dictionary<MotionState, string> Triggers =
        Enum.GetValues<MotionState>().Where(state => state != MotionState.None).ToDictionary(state => state, state => $"{state}");

    /// <summary>
    /// Found by this field's own name among the weapon's children, so renaming the field changes
    /// which child is looked up.
    /// </summary>
    private SceneObject? bulletPos;
    private string lastTrigger = nameof(MotionState.Stand);

    public required SceneObject ModelParent { get; init; }

    /// <summary>The ring and facing arrow on the ground, which only the player has.</summary>
    public required SceneObject arrow { get; init; }

    public required HitFlash flash { get; init; }
    public required AudioSource audioSource { get; init; }
    public required CapsuleCollider capsuleCollider { get; init; }

    public Animator hero { get; private set; } = null!;
    public SceneObject? weapon { get; private set; }

    public BattleEntity roleEntity
    {
        get;
        set
        {
            // The value is stored first because the steps below reach every component through it.
            // The model must precede the weapon, which is mounted on one of the model's joints.
            field = value;
            FollowEvents();
            TakeRole();
            RefreshHeroModel();
            RefreshWeaponModel();
        }
    } = null!;

    ArenaEntity? IEntityView.Entity => roleEntity;

    private MoveComponent moveComponent => roleEntity.moveComponent;
    private HeroModelComponent modelComponent => roleEntity.heroModelComponent;
    private MotionComponent motionComponent => roleEntity.motionComponent;
    private RoleStatusComponent statusComponent => roleEntity.roleStatusComponent;

    public override Promise DoStop()
    {
        ModelParent.DestroyChildren();
        // The weapon hangs below ModelParent and is destroyed with the model. Without this,
        // OnFrame would go on reading a destroyed node and the next binding would destroy the
        // weapon a second time.
        weapon = bulletPos = null;
        return base.DoStop();
    }

    public void OnFrame()
    {
        // With no weapon, or a weapon without that child, the component keeps the position it had.
        if (bulletPos is not null)
            modelComponent.bulletPos = bulletPos.Position;
    }

    public void RefreshHeroModel()
    {
        // Adds a model without removing an earlier one, so ModelParent must be empty, as DoStop
        // leaves it.
        hero = app.assetSystem.RequireSceneObject(roleEntity.roleConfig.Res).Instantiate<Animator>(ModelParent);
        // Cancels the height of ModelParent. RoleView puts that at 1.1, so the model sits at -1.1
        // within it: its origin is on the hero's node, yet it turns about a point 1.1 higher.
        hero.Node.LocalPosition = -ModelParent.LocalPosition;
        if (modelComponent.weaponConfig is { } held)
            hero.SetInteger(nameof(WeaponType), (int)held.WeaponType);
        hero.SetTrigger(nameof(MotionState.Stand));
        // Passing the present hit points keeps the binding itself from counting as a loss. The
        // meshes are collected before the weapon is mounted, so the weapon does not flash.
        flash.Watch(hero, roleEntity.currentAttributeComponent.hp);
    }

    public void RefreshWeaponModel()
    {
        weapon?.Destroy();
        // A skin goes before the weapon's own model. If neither gives a path, the hero is left
        // without a weapon and bulletPos becomes null.
        var path = modelComponent.weaponSkinInfo is { } skin
            ? app.configData.skinConfigs[skin.ID].Res
            : modelComponent.weaponConfig?.Res;
        weapon = string.IsNullOrEmpty(path)
            ? null
            : app.assetSystem.RequireSceneObject(path).Instantiate(hero.Node.FindChild(Joints.WeaponMount));
        bulletPos = weapon?.FindChild(nameof(bulletPos));
        // Must follow both instantiations, as it marks the meshes that are below ModelParent at
        // that moment.
        KeepPlayerInSight();
    }

    private void KeepPlayerInSight()
    {
        foreach (var mesh in ModelParent.AllBelow<MeshView>())
        {
            mesh.Silhouette = battleData.IsPlayer(roleEntity) ? PlayerSilhouette : null;
            // HitFlash gives bulky meshes a quarter of its strength, so a boss flashes at no more
            // than 0.8 × 0.25 = 0.2.
            mesh.IsBulky = battleData.IsBoss(roleEntity);
        }
    }

    private void FollowEvents()
    {
        var life = roleEntity.currentAttributeComponent;
        Listen(moveComponent, MoveComponent.POS_CHANGE, OnPosChange);
        Listen(moveComponent, MoveComponent.DIRECTION_CHANGE, OnDirectionChange);
        Listen(moveComponent, MoveComponent.SHOW_RANGE, OnShowRange);
        Listen(motionComponent, MotionComponent.MOTION_CHANGE, OnMotionChange);
        Listen(motionComponent, MotionComponent.MOTION_SPEED_CHANGE, OnMotionSpeedChange);
        Listen(modelComponent, HeroModelComponent.QUATERNION_CHANGE, OnModelQuaternionChange);
        Listen(statusComponent, RoleStatusComponent.IS_DEAD_CHANGE, OnDead);
        Listen(statusComponent, RoleStatusComponent.IS_MOVE_CHANGE, setActionLayout);
        Listen(roleEntity.soundComponent, SoundComponent.PLAY_SOUND, OnSoundPlay);
        Listen(life, CurrentAttributeComponent.HP_CHANGE, () => flash.OnHpChange(life.hp));
    }

    private void TakeRole()
    {
        var isPlayer = battleData.IsPlayer(roleEntity);
        Node.Tag = isPlayer ? SceneObjectTag.Player : SceneObjectTag.Enemy;
        // Called by hand to set the collider and the ring for the hero's present state, because
        // the event reports only changes.
        OnDead();
        if (isPlayer)
        {
            // The camera's listener is switched off in favour of one on the player's node, so that
            // sounds are heard from where the hero stands.
            Camera.Main?.Node.Find<AudioListener>()?.Enabled = false;
            Node.Add(new AudioListener());
        }
        // With half the height on each side of its centre, this capsule spans -1.79 to 6.13. Like
        // the usual one, which spans -0.5 to 2, it reaches below the ground.
        if (battleData.IsBoss(roleEntity))
            (capsuleCollider.Center, capsuleCollider.Radius, capsuleCollider.Height) = (new Vector3(0, 2.17f, 0), 2, 7.92f);
    }

    private void OnPosChange()
    {
        Node.LocalPosition = moveComponent.pos;

        // The ring stays on the ground under a jump.
        if (arrow.Active)
            arrow.LocalPosition = new Vector3(0, -moveComponent.pos.Y, 0);
    }

    private void OnDirectionChange()
    {
        // While the flag is off, the node keeps its facing even though the direction changes.
        if (moveComponent.IsChangDirection)
            Node.Forward = moveComponent.forward;
    }

    // Only the last trigger can still be waiting for the animation step.
    private void OnMotionChange()
    {
        hero.ResetTrigger(lastTrigger);
        // None has no entry: it only cancels the waiting trigger, and lastTrigger stays as it was.
        if (Triggers.TryGetValue(motionComponent.motion, out var trigger))
            hero.SetTrigger(lastTrigger = trigger);
    }

    private void OnMotionSpeedChange() => hero.Speed = motionComponent.motionSpeed;

    /// <summary>
    /// Turns the model alone. The node, with its collider and its forward direction, is unaffected
    /// by a roll or spin.
    /// </summary>
    private void OnModelQuaternionChange() => ModelParent.LocalAngles = modelComponent.quaternion;

    private void OnDead()
    {
        // Handles revival as well as death, since both values are derived afresh from isDead.
        capsuleCollider.Enabled = !statusComponent.isDead;
        arrow.Active = !statusComponent.isDead && battleData.IsPlayer(roleEntity);
    }

    private void setActionLayout() => hero.SetLayerWeight(WalkingLayer, statusComponent.isMove);

    private void OnSoundPlay(object?[] args) => audioSource.PlayOnce(app.audioSystem.GetClipById((string)args[0]!));
}
