namespace Qaro.Art;

/// <summary>
/// Stays on its holder's line of aim, so that neither a flourish nor the lean toward the camera makes a shot miss.
/// </summary>
internal sealed class Muzzle : Component, IOnLateFrame
{
    private HeroFigure? holder;

    public void OnLateFrame()
    {
        holder ??= Node.FindAbove<HeroFigure>();
        if (holder is not null)
            Node.Position = holder.MuzzlePosition;
    }
}
