/*
 * Turns billboards into quads that face the camera, or lie level when flat, and draws them with
 * the one texture that holds all shapes. The first Draw gathers those of the visible views into a
 * reused list and passes it to the second, which also takes a list from elsewhere.
 */
namespace Qaro.Desktop;

/// <summary>Draws all billboards in one call.</summary>
internal sealed class BillboardRenderer
{
    /// <summary>
    /// Baked at the first drawing that has something to show, not when the renderer is made.
    /// </summary>
    private readonly Lazy<GpuTexture> shapes = new(BillboardShapes.Bake);
    private readonly List<Billboard> billboards = [];
    private readonly QuadBuffer quads = new();

    public void Draw(Camera camera, in Matrix4x4 viewProjection)
    {
        billboards.Clear();
        foreach (var view in Visuals.Billboards)
        {
            if (camera.Shows(view.Node))
                view.AddBillboards(billboards);
        }
        Draw(billboards, camera, viewProjection);
    }

    public void Draw(List<Billboard> shown, Camera camera, in Matrix4x4 viewProjection)
    {
        if (shown.Count == 0)
            return;

        var rotation = camera.Node.Rotation;
        var (right, up) = (Vector3.Transform(Vector3.UnitX, rotation), Vector3.Transform(Vector3.UnitY, rotation));
        quads.Clear();
        foreach (var billboard in shown)
            Add(billboard, billboard.Flat ? Vector3.UnitX : right, billboard.Flat ? Vector3.UnitZ : up);
        quads.Upload();
        quads.Draw(0, quads.Count, viewProjection, shapes.Value);
    }

    private void Add(in Billboard billboard, Vector3 right, Vector3 up)
    {
        // Only the part of the stretch within the quad's plane counts; one pointing straight at
        // the camera adds nothing.
        var stretch = new Vector2(Vector3.Dot(billboard.Stretch, right), Vector3.Dot(billboard.Stretch, up));
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(billboard.Angle));
        // A stretch decides the heading and overrides the angle. Without one, 0 degrees points up
        // and 90 points left.
        var top = stretch.Normalized() is var heading && heading != Vector2.Zero ? heading : new Vector2(-sin, cos);
        // Size 1 with a stretch of 3 gives a quad 4 long and 1 wide.
        var halfUp = (right * top.X + up * top.Y) * (billboard.Size + stretch.Length()) / 2;
        var halfRight = (right * top.Y - up * top.X) * billboard.Size / 2;

        var (center, color) = (billboard.Position, PackedColor.Premultiplied(billboard.Color, billboard.Additive));
        var (from, to) = BillboardShapes.Columns(billboard.Shape);
        quads.Add(
            new QuadVertex(center - halfRight - halfUp, new Vector2(from, 1), color),
            new QuadVertex(center + halfRight - halfUp, new Vector2(to, 1), color),
            new QuadVertex(center + halfRight + halfUp, new Vector2(to, 0), color),
            new QuadVertex(center - halfRight + halfUp, new Vector2(from, 0), color));
    }
}
