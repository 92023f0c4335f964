namespace Qaro.Art;

/// <summary>
/// One shape as two meshes: smooth for the lobby, where a hero fills the screen, and cheap for a crowded battle. There a
/// head is some fifty pixels across, and half the sides leave its outline within a pixel of round; software GL, which
/// places every triangle on the game's own thread, then draws a raid in time.
/// </summary>
/// <param name="closeDetail">Of <see cref="Close"/>: a weapon, which is never seen as near as a face, keeps its usual sides.</param>
internal sealed class PartShape(Action<MeshBuilder> shape, float closeDetail = 1.5f)
{
    public Mesh Close { get; } = Mesh.Build(pen => shape(pen.Detail(closeDetail)));

    public Mesh Far { get; } = Mesh.Build(pen => shape(pen.Detail(.5f)));
}

/// <summary>Shows a rigid part of a figure.</summary>
internal sealed class PartView(PartShape shape) : MeshView(shape.Close)
{
    public PartShape Shape { get; set; } = shape;

    public void ShowFrom(bool afar) => Mesh = afar ? Shape.Far : Shape.Close;
}
