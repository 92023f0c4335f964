/*
 * Checks the geometry of built meshes and the arithmetic of the camera. Each solid is built from a
 * table and its volume, added up from its triangles, is compared with the exact formula. The
 * camera test projects a point by hand through the view matrix and expects the camera's own
 * conversions to agree in both directions.
 */
namespace Qaro.Engine.Tests;

public sealed class MeshTests
{
    private static readonly Color Red = new(1, 0, 0);

    /// <summary>
    /// Each volume follows from the shape's arguments. The capsule's 4 is its full height, so a
    /// cylinder of 2π and two half spheres of 4π/3 make 10π/3. The hollow outline is a 2 by 2
    /// square less a notch of area 1, and 3 × 2 deep gives 6.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Shape, double Volume)> Solids = new()
    {
        ["ellipsoid"] = (pen => pen.Ellipsoid(1, 2, 3, Red), 8 * Math.PI),
        ["dome"] = (pen => pen.Dome(1, Red), 2 * Math.PI / 3),
        ["cone"] = (pen => pen.Cone(1, 3, Red), Math.PI),
        ["capsule"] = (pen => pen.Capsule(1, 4, Red), 10 * Math.PI / 3),
        ["torus"] = (pen => pen.Torus(3, 1, Red), 6 * Math.PI * Math.PI),
        ["tube"] = (pen => pen.Tube([default, new(0, 0, 5), new(0, 0, 10)], 1, Red), 10.33 * Math.PI),
        ["rounded box"] = (pen => pen.RoundedBox(2, 3, 4, 0.1f, Red), 24),
        ["mirrored boxes"] = (pen => pen.Mirrored().At(5, 0, 0).Turned(10, 20, 30).Faceted().Box(1, 2, 3, Red), 12),
        ["hollow outline"] = (pen => pen.Extrude([new(0, 0), new(0, 2), new(1, 1), new(2, 2), new(2, 0)], 2, Red), 6),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    // A hole or a triangle that faces inward changes the signed volume, all the more so far from the origin.
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwardAndTheirHullHasNoCracks(string name)
    {
        var mesh = Mesh.Build(pen => pen.At(20, 30, 40).Draw(Solids[name].Shape));

        // Each triangle forms a tetrahedron with the origin, whose signed volume is
        // a·((b−a)×(c−a))/6. Over a closed surface the parts outside the solid cancel.
        var volume = mesh.Indices.Select(i => mesh.Vertices[i].Position).Chunk(3)
            .Sum(corners => (double)Vector3.Dot(corners[0], Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0])) / 6);

        // Flat facets cut inside curved surfaces, so the volume may fall somewhat short but hardly
        // exceed the formula.
        Assert.InRange(volume / Solids[name].Volume, 0.94, 1.01);
        Assert.All(mesh.Vertices.GroupBy(vertex => vertex.Position), place =>
            Assert.All(place, vertex => Assert.True(Vector3.Distance(vertex.Hull, place.First().Hull) < 0.01f)));
    }

    [Theory]
    [InlineData(null)]
    [InlineData(20f)]
    public void ACameraConvertsPointsAsItDrawsThem(float? flatHeight)
    {
        var camera = new SceneObject().Add(new Camera { FlatHeight = flatHeight });
        camera.Look(new Vector3(0, 21, -16), Vector3.Zero);
        var point = new Vector3(2, 0, 3);

        var onScreen = camera.WorldToScreen(point);

        var clip = Vector4.Transform(point, camera.ViewProjection);
        Assert.True(onScreen.X > Screen.Center.X && onScreen.Y > Screen.Center.Y);
        // Dividing by W gives -1 to 1 across the view. Adding 1 and multiplying by the centre maps
        // 0 to the centre and 1 to the far edge.
        Assert.True(Vector2.Distance((clip.AsVector2() / clip.W + Vector2.One) * Screen.Center, onScreen.AsVector2()) < 0.01f);
        Assert.True(Vector3.Distance(point, camera.ScreenToWorld(onScreen.AsVector2(), onScreen.Z)) < 0.001f);
    }
}
