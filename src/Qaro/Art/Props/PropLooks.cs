using static Qaro.Art.EffectLayer;

namespace Qaro.Art;

/// <summary>The three things that wait in an arena to be picked up, each over a pad in the colour of what it gives.</summary>
internal static class PropLooks
{
    private const int FirstItemId = 8;

    private static readonly EffectLayer[] All =
    [
        OnPad(Element.Life, pen => pen.Heart(Dyes.Red)),
        OnPad(Element.Fire, pen => pen.Mirrored().Turned(0, 8, 38).Sword(Dyes.Orange)),
        OnPad(Element.Spirit, pen =>
        {
            pen.Boot(Dyes.Blue);
            pen.At(-.15f, 0, -.25f).Scaled(-1, 1, 1).Cutout(Motifs.BirdWing, .55f, Dyes.Snow);
        }),
    ];

    public static EffectLayer Of(int itemId) => All[itemId - FirstItemId];

    private static EffectLayer OnPad(Element element, Action<MeshBuilder> shape) => Group(
        Decal(pen => pen.Disc(.45f, BlobShadow.Shade).Hoop(element, 1, .55f)).Growing((0, 1), (.8f, .88f), (1.6f, 1)).Every(1.6f),
        Trinkets.Floating(pen => pen.Scaled(1.25f).Glowing(.4f).Draw(shape), height: 1.1f),
        Sprays.Glints(element, 5, 1))
        .Growing((0, 0), (.35f, 1, Ease.OutBack));
}
