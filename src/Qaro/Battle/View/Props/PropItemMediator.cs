/*
 * Runs one prop place through its cycle of waiting, being taken and coming back.
 * PropSpawn.SPAWN_ITEM shows the model for the current prop; the touch of a player or enemy orders
 * the prop's skills for the toucher, hides the place and starts the spawn timer. The prop has to
 * be assigned before the mediator starts, because DoStart listens to it at once.
 */
namespace Qaro.Battle;

/// <summary>Shows the prop that waits at a spawn point, and gives it to the first hero to touch it.</summary>
public sealed class PropItemMediator : WorldMediator, IOnTriggerEnter
{
    /// <summary>
    /// The order matters: At builds the models from this list, and OnSpawnChange uses an id's index
    /// here to pick from them. SpeedProp, for example, is at index 2 and shows buffs[2].
    /// </summary>
    private static readonly int[] Kinds = [ItemIds.HealProp, ItemIds.PowerProp, ItemIds.SpeedProp];

    private SceneObject? currentBuff;

    /// <summary>A model for each kind of prop.</summary>
    public required IReadOnlyList<SceneObject> buffs { get; init; }

    public PropSpawn prop { get; set; } = null!;

    // A trigger, so that a prop stops no skill's ray.
    public static PropItemMediator At(Vector3 place)
    {
        var models = Kinds.Select(id => BattleLooks.Prop(id).Hidden()).ToList();
        return new SceneObject("Prop") { LocalPosition = place, Active = false }
            .Holding(models)
            .With(new SphereCollider { IsTrigger = true, Radius = 0.7f, Center = new(0, 0.7f, 0) })
            .Add(new PropItemMediator { buffs = models });
    }

    public override Promise DoStart()
    {
        Listen(prop, PropSpawn.SPAWN_ITEM, OnSpawnChange);
        // Called once by hand, so that a prop set before the listening began is shown too.
        OnSpawnChange();
        return base.DoStart();
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag is not (SceneObjectTag.Player or SceneObjectTag.Enemy))
            return;
        var taker = other.Node.Get<RoleItemMediator>().roleEntity;
        foreach (var skill in prop.propInfo.skillComponent.skills)
            SkillUtils.AddInstantOrder(skill, taker);
        currentBuff?.Active = false;
        Node.Active = false;
        // The wait is set back to the configured spawn time on each taking, and commit follows
        // once the new value is in place.
        prop.Timer = prop.spawnConfig.SpawnTime;
        prop.commit();
    }

    public PreCastOrder CreatePreCastAction(SkillInfo skill) =>
        SkillUtils.InitPreCastActionData(Player.GetOrder<PreCastOrder>(), skill);

    private void OnSpawnChange()
    {
        // An id that is not in Kinds gives -1 and leaves currentBuff as it was, so the last model
        // is shown again, or none if there was none yet.
        if (Array.IndexOf(Kinds, prop.propInfo.config.ID) is >= 0 and var kind)
            currentBuff = buffs[kind];
        currentBuff?.Active = true;
        Node.Active = true;
    }
}
