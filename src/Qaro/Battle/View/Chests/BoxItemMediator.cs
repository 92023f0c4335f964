/*
 * Shows one chest of the arena and follows its entity's events. At builds the lasting part in its
 * place, and Show later binds an entity and a model, which must happen before anything reads
 * boxEntity or boxAnimator. Breaking and reviving both go through Change, which sets the lid and
 * the collider and starts a routine. The routines move the entity and not the node;
 * OnPositionChange copies the entity's position to the node.
 */
namespace Qaro.Battle;

/// <summary>A chest in the arena. It shakes when hit, opens and sinks when broken, and rises when it comes back.</summary>
public sealed class BoxItemMediator : WorldMediator, IEntityView
{
    private const float speed = 3;
    private const float SecondsOpen = 2;
    private const float SunkenHeight = -5;
    /// <summary>
    /// Higher than SunkenHeight, so the model is switched off before the chest has finished sinking
    /// and on again partway through its rise.
    /// </summary>
    private const float OutOfSightHeight = -2.5f;

    private SceneObject model = null!;
    private BlobShadow? shadow;
    private Routine? moving;

    public required AudioSource audioSource { get; init; }
    public required BoxCollider collider { get; init; }
    public required HitFlash flash { get; init; }

    public BoxEntity boxEntity { get; private set; } = null!;
    public Animator boxAnimator { get; private set; } = null!;

    ArenaEntity? IEntityView.Entity => boxEntity;

    private MoveComponent moveComponent => boxEntity.moveComponent;

    public static BoxItemMediator At(Vector3 place)
    {
        var root = new SceneObject("Box") { Layer = BattleScenes.ChestLayer, LocalPosition = place };
        return root.Add(new BoxItemMediator
        {
            audioSource = root.Add(new AudioSource(AudioSystem.SoundVolumeStr) { Range = RoleView.Earshot }),
            flash = root.Add(new HitFlash()),

            // From below the ground, along which skills cast their rays, to above the height at which arrows fly.
            collider = root.Add(new BoxCollider { Center = new(0, 0.5f, 0), Size = new(1.4f, 2, 1.2f) }),
        });
    }

    /// <summary>Binds the chest and gives it this view's place.</summary>
    public void Show(BoxEntity chest, SceneObject look)
    {
        (boxEntity, model, shadow) = (chest, look, look.FindBelow<BlobShadow>());
        Listen(chest.motionComponent, MotionComponent.MOTION_CHANGE, OnMotionChange);
        Listen(chest.currentAttributeComponent, CurrentAttributeComponent.HP_CHANGE, OnBoxHpChange);
        Listen(moveComponent, MoveComponent.POS_CHANGE, OnPositionChange);
        Listen(chest.soundComponent, SoundComponent.PLAY_SOUND, OnPlaySound);
        Listen(chest, BoxEntity.REVIVE, OnRevive);
        model.SetParent(Node);
        boxAnimator = model.FindBelow<Animator>()!;
        flash.Watch(model, chest.currentAttributeComponent.hp);
        // Comes after the listeners and the model are set, because OnPositionChange switches the
        // model on or off by the height.
        moveComponent.MoveTo(Node.Position);
    }

    public override Promise DoStop()
    {
        // A chest that has neither broken nor come back has no routine to stop.
        moving?.Stop();
        return base.DoStop();
    }

    // The blow that breaks a chest may be announced after its hit points, and must not shut the lid again.
    private void OnMotionChange()
    {
        if (boxEntity.motionComponent.motion == MotionState.Hited && boxEntity.IsAlive)
            boxAnimator.SetTrigger("attack");
    }

    private void OnBoxHpChange()
    {
        flash.OnHpChange(boxEntity.currentAttributeComponent.hp);
        // Hits that leave the chest alive only reach the flash. The one that kills it also opens
        // the lid and makes it passable, before the sinking begins.
        if (boxEntity.IsDead)
            Change("open", isSolid: false, drop());
    }

    private void OnRevive() => Change("close", isSolid: true, up());

    private void OnPositionChange()
    {
        Node.Position = moveComponent.pos;
        model.Active = moveComponent.pos.Y > OutOfSightHeight;
        // Fades with depth: full at height 0, half at -0.5, gone from -1 down. A model without a
        // blob shadow skips this.
        shadow?.Opacity = Math.Clamp(1 + moveComponent.pos.Y, 0, 1);
    }

    private void OnPlaySound(object?[] args) => audioSource.PlayOnce(app.audioSystem.GetClipById((string)args[0]!));

    private void Change(string trigger, bool isSolid, IEnumerable<Wait> move)
    {
        boxAnimator.SetTrigger(trigger);
        collider.Enabled = isSolid;
        // The earlier move must end first, or a chest revived while sinking would be moved down
        // and up at once. The new move starts from the height that was reached.
        moving?.Stop();
        moving = StartRoutine(move);
    }

    /// <summary>
    /// Stays open for two seconds and then sinks 3 units a second, about 1.7 seconds from 0 to -5.
    /// The last step is not clamped, so the chest may end slightly below SunkenHeight.
    /// </summary>
    private IEnumerable<Wait> drop()
    {
        yield return Wait.Seconds(SecondsOpen);
        while (moveComponent.pos.Y > SunkenHeight)
        {
            moveComponent.MoveTo(moveComponent.pos - Vector3.UnitY * speed * Frame.Delta);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>
    /// Rises at the same speed, but the last step is clamped so that the chest ends exactly at 0.
    /// One that is already there does not move.
    /// </summary>
    private IEnumerable<Wait> up()
    {
        while (moveComponent.pos.Y < 0)
        {
            moveComponent.MoveTo(moveComponent.pos with { Y = MathF.Min(0, moveComponent.pos.Y + speed * Frame.Delta) });
            yield return Wait.NextFrame;
        }
    }
}
