namespace Qaro.Engine;

public static class Vectors
{
    private const float Tiny = 1e-5f;

    /// <summary>The direction with length 1, or zero for a vector too short to have one.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is > Tiny and var length ? vector / length : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) =>
        vector.Length() is > Tiny and var length ? vector / length : Vector2.Zero;

    /// <summary>The vector without its height.</summary>
    public static Vector3 Flat(this Vector3 vector) => vector with { Y = 0 };

    public static Vector3 TurnedAboutY(this Vector3 vector, float degrees) =>
        Vector3.Transform(vector, Rotations.About(Vector3.UnitY, degrees));

    /// <summary>The angle between two directions, from 0 to 180 degrees; 0 when either is zero.</summary>
    public static float Angle(Vector3 from, Vector3 to) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to) + 0f));
}
