/*
 * Lays out one sample of each listed shape and material, one of opacity and one of each billboard
 * shape on a captioned grid. Samples pairs a caption with a material and a drawing function;
 * Shapes builds the meshes, and its local Show places them and collects the captions for a single
 * sheet at the end.
 */
namespace Qaro.Autoplay;

/// <summary>A reference sheet of what the mesh builder and the billboards offer.</summary>
[Artwork]
internal static class EngineGallery
{
    /// <summary>
    /// Show centres the columns with a fixed 2.5, which is (6 - 1) / 2, so the two have to change
    /// together.
    /// </summary>
    private const int Columns = 6;
    private const float Spacing = 2.6f;

    private static readonly Color Red = Color.Hex(0xFF5A5F);
    private static readonly Color Blue = Color.Hex(0x3D8BFF);
    private static readonly Color Gold = Color.Hex(0xFFD23E);
    private static readonly Color Steel = Color.Hex(0xC9CFE2);

    /// <summary>
    /// The shapes are functions, so no mesh is built until Shapes runs. Solids drawn around their
    /// middle are lifted to stand on the ground: the capsule, 1.6 high, by 0.8. The first entry
    /// also serves as the opacity sample, so moving it changes that one too.
    /// </summary>
    private static readonly (string Name, Material Material, Action<MeshBuilder> Shape)[] Samples =
    [
        ("Sphere", Material.Outlined, pen => pen.At(0, 0.8f, 0).Sphere(0.8f, Red)),
        ("Ellipsoid", Material.Outlined, pen => pen.At(0, 0.5f, 0).Ellipsoid(0.9f, 0.5f, 0.6f, Paint.Sideways(Blue, Gold))),
        ("Dome", Material.Outlined, pen => pen.Dome(0.8f, Steel)),
        ("Cone", Material.Outlined, pen => pen.Cone(0.7f, 1.5f, Paint.Upward(Red, Gold))),
        ("Cylinder", Material.Outlined, pen => pen.Cylinder(0.7f, 0.5f, 1.2f, Blue)),
        ("Capsule", Material.Outlined, pen => pen.At(0, 0.8f, 0).Capsule(0.45f, 1.6f, Gold)),
        ("Torus", Material.Outlined, pen => pen.At(0, 0.3f, 0).Torus(0.7f, 0.22f, Gold)),
        ("Box", Material.Outlined, pen => pen.At(0, 0.5f, 0).Turned(0, 30, 0).Box(1.3f, 1, 1, Red)),
        ("RoundedBox", Material.Outlined, pen => pen.At(0, 0.5f, 0).Turned(0, 30, 0).RoundedBox(1.3f, 1, 1, 0.25f, Blue)),
        ("Extrude", Material.Outlined, pen =>
            pen.At(0, 0.9f, 0).Turned(20, 0, 0).Extrude(Outlines.Star(5, 0.9f, 0.45f), 0.3f, Gold, 0.15f)),
        ("Tube", Material.Outlined, pen =>
            pen.Mirrored().Tube(Outlines.Bend(default, new(1.2f, 0.3f, 0), new(0.7f, 1.5f, 0)), 0.25f, Steel, 0)),
        ("Faceted", Material.Outlined, pen => pen.At(0, 0.2f, 0).Faceted().Sides(7).Sphere(0.9f, Steel)),
        ("Plain", Material.Plain, pen => pen.Around(5).At(0, 0.3f, 0.6f).Sphere(0.3f, Red)),
        ("Glowing", Material.Outlined, pen =>
            pen.Glowing().Lathe([new(0, 0), new(0.6f, 0.8f), new(0, 1.6f)], Paint.Upward(Red, Gold))),
        ("Decal", Material.Decal, pen => pen.Disc(1, Red.WithAlpha(0.4f)).Ring(0.9f, 1, Red)),
        ("Translucent", Material.Translucent, pen => pen.Dome(0.9f, Blue.WithAlpha(0.4f))),
        ("Additive", Material.Additive, pen => pen.At(0, 0.4f, 0).Arc(0.5f, 1.1f, 200, Paint.Along(Gold.WithAlpha(0), Gold))),
    ];

    [Gallery(StartUpStep.Services)]
    private static void Shapes(Studio studio)
    {
        var captions = new List<(string, Vector3)>();
        Scenes.Spawn(Mesh.Build(pen => pen.Quad(17, 17, Color.Hex(0x7CC456))).Shown(material: Material.Ground));
        foreach (var (name, material, shape) in Samples)
            Show(name, Mesh.Build(shape).Shown(material: material).With(new BlobShadow(0.9f)));
        Show("Opacity", new SceneObject().With(new MeshView(Mesh.Build(Samples[0].Shape)) { Opacity = 0.5f }));
        foreach (var shape in Enum.GetValues<BillboardShape>())
            Show($"{shape}", new SceneObject().With(new OneBillboard(shape)));
        studio.SnapSheet(
            Studio.Sheet(1300, 1100, new Vector3(0, 19, -16), new Vector3(0, 0, -0.8f), Color.Hex(0x9BD8FF)), "", captions);

        void Show(string name, SceneObject sample)
        {
            // The number of captions so far is the index of the next cell, so each call must add
            // exactly one. The 17 samples and Opacity fill three rows of 6, and the billboards
            // begin in the fourth, at z = -3.25.
            var (row, column) = Math.DivRem(captions.Count, Columns);
            Scenes.Spawn(sample.At((column - 2.5f) * Spacing, 0, (2 - row) * Spacing * 1.25f));
            captions.Add((name, sample.Position - Vector3.UnitZ * 0.7f));
        }
    }

    private sealed class OneBillboard(BillboardShape shape) : BillboardView
    {
        /// <summary>
        /// Takes the node's position at each call and lifts the billboard 0.6, so its lower part
        /// isn't in the ground.
        /// </summary>
        public override void AddBillboards(List<Billboard> billboards) =>
            billboards.Add(new Billboard(Node.Position + Vector3.UnitY * 0.6f, 1.4f, Color.White, shape));
    }
}
