namespace Qaro.Battle;

/// <summary>An entity with a place, hit points, skills and a camp: a hero, a chest or the safe area.</summary>
public abstract class ArenaEntity : BaseEntity
{
    public readonly MotionComponent motionComponent = new();
    public readonly SkillComponent skillComponent = new();
    public readonly AttributeComponent attributeComponent = new();
    public readonly MoveComponent moveComponent = new();
    public readonly CurrentAttributeComponent currentAttributeComponent = new();
    public readonly CampElementComponent campElementComponent = new();

    protected ArenaEntity()
    {
        AddComponent(motionComponent);
        AddComponent(skillComponent);
        AddComponent(attributeComponent);
        AddComponent(moveComponent);
        AddComponent(currentAttributeComponent);
        AddComponent(campElementComponent);
    }

    public bool IsAlive => currentAttributeComponent.IsAlive;

    public bool IsDead => currentAttributeComponent.IsDead;

    public void RestoreHp()
    {
        currentAttributeComponent.hp = attributeComponent.maxHpValue;
        currentAttributeComponent.commit();
    }
}

/// <summary>The view of a hero or a chest, on the object that carries its collider. Rays find entities through it.</summary>
public interface IEntityView
{
    ArenaEntity? Entity { get; }
}
