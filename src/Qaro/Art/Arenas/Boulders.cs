namespace Qaro.Art;

/// <summary>The stones and crystals that every arena has in its own colours.</summary>
public static class Boulders
{
    /// <summary>A big stone with a small one at its foot, under a cap of moss or snow if given.</summary>
    public static SceneryKind Pair(Color stone, Color? cap = null) => new(1.05f, (pen, dice) =>
    {
        Draw(pen.At(-0.15f, 0, 0.1f), 0.95f, dice.Range(1.15f, 1.5f), stone, cap, dice);
        Draw(pen.At(0.68f, 0, -0.45f), 0.48f, 0.62f, stone.Lighter(0.08f), cap, dice);
    });

    /// <summary>Three stones in a row: cover to run round.</summary>
    public static SceneryKind Ridge(Color stone, Color? cap = null) => new(0.8f, (pen, dice) =>
    {
        Draw(pen.At(-1.15f, 0, 0), 0.78f, dice.Range(0.8f, 1.1f), stone.Darker(0.05f), cap, dice);
        Draw(pen, 0.92f, dice.Range(1.3f, 1.6f), stone, cap, dice);
        Draw(pen.At(1.2f, 0, 0), 0.72f, dice.Range(0.7f, 1), stone.Lighter(0.08f), cap, dice);
    })
    { Length = 2.3f };

    public static SceneryKind Single(float radius, float height, Color stone, Color? cap = null) =>
        new(radius, (pen, dice) => Draw(pen, radius, height * dice.Range(0.8f, 1.25f), stone, cap, dice));

    /// <summary>A tall six-sided crystal among smaller ones that lean away from it.</summary>
    public static SceneryKind Crystals(Color foot, Color tip, Color ground) => new(0.95f, (pen, dice) =>
    {
        pen.Scaled(1, 0.3f, 1).Sides(12).Dome(1, ground);
        Crystal(pen.Turned(dice.Range(-6f, 6), 0, dice.Range(-10f, 10)), 0.42f, dice.Range(2.1f, 2.6f));
        foreach (var degrees in Compass.Round(4, 20))
        {
            var leaning = pen.Turned(0, degrees + dice.Range(-20f, 20), 0).At(0, 0, 0.38f).Turned(24, 0, 0);
            Crystal(leaning, 0.27f, dice.Range(0.9f, 1.6f));
        }

        void Crystal(MeshBuilder at, float radius, float height) => at.Faceted().Sides(6)
            .Lathe([new(radius * 0.75f, 0), new(radius, height * 0.72f), new(0, height)], Paint.Upward(foot, tip));
    });

    public static void Draw(MeshBuilder pen, float radius, float height, Color stone, Color? cap, IRandom dice)
    {
        var rock = pen.Turned(dice.Range(-7f, 7), dice.Range(0f, 360), 0).Scaled(radius * dice.Range(0.95f, 1.1f), height, radius)
            .Faceted().Sides(dice.Range(6, 8));
        rock.Lathe([new(0.85f, -0.1f), new(1, 0.38f), new(0.62f, 0.88f), new(0, 1)],
            Paint.Upward(stone.Darker(0.12f), stone.Lighter(0.1f)));
        if (cap is { } color)
            rock.Lathe([new(0.8f, 0.66f), new(0.64f, 0.95f), new(0, 1.08f)], color);
    }
}
