namespace Qaro.Engine;

/// <summary>Rotations in degrees. A positive turn about y takes +z toward +x.</summary>
public static class Rotations
{
    /// <summary>Turns about z, then about x, then about y.</summary>
    public static Quaternion Euler(Vector3 degrees)
    {
        var radians = Vector3.DegreesToRadians(degrees);
        return Quaternion.CreateFromYawPitchRoll(radians.Y, radians.X, radians.Z);
    }

    /// <inheritdoc cref="Euler(Vector3)"/>
    public static Quaternion Euler(float x, float y, float z) => Euler(new Vector3(x, y, z));

    public static Quaternion About(Vector3 axis, float degrees) =>
        Quaternion.CreateFromAxisAngle(axis.Normalized(), float.DegreesToRadians(degrees));

    /// <summary>The upright rotation that turns +z into the direction.</summary>
    public static Quaternion Facing(Vector3 direction) => Quaternion.CreateFromYawPitchRoll(
        MathF.Atan2(direction.X, direction.Z), -MathF.Atan2(direction.Y, direction.Flat().Length()), 0);

    /// <summary>The angles that <see cref="Euler(Vector3)"/> turns into this rotation, each from -180 to 180.</summary>
    public static Vector3 ToAngles(this Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        var pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        return Vector3.RadiansToDegrees(MathF.Abs(m.M32) < 0.99999f
            ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0));
    }
}
