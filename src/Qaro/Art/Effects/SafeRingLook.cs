namespace Qaro.Art;

/// <summary>The bright edge of the safe area and the violet fog beyond it.</summary>
internal static class SafeRingLook
{
    private const int Sides = 128;

    // Warnings and the player's ring must stay clear in the fog.
    private const int UnderMarks = BlobShadow.Order - 1;

    // In radii: even round the smallest ring, the fog reaches past all that is seen from the arena's edge.
    private const float FogReach = 7;

    private static readonly Color Fog = Color.Hex(0x6A26C2, .64f);
    private static readonly Color Edge = Color.Hex(0xF5A3FF);

    private static readonly Mesh Floor = Mesh.Build(pen => pen.Sides(Sides)
        .Ring(1, 1.03f, Paint.Outward(Fog.Lighter(.3f), Fog))
        .Ring(1.03f, FogReach, Fog)
        .Ring(.996f, 1.004f, Edge));

    private static readonly Mesh Wall = Mesh.Build(pen => pen.Sides(Sides)
        .Lathe([new(1, 0), new(1, 1.1f)], Paint.Upward(Edge.WithAlpha(.55f), Edge.WithAlpha(0))));

    public static SceneObject Build() => new SceneObject()
        .With(new Haze(Fog.Lighter(.08f).WithAlpha(.58f)))
        .Holding(Floor.Shown("fog", Material.Decal, UnderMarks), Wall.Shown("wall", Material.Translucent));
}
