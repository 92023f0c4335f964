namespace Qaro.Battle;

/// <summary>Where an entity is, where it faces and where it is going.</summary>
public sealed class MoveComponent : IData, IComp
{
    public const string POS_CHANGE = "pos-change";
    public const string DIRECTION_CHANGE = "direction-change";
    public const string SHOW_RANGE = "show-range";
    public const string SHAKE = "shake";

    /// <summary>The corner of <see cref="path"/> that the hero is walking to.</summary>
    public int nextPathIndex = -1;

    /// <summary>The factor on walking speed while a skill is cast.</summary>
    public float skillRate = 1;

    public float buffRate = 1;

    /// <summary>The body's radius.</summary>
    public float r;

    /// <summary>Where the hero wants to face; the joystick and the AI write it.</summary>
    public Vector3 rotateDirection = Vector3.UnitZ;

    private ReusedArgument<float>? shakeDistance;

    public NavPath path { get => field ??= new NavPath(); set; }

    public Vector3 pos { get; set => Set(ref field, value, POS_CHANGE); }

    /// <summary>A unit vector, except on a flying projectile, where its length is the speed.</summary>
    public Vector3 forward { get; set => Set(ref field, value, DIRECTION_CHANGE); } = Vector3.UnitZ;

    /// <summary>Whether the view turns with <see cref="forward"/>. A change is delivered at once.</summary>
    public bool IsChangDirection
    {
        get;
        set
        {
            if (Set(ref field, value, DIRECTION_CHANGE))
                commit();
        }
    } = true;

    /// <summary>Sets the position and commits.</summary>
    public void MoveTo(Vector3 position)
    {
        pos = position;
        commit();
    }

    /// <summary>Whether the edge of the target's body is nearer than the range.</summary>
    public bool IsInRange(MoveComponent target, float range) =>
        Vector3.DistanceSquared(pos, target.pos) < (target.r + range) * (target.r + range);

    public bool IsNotInRange(MoveComponent target, float range) => !IsInRange(target, range);

    /// <summary>The array itself is the event's argument list.</summary>
    public void ShowRange(IIndicateInfo[] shapes) => changeProperty(SHOW_RANGE, shapes);

    public void shake(float distance) => changeProperty(SHAKE, (shakeDistance ??= new()).Holding(distance));
}
