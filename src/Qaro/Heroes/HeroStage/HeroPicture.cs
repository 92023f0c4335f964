namespace Qaro.Heroes;

/// <summary>The live picture of the running hero stage, on a clear background. It is empty while there is no stage.</summary>
public sealed class HeroPicture : Image, IOnDrag, IOnLateFrame
{
    public const int NativeWidth = 640, NativeHeight = 600;

    private float lastX;

    /// <summary>Raised with each sideways step of a drag, for <see cref="UIRoleSystem.Turn"/>.</summary>
    public event Action<float>? Dragged;

    internal static Camera? Source
    {
        get => Runtime.Shared<Feed>().Camera;
        set => Runtime.Shared<Feed>().Camera = value;
    }

    /// <summary>The hero takes up about 60% of the height, and the pedestal the lowest quarter.</summary>
    public static HeroPicture Build(float height = NativeHeight) =>
        Ui.Make(new HeroPicture { KeepsAspect = true }).Size(height * NativeWidth / NativeHeight, height).Named("HeroPicture");

    void IOnLateFrame.OnLateFrame() => Sprite = Source is { IsDestroyed: false } camera ? camera.Sprite : null;

    void IOnDrag.OnDragBegin(Pointer pointer) => lastX = pointer.Start.X;

    void IOnDrag.OnDrag(Pointer pointer)
    {
        Dragged?.Invoke(pointer.Position.X - lastX);
        lastX = pointer.Position.X;
    }

    private sealed class Feed
    {
        public Camera? Camera { get; set; }
    }
}
