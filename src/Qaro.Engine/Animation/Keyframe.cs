namespace Qaro.Engine;

/// <summary>
/// A value at a time in seconds, written as a tuple: (time, x, y, z), (time, vector), or (time, number) for all three axes.
/// An ease may follow, and says how the value is reached from the keyframe before; without one that is <see cref="Ease.Smooth"/>.
/// </summary>
public readonly record struct Keyframe(float Time, Vector3 Value, Ease Ease = Ease.Smooth)
{
    public static implicit operator Keyframe((float Time, float Value) key) => new(key.Time, new Vector3(key.Value));

    public static implicit operator Keyframe((float Time, float Value, Ease Ease) key) =>
        new(key.Time, new Vector3(key.Value), key.Ease);

    public static implicit operator Keyframe((float Time, Vector3 Value) key) => new(key.Time, key.Value);

    public static implicit operator Keyframe((float Time, Vector3 Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);

    public static implicit operator Keyframe((float Time, float X, float Y, float Z) key) =>
        new(key.Time, new Vector3(key.X, key.Y, key.Z));

    public static implicit operator Keyframe((float Time, float X, float Y, float Z, Ease Ease) key) =>
        new(key.Time, new Vector3(key.X, key.Y, key.Z), key.Ease);

    /// <summary>The value of keyframes in order of time; before the first and after the last it stays.</summary>
    public static Vector3 Sample(Keyframe[] keys, float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            ref readonly var to = ref keys[i];
            if (time >= to.Time)
                continue;
            ref readonly var from = ref keys[i - 1];
            return Vector3.Lerp(from.Value, to.Value, to.Ease.At((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
