namespace Qaro.Engine;

/// <summary>Looks along its object's +z and draws to the screen, behind the interface, or into a picture.</summary>
public sealed class Camera : Component
{
    /// <summary>A camera that draws to the screen.</summary>
    public Camera() => Size = new Vector2(750, 1334);

    /// <summary>
    /// A camera that draws into <see cref="Sprite"/>, of this size in design units, whenever an image shows that.
    /// </summary>
    public Camera(int width, int height)
    {
        Size = new Vector2(width, height);
        Sprite = new Sprite("camera", new CameraPicture(this), Size);
        Background = Color.Clear;
    }

    /// <summary>The screen camera that became active last, or null.</summary>
    public static Camera? Main => Visuals.ScreenCameras is [.., var last] ? last : null;

    public Vector2 Size { get; }

    /// <summary>What a picture camera sees; null for a screen camera.</summary>
    public Sprite? Sprite { get; }

    /// <summary>From top to bottom, in degrees.</summary>
    public float FieldOfView { get; set; } = 42;

    /// <summary>When set, there is no perspective and the view is this many world units high.</summary>
    public float? FlatHeight { get; set; }

    public float Near { get; set; } = 1;

    public float Far { get; set; } = 100;

    public Color Background { get; set; } = Color.Hex(0x221C3D);

    /// <summary>When set, only this object and what is below it are drawn.</summary>
    public SceneObject? Subject { get; set; }

    /// <summary>From the world to clip space, for row vectors; depth runs from 0 to 1.</summary>
    public Matrix4x4 ViewProjection
    {
        get
        {
            var aspect = Size.X / Size.Y;
            var projection = FlatHeight is { } height
                ? Matrix4x4.CreateOrthographicLeftHanded(height * aspect, height, Near, Far)
                : Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(float.DegreesToRadians(FieldOfView), aspect, Near, Far);
            var view =
                Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Node.Rotation));
            return view * projection;
        }
    }

    /// <summary>Whether the object belongs to what this camera draws.</summary>
    public bool Shows(SceneObject node) => Subject is null || node == Subject || (node.Parent is { } parent && Shows(parent));

    /// <summary>Moves the camera and turns it toward the target.</summary>
    public void Look(Vector3 from, Vector3 at) => (Node.Position, Node.Forward) = (from, at - from);

    /// <summary>Design units from the bottom left, with the distance in front of the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point - Node.Position, Quaternion.Conjugate(Node.Rotation));
        return new Vector3(Size / 2 + new Vector2(local.X, local.Y) * UnitsPerWorldUnit(local.Z), local.Z);
    }

    /// <summary>The reverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector2 point, float distance) =>
        Node.Position + Vector3.Transform(new Vector3((point - Size / 2) / UnitsPerWorldUnit(distance), distance), Node.Rotation);

    /// <summary>How many design units a world unit covers at a distance in front of the camera.</summary>
    public float UnitsPerWorldUnit(float distance) => Size.Y / (FlatHeight
        ?? 2 * MathF.Tan(float.DegreesToRadians(FieldOfView) / 2)
            * MathF.CopySign(MathF.Max(MathF.Abs(distance), 1e-3f), distance));

    protected override void OnEnable()
    {
        if (Sprite is null)
            Visuals.ScreenCameras.Add(this);
    }

    protected override void OnDisable() => Visuals.ScreenCameras.Remove(this);
}

/// <summary>A picture that has no file: the renderer draws it afresh for each frame.</summary>
public sealed class CameraPicture(Camera camera) : Picture((int)camera.Size.X, (int)camera.Size.Y, () => [])
{
    public Camera Camera => camera;
}
