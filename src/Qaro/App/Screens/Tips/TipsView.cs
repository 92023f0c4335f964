/*
 * Builds the toast and the clip that springs it in, holds it and floats it away, for TipsMediator
 * to drive.
 */
namespace Qaro.App;

internal static class TipsView
{
    private const string Toast = "Toast";

    public static SceneObject Build()
    {
        var toast = Ui.Row(
                Ui.Image(KitSprites.Pill).Tinted(Theme.Ink).Fill(3).Floating(),
                Kit.Label(TextRole.Value).As(out var text))
            .Padded(40, 20)
            .MaxWidth(680)
            .Backed(KitSprites.Pill, Theme.Panel)
            .With(new OpacityGroup().As(out var fade));
        // The fade ends at 1.9 of 2, which is the 0.95 at which TipsMediator hides the node;
        // movement keyed later than that would be cut off.
        var clip = new Clip(TipsMediator.tips, 2)
            .Scale(Toast, (0, 0.7f), (0.22f, 1, Ease.OutBack))
            .Move(Toast, (1.55f, 0, 0, 0), (1.9f, 0, 60, 0, Ease.In))
            .Number(opacity => fade.Opacity = opacity, (0, 0), (0.1f, 1), (1.55f, 1), (1.9f, 0));
        return Ui.Box(Ui.Box(toast).Named(Toast))
            .AtY(340)
            .Named("Tips")
            .With(new Animator(clip).As(out var anim))
            .With(new TipsMediator { text = text, bg = toast.Node.Get<Image>(), anim = anim });
    }
}
