namespace Qaro.Autoplay;

/// <summary>What a gallery entry works with: a game of its own, and somebody who looks at it when asked to.</summary>
public abstract class Studio(GameRig rig)
{
    public GameRig Rig => rig;

    /// <summary>Puts a screen camera into the scene.</summary>
    public static Camera Look(Vector3 from, Vector3 at, Color? background = null) => Place(new Camera(), from, at, background);

    /// <summary>Puts a camera of any size into the scene, for <see cref="SnapSheet"/>.</summary>
    public static Camera Sheet(int width, int height, Vector3 from, Vector3 at, Color? background = null) =>
        Place(new Camera(width, height), from, at, background);

    /// <summary>Takes the screen as it is now, as "entry" or "entry-name".</summary>
    public abstract void Snap(string name = "", float scale = 1);

    /// <summary>Takes what one camera sees, at its own size, with captions under points of the world.</summary>
    public virtual void SnapSheet(Camera camera, string name = "", params IEnumerable<(string Text, Vector3 Under)> captions)
    {
    }

    private static Camera Place(Camera camera, Vector3 from, Vector3 at, Color? background)
    {
        Scenes.Spawn(new SceneObject("Studio Camera").With(camera));
        camera.Look(from, at);
        camera.Background = background ?? Color.Hex(0x8CCB6E);
        return camera;
    }
}
