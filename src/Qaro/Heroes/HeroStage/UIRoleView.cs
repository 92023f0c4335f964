/*
 * Builds the templates of the hero stage: the pedestal with its camera, and the confetti.
 * UIRoleSystem instantiates the first by Path; its UIRoleMediator puts the hero under the empty
 * ModelParent and instantiates the second by ConfettiPath when asked for confetti.
 */
namespace Qaro.Heroes;

internal static class UIRoleView
{
    public const string Path = "UIRole/Templates/UIRoleView";
    public const string ConfettiPath = "Battle/Templates/chaidai";

    private static readonly Color Stone = Color.Hex(0xC9CFEF), DeepStone = Color.Hex(0x8E97CE), Gold = Theme.Of(Tone.Gold);

    /// <summary>
    /// ModelParent stays at the stage's origin, so the parts sit at negative heights and the hero
    /// stands on top of them.
    /// </summary>
    private static readonly Mesh Pedestal = Mesh.Build(pen =>
    {
        var round = pen.Sides(40);
        round.At(0, -0.46f, 0).Cylinder(1.42f, 1.34f, 0.17f, DeepStone);
        round.At(0, -0.3f, 0).Cylinder(1.24f, 1.16f, 0.29f, Paint.Upward(DeepStone, Stone));
        round.At(0, -0.04f, 0).Torus(1.15f, 0.055f, Gold);
        round.NoOutline().At(0, -0.005f, 0).Ring(0.82f, 0.88f, DeepStone);
        pen.Around(8).At(0, -0.19f, 1.2f).Faceted().Sides(6).Ellipsoid(0.1f, 0.085f, 0.06f, Theme.Of(Tone.Diamond));
    });

    /// <summary>
    /// The common base of the confetti emitters; each takes a changed copy through a with
    /// expression.
    /// </summary>
    private static readonly ParticleStyle Paper = new(BillboardShape.Square, Color.White)
    {
        Colors = [.. ((Tone[])[Tone.Gold, Tone.Danger, Tone.Confirm, Tone.Diamond, Tone.Pink, Tone.Purple]).Select(Theme.Of)],
        Life = (1.2f, 1.9f),
        Spread = 80,
        Drag = 2.4f,
        Gravity = 1.5f,
        Size = (0.07f, 0.13f),
        Angle = (0, 360),
        Spin = (-420, 420),
        FadeOut = 0.2f,
    };

    [Template(Path)]
    private static SceneObject Build()
    {
        var (stage, models) = (new SceneObject(), new SceneObject("ModelParent"));
        var camera = new Camera(HeroPicture.NativeWidth, HeroPicture.NativeHeight) { Subject = stage, FieldOfView = 22 };
        stage.Holding(Pedestal.Shown("Pedestal"), models, new SceneObject("Camera").With(camera));
        // The camera stands 1.94 above its target and 10.6 in front of it, so it looks down by
        // about 10 degrees.
        camera.Look(from: new Vector3(0, 3.1f, 10.6f), at: new Vector3(0, 1.16f, 0));
        return stage.With(new UIRoleMediator { ModelParent = models, Camera = camera });
    }

    /// <summary>
    /// Two bursts throw 70 + 24 = 94 pieces, and a thinner stream follows after a delay of 0.4.
    /// </summary>
    [Template(ConfettiPath)]
    private static SceneObject Confetti() => new SceneObject()
        .With(new Particles(Paper with { Burst = 70, Speed = (1.5f, 4.2f) }))
        .With(new Particles(Paper with { Burst = 24, Speed = (2, 4), Size = 0.05f, Stretch = 0.16f, Spin = 0 }))
        .With(new Particles(Paper with { Rate = 20, Speed = (1, 3.4f), Delay = 0.4f }));
}
