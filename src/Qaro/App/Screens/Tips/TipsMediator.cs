/*
 * Shows one toast and takes it down by its own clip: Show plays the animation, and OnFrame
 * deactivates the node once the clip is past 0.95.
 */
namespace Qaro.App;

public sealed class TipsMediator : BaseMediator, IOnFrame
{
    public const string tips = "tips";

    private const float HidesAfter = 0.95f;

    public required Label text { get; init; }

    public required Image bg { get; init; }

    public required Animator anim { get; init; }

    public void Show(string message)
    {
        Node.Active = true;
        text.Text = message;
        bg.Rect.RebuildLayout();
        anim.Play(tips);
    }

    public void OnFrame()
    {
        if (anim.NormalizedTime > HidesAfter)
            Node.Active = false;
    }
}
