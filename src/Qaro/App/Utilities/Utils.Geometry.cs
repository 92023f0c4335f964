namespace Qaro.App;

public static partial class Utils
{
    /// <summary>A random point on the ground, on the circle of that radius round the centre.</summary>
    public static Vector3 GetRandomPointInRange(Vector3 centre, float radius) => OnCircle(centre, RandomAngle(), radius);

    /// <summary>A random point on the ground, between two distances from the centre.</summary>
    public static Vector3 GetRandomPointInRange(Vector3 centre, float min, float max) =>
        OnCircle(centre, RandomAngle(), min + CountRoundRandom(0f, max - min));

    /// <summary>The angle from one direction to another in degrees, signed by the normal.</summary>
    public static float AngleSigned(Vector3 v1, Vector3 v2, Vector3 n) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Dot(n, Vector3.Cross(v1, v2)), Vector3.Dot(v1, v2)));

    /// <summary>The direction of (dx, dy) in degrees, above -90 and up to 270.</summary>
    public static float CountAngle(float dx, float dy)
    {
        var angle = float.RadiansToDegrees(MathF.Atan2(dy, dx));
        return dx <= 0 && angle < 0 ? angle + 360 : angle;
    }

    public static Vector3 BezierMath2(Vector3 p0, Vector3 p1, Vector3 p2, float t) =>
        Vector3.Lerp(Vector3.Lerp(p0, p1, t), Vector3.Lerp(p1, p2, t), t);

    public static Vector3 NodeConvertToScreenPos(SceneObject node) =>
        node.Position / (Scenes.Get("Canvas").LocalScale with { Z = 1 });

    private static float RandomAngle() => CountRoundRandom(0f, MathF.Tau);

    private static Vector3 OnCircle(Vector3 centre, float angle, float radius) =>
        new(centre.X + radius * MathF.Cos(angle), 0, centre.Z + radius * MathF.Sin(angle));
}
