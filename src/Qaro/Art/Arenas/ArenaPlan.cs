namespace Qaro.Art;

/// <summary>The size of an arena and its places, all on the ground.</summary>
/// <param name="Radius">Out to the edge.</param>
/// <param name="SafeAreaRadius">The safe ring at the start of a battle.</param>
public sealed record ArenaPlan(
    float Radius,
    float SafeAreaRadius,
    IReadOnlyList<Vector3> SpawnPoints,
    IReadOnlyList<Vector3> ChestPlaces,
    IReadOnlyList<Vector3> PropPlaces)
{
    /// <summary>Heroes start far out, chests draw them inward, and the props lie within the last ring.</summary>
    public static ArenaPlan Field { get; } = new(
        Radius: 30,
        SafeAreaRadius: 32,
        SpawnPoints: [.. Compass.Circle(25, 15, 12), .. Compass.Circle(15.5f, 9, 0)],
        ChestPlaces: [.. Compass.Circle(20.3f, 6, 22), .. Compass.Circle(11, 4, 45)],
        PropPlaces: [.. Compass.Circle(6, 3, 0)]);

    /// <summary>Small enough for a raid to find its boss at once. Its ring never shrinks.</summary>
    public static ArenaPlan Lair { get; } = new(
        Radius: 18,
        SafeAreaRadius: 20,
        SpawnPoints: [.. Compass.Circle(14.5f, 15, 12), .. Compass.Circle(7.5f, 8, 0)],
        ChestPlaces: [.. Compass.Circle(11, 10, 18)],
        PropPlaces: [.. Compass.Circle(3.5f, 3, 0)]);

    public IEnumerable<Vector3> Places => [.. SpawnPoints, .. ChestPlaces, .. PropPlaces];
}
