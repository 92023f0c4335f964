/*
 * Keeps the sets in one shared instance obtained through Runtime.Shared, which the static
 * properties look up on each access. Components register themselves: MeshView joins Meshes when
 * enabled and leaves it when disabled, so neither side needs a reference to the other.
 */
namespace Qaro.Engine;

/// <summary>The active components that a renderer draws in 3D.</summary>
public sealed class Visuals
{
    private readonly ActiveSet<MeshView> meshes = new();
    private readonly ActiveSet<BlobShadow> shadows = new();
    private readonly ActiveSet<BillboardView> billboards = new();
    private readonly ActiveSet<Haze> hazes = new();
    private readonly List<Camera> screenCameras = [];

    public static ActiveSet<MeshView> Meshes => Runtime.Shared<Visuals>().meshes;

    public static ActiveSet<BlobShadow> Shadows => Runtime.Shared<Visuals>().shadows;

    public static ActiveSet<BillboardView> Billboards => Runtime.Shared<Visuals>().billboards;

    public static ActiveSet<Haze> Hazes => Runtime.Shared<Visuals>().hazes;

    internal static List<Camera> ScreenCameras => Runtime.Shared<Visuals>().screenCameras;
}
