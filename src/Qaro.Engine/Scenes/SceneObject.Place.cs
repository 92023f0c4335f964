namespace Qaro.Engine;

// Where an object is: y points up, and an unturned object faces +z.
public sealed partial class SceneObject
{
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 worldMatrix;
    private bool moved = true;

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            MarkMoved();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = value;
            MarkMoved();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            MarkMoved();
        }
    }

    /// <summary>The local rotation in degrees; see <see cref="Rotations.Euler(Vector3)"/>.</summary>
    public Vector3 LocalAngles
    {
        get => localRotation.ToAngles();
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Scale => Parent is null ? localScale : Parent.Scale * localScale;

    /// <summary>The direction in which the object faces. Setting zero leaves it as it is.</summary>
    public Vector3 Forward
    {
        get => Vector3.Transform(Vector3.UnitZ, Rotation);
        set
        {
            if (value != Vector3.Zero)
                Rotation = Rotations.Facing(value);
        }
    }

    /// <summary>From this object's space to the world's, for row vectors.</summary>
    public ref readonly Matrix4x4 WorldMatrix
    {
        get
        {
            if (moved)
            {
                var local = Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
                local.Translation = localPosition;
                worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
                moved = false;
            }
            return ref worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>The point in this object's space; the origin while the object is scaled to nothing.</summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;

    /// <summary>Sets the local position and returns the object, for use in templates.</summary>
    public SceneObject At(float x, float y, float z)
    {
        LocalPosition = new Vector3(x, y, z);
        return this;
    }

    // Whatever is below a moved object is marked already, which keeps repeated moves in one frame cheap.
    private void MarkMoved()
    {
        if (moved)
            return;
        moved = true;
        foreach (var child in children)
            child.MarkMoved();
    }
}
