namespace Qaro.Engine;

/// <summary>On the object of a trigger collider: a solid collider has come into it.</summary>
public interface IOnTriggerEnter
{
    void OnTriggerEnter(Collider other);
}

/// <summary>
/// On the object of a trigger collider: called in every later frame in which the solid collider is still in it.
/// </summary>
public interface IOnTriggerStay
{
    void OnTriggerStay(Collider other);
}

/// <summary>On the object of a solid collider: another solid one has touched it.</summary>
public interface IOnCollisionEnter
{
    void OnCollisionEnter(Collider other);
}

/// <summary>A shape that moves, turns and scales with its object. Contacts are only reported: nothing is pushed.</summary>
public abstract class Collider : Component
{
    private Matrix4x4 placedAt;
    private Volume volume;

    /// <summary>
    /// A trigger feels solid colliders, all along its way however fast it moves. No ray and no other collider feels it.
    /// </summary>
    public bool IsTrigger { get; init; }

    public Vector3 Center { get; set => field = Reshaped(value); }

    public string Layer => Node.Layer;

    public string Tag => Node.Tag;

    /// <summary>Where it was when <see cref="Place"/> was last called.</summary>
    internal ref readonly Volume Volume => ref volume;

    internal ContactSensor Sensor => field ??= new ContactSensor(this);

    internal void Place()
    {
        if (placedAt == Node.WorldMatrix)
            return;
        placedAt = Node.WorldMatrix;
        volume = Measure(Node.ToWorld(Center), Node.Rotation, Vector3.Abs(Node.Scale));
    }

    protected override void OnEnable()
    {
        Sensor.Reset();
        Physics.Add(this);
    }

    protected override void OnDisable() => Physics.Remove(this);

    private protected abstract Volume Measure(Vector3 centre, Quaternion rotation, Vector3 scale);

    private protected T Reshaped<T>(T value)
    {
        placedAt = default;
        return value;
    }
}

public sealed class SphereCollider : Collider
{
    public float Radius { get; set => field = Reshaped(value); } = 0.5f;

    private protected override Volume Measure(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        Volume.Capsule(centre, Vector3.Zero, Radius * Math.Max(scale.X, Math.Max(scale.Y, scale.Z)));
}

/// <summary>Stands along its object's y axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public float Radius { get; set => field = Reshaped(value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => field = Reshaped(value); } = 2;

    private protected override Volume Measure(Vector3 centre, Quaternion rotation, Vector3 scale)
    {
        var radius = Radius * Math.Max(scale.X, scale.Z);
        var halfCore = Vector3.UnitY * Math.Max(0, Height * scale.Y / 2 - radius);
        return Volume.Capsule(centre, Vector3.Transform(halfCore, rotation), radius);
    }
}

public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set => field = Reshaped(value); } = Vector3.One;

    private protected override Volume Measure(Vector3 centre, Quaternion rotation, Vector3 scale) =>
        Volume.Box(centre, rotation, Size * scale / 2);
}
