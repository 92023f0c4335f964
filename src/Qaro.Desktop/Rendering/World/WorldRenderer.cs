using System.Runtime.InteropServices;

namespace Qaro.Desktop;

/// <summary>Draws what a camera sees into the bound framebuffer.</summary>
internal sealed class WorldRenderer
{
    private const int KeptFrames = 300 * Frame.PerSecond;
    private const float OutlineMargin = 0.1f;

    // Scenery may melt into a haze, but whoever stands in it must not.
    private const float HazeOnFigures = 0.5f;

    // Software GL places triangles on this thread and fills them on others, which have nothing to do until some are sent.
    private const int TrianglesSentAtOnce = 30_000;

    // The ground counts as a little farther than it is, or it would hide the outline at the foot of what stands on it.
    private const float GroundSink = 0.2f;
    private const float GroundSinkShare = 0.008f;

    // The light stays over the camera's left shoulder, so that a face is lit on the lobby's stage as it is in an arena.
    private static readonly Vector3 ToLightFromCamera = Vector3.Normalize(new Vector3(-0.42f, 0.36f, -0.83f));

    private static readonly Mesh ShadowDisc = Mesh.Build(pen => pen.Sides(24)
        .Disc(0.92f, BlobShadow.Shade)
        .Ring(0.92f, 1.04f, Paint.Outward(BlobShadow.Shade, BlobShadow.Shade.WithAlpha(0))));

    private static readonly Mesh Speck = Mesh.Build(pen => pen.Sphere(0.1f, Color.White));

    private readonly Stock<(Mesh Mesh, bool IsSolid), PackedMesh, GpuMesh> meshes =
        new(key => new PackedMesh(key.Mesh, key.IsSolid), packed => new GpuMesh(packed), KeptFrames);

    private readonly MeshShaders shaders = new();
    private readonly BillboardRenderer billboards = new();
    private readonly List<Item> items = [];
    private Matrix4x4 viewProjection;
    private Matrix4x4 groundViewProjection;
    private Vector3 toLight;
    private Vector4 recede;
    private MeshShaders.HazeSettings haze;

    private enum Pass
    {
        Ground,
        Bulky,
        Silhouette,
        Solid,
        Decal,
        FadingDepth,
        Fading,
        SeeThrough,
    }

    /// <summary>For measuring: draws the outlines after the bodies, and times each pass.</summary>
    public PassClock? Clock { get; set; }

    public static Bounds WithOutline(Bounds box) =>
        new(box.Min - new Vector3(OutlineMargin), box.Max + new Vector3(OutlineMargin));

    public void Draw(Camera camera)
    {
        Aim(camera);
        Gather(camera);
        DrawItems();
        billboards.Draw(camera, viewProjection);
        Clock?.Lap(DrawPass.Effects);
        End();
    }

    /// <summary>
    /// Draws a speck in every way that there is. A driver compiles a shader anew for each, which takes software GL several
    /// frames, and would do it in the middle of a fight.
    /// </summary>
    public void Rehearse(Camera camera)
    {
        Aim(camera);
        var place = Matrix4x4.CreateTranslation(camera.ScreenToWorld(camera.Size / 2, camera.Far / 2));
        foreach (var material in Enum.GetValues<Material>())
        {
            foreach (var tint in (Color[])[Color.White, Color.White.WithAlpha(0.5f)])
            {
                Add(new Item(Speck, material, place, tint, 0, 0, 0), silhouette: Color.White);
                Add(new Item(ShadowDisc, material, place, tint, 0, 0, 0), silhouette: Color.White.WithAlpha(0.5f));
            }
        }
        DrawItems();
        billboards.Draw([new Billboard(place.Translation, 1, Color.White)], camera, viewProjection);
        End();
    }

    /// <summary>Has the meshes of the scene made, in view or not: an arena is then ready when the loading screen lifts.</summary>
    public void BeginFrame()
    {
        foreach (var view in Visuals.Meshes)
            meshes.Prepare((view.Mesh, IsSolid(view.Material)));
    }

    public void EndFrame() => meshes.EndFrame();

    public void DropUnused() => meshes.DropUnused();

    private void Aim(Camera camera)
    {
        viewProjection = groundViewProjection = camera.ViewProjection;
        groundViewProjection.M43 += camera.FlatHeight is null
            ? camera.Near * GroundSinkShare : GroundSink / (camera.Far - camera.Near);
        toLight = Vector3.Transform(ToLightFromCamera, camera.Node.Rotation);
        recede = MeshShaders.RecedeOf(viewProjection);
        items.Clear();
    }

    private void DrawItems()
    {
        items.Sort(static (a, b) => (a.Pass, a.Order, a.Rank).CompareTo((b.Pass, b.Order, b.Rank)));
        Rlgl.EnableDepthTest();
        if (Clock is { } clock)
        {
            DrawTimed(clock);
        }
        else
        {
            Pass? pass = null;
            var unsent = 0;
            foreach (ref readonly var item in CollectionsMarshal.AsSpan(items))
            {
                if (item.Pass != pass)
                    Begin((pass = item.Pass).Value);
                unsent += Draw(item, MeshParts.Whole);
                if (unsent < TrianglesSentAtOnce)
                    continue;
                Gl.Flush();
                unsent = 0;
            }
        }
        Begin(Pass.SeeThrough);
        Rlgl.EnableColorBlend();
    }

    // Each pass's bodies, and then their outlines; the picture differs only where a fading figure overlaps itself.
    private void DrawTimed(PassClock clock)
    {
        var all = CollectionsMarshal.AsSpan(items);
        for (var start = 0; start < all.Length;)
        {
            var pass = all[start].Pass;
            var end = start + 1;
            while (end < all.Length && all[end].Pass == pass)
                end++;
            Begin(pass);
            var hulls = 0;
            foreach (ref readonly var item in all[start..end])
                Draw(item, MeshParts.Body);
            clock.Lap(pass switch
            {
                Pass.Silhouette => DrawPass.Outlines,
                Pass.Decal or Pass.SeeThrough => DrawPass.Effects,
                _ => DrawPass.World,
            });
            foreach (ref readonly var item in all[start..end])
                hulls += Draw(item, MeshParts.Hull);
            if (hulls > 0)
                clock.Lap(DrawPass.Outlines);
            start = end;
        }
    }

    private static void End()
    {
        Rlgl.EnableDepthMask();
        Rlgl.DisableDepthTest();
    }

    private static bool IsSolid(Material material) => material is Material.Outlined or Material.Plain;

    private static void Begin(Pass pass)
    {
        var colors = pass != Pass.FadingDepth;
        Rlgl.ColorMask(colors, colors, colors, colors);
        Gl.SetDepthTest(pass switch { Pass.Ground => Gl.Always, Pass.Silhouette => Gl.Greater, _ => Gl.LessOrEqual });
        Gl.NudgeDepth(pass == Pass.Decal);
        if (pass is Pass.Ground or Pass.Bulky or Pass.Solid or Pass.FadingDepth)
            Rlgl.EnableDepthMask();
        else
            Rlgl.DisableDepthMask();
        if (pass is Pass.Decal or Pass.SeeThrough)
            Rlgl.DisableBackfaceCulling();
        else
            Rlgl.EnableBackfaceCulling();
    }

    private void Gather(Camera camera)
    {
        haze = default;
        foreach (var each in Visuals.Hazes)
        {
            if (camera.Shows(each.Node))
                haze = new(each.Color, each.Node.Position, each.Node.Scale.X);
        }

        foreach (var view in Visuals.Meshes)
        {
            var tint = view.Tint.WithAlpha(Math.Clamp(view.Tint.A * view.Opacity, 0, 1));
            if (!camera.Shows(view.Node))
                continue;
            var item = new Item(view.Mesh, view.Material, view.Node.WorldMatrix, tint, view.Order, view.Flash, view.OutlineWidth);
            Add(item, view.IsBulky, view.Silhouette);
        }
        foreach (var shadow in Visuals.Shadows)
        {
            var place = Matrix4x4.CreateScale(shadow.Radius * shadow.Node.WorldMatrix.X.Length());
            place.Translation = shadow.AtOwnHeight ? shadow.Node.Position : shadow.Node.Position.Flat();
            if (camera.Shows(shadow.Node))
                Add(new Item(ShadowDisc, Material.Decal, place, Color.White.WithAlpha(shadow.Opacity), BlobShadow.Order, 0, 0));
        }
    }

    private void Add(Item item, bool isBulky = false, Color? silhouette = null)
    {
        var toClipSpace = item.Model * viewProjection;
        if (item.Tint.A <= 0 || !new Frustum(toClipSpace).MayShow(WithOutline(item.Mesh.Bounds)))
            return;
        var depth = Vector3.Transform(item.Mesh.Bounds.Center, toClipSpace).Z;
        switch (item.Material)
        {
            case Material.Ground or Material.Decal:
                items.Add(item with { Pass = item.Material == Material.Ground ? Pass.Ground : Pass.Decal, Rank = items.Count });
                break;
            case Material.Translucent or Material.Additive:
                items.Add(item with { Pass = Pass.SeeThrough, Rank = -depth });
                break;
            case var _ when item.Tint.A < 1:
                // Its depth goes first, or the inside of the hull would show through the body.
                items.Add(item with { Pass = Pass.FadingDepth });
                items.Add(item with { Pass = Pass.Fading });
                break;
            default:
                items.Add(item with { Pass = isBulky ? Pass.Bulky : Pass.Solid, Order = 0, Rank = depth });
                if (silhouette is { } color)
                    items.Add(item with { Pass = Pass.Silhouette, Tint = color, Flash = 1 });
                break;
        }
    }

    private int Draw(in Item item, MeshParts parts)
    {
        var isSolid = IsSolid(item.Material);
        var isOutlined = isSolid && item.Pass != Pass.Silhouette && item.Material == Material.Outlined;
        if (parts == MeshParts.Hull && !isOutlined)
            return 0;
        var mesh = meshes[(item.Mesh, isSolid)];
        var isAdditive = item.Material == Material.Additive;
        if (mesh.HasAlpha || item.Tint.A < 1 || isAdditive)
            Rlgl.EnableColorBlend();
        else
            Rlgl.DisableColorBlend();
        Rlgl.SetCullFace(item.Model.GetDeterminant() < 0 ? Gl.CullFront : Gl.CullBack);

        // A thing that shrinks away must not leave its outline behind as a blot.
        var outlineWidth = item.OutlineWidth * MathF.Min(1, 2 * item.Model.Y.Length());
        var view = item.Pass == Pass.Ground ? groundViewProjection : viewProjection;
        var fog = item.Pass == Pass.Bulky ? haze : haze with { Color = haze.Color.WithAlpha(haze.Color.A * HazeOnFigures) };
        var isLit = isSolid && item.Pass != Pass.Silhouette;
        (isLit ? shaders.Toon : shaders.Unlit).Use(new MeshShaders.Settings(
            view, item.Model, item.Tint, toLight, item.Flash, outlineWidth, isAdditive ? 0 : 1, default, fog, recede));
        return mesh.Draw(new Frustum(item.Model * viewProjection), isOutlined ? parts : MeshParts.Body);
    }

    private readonly record struct Item(
        Mesh Mesh, Material Material, Matrix4x4 Model, Color Tint, int Order, float Flash, float OutlineWidth)
    {
        public Pass Pass { get; init; }

        /// <summary>Decides among items of one pass and order.</summary>
        public float Rank { get; init; }
    }
}
