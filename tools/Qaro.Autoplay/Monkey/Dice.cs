namespace Qaro.Autoplay;

/// <summary>The monkey's own chance, apart from the game's.</summary>
internal sealed class Dice(long seed)
{
    private readonly SeededRandom random = new(seed);

    public int Below(int limit) => random.Range(0, limit);

    public float Between(float least, float most) => random.Range(least, most);

    public bool OneIn(int cases) => Below(cases) == 0;

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[Below(choices.Count)];

    public Vector2 PointIn(Rect area) => area.PointAt(new Vector2(Between(0, 1), Between(0, 1)));

    /// <summary>A random order in which the heavier tend to come first.</summary>
    public IEnumerable<T> Shuffle<T>(IEnumerable<T> choices, Func<T, float> weight) =>
        choices.OrderByDescending(choice => MathF.Log(Between(0, 1)) / weight(choice));
}
