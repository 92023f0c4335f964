namespace Qaro.Art;

/// <summary>Places on the ground by bearing: 0 degrees is up the screen (+z), 90 is to the right.</summary>
public static class Compass
{
    public static Vector3 Point(float degrees, float distance)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector3(sin, 0, cos) * distance;
    }

    /// <summary>So many bearings, evenly spread.</summary>
    public static IEnumerable<float> Round(int count, float first = 0) =>
        Enumerable.Range(0, count).Select(i => first + 360f * i / count);

    public static IEnumerable<Vector3> Circle(float radius, int count, float first = 0) =>
        Round(count, first).Select(degrees => Point(degrees, radius));
}
