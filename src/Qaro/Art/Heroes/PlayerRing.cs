namespace Qaro.Art;

/// <summary>The mark on the ground that tells the player which hero is theirs, and where it faces.</summary>
public static class PlayerRing
{
    private static readonly Mesh Shape = Mesh.Build(pen =>
    {
        var aqua = Theme.Of(Tone.Diamond);
        pen.Sides(40).Disc(1, Paint.Outward(aqua.WithAlpha(0), aqua.WithAlpha(0.25f)));
        pen.Sides(40).Ring(0.93f, 1.15f, Theme.Ink.WithAlpha(0.3f));
        pen.Sides(40).Ring(0.97f, 1.11f, aqua);
        var ahead = pen.At(0, 0, 1.22f);
        ahead.Polygon([new(0, 0.64f), new(-0.46f, -0.08f), new(0, 0.04f), new(0.46f, -0.08f)], Theme.Ink.WithAlpha(0.4f));
        ahead.Polygon([new(0, 0.55f), new(-0.35f, 0), new(0, 0.09f), new(0.35f, 0)], aqua.Lighter(0.5f));
    });

    // Over every effect and warning: it matters most where the ground is busiest.
    public static SceneObject Build() => Shape.Shown("arrow", Material.Decal, BlobShadow.Order + 20);
}
