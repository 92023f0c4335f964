/*
 * Builds the full-screen promotion ceremony and hands its parts to DanChangeMediator, which fills
 * in the two medals and the tier's name. One clip drives the scene, finding most of its pieces by
 * the names given through Named, so a name changed in one place must change in the other. The clip
 * plays as soon as the screen is shown.
 */
namespace Qaro.Battle;

internal static class DanChangeView
{
    public const string Path = "Battle/UI/DanChange/DanChange";

    /// <summary>The old medal trembles and shrinks into a flash, from which the new one springs.</summary>
    [Template(Path)]
    private static SceneObject Build()
    {
        // At 1.35 seconds the old medal reaches zero size, the new one starts to grow and the
        // confetti begins; End matches the delay after which the mediator removes itself.
        const float Burst = 1.35f, End = DanChangeMediator.Seconds;
        var screen = Ui.Make(new OpacityGroup()).Fill().Holding(
            Kit.Backdrop(Tone.Boss),
            Ui.Box(Kit.Rays(Tone.Gold, 1300), Kit.Sparkles(680)).AtY(40).Named("light"),
            Kit.Confetti(delay: Burst),
            Kit.Icon(null, 340).AtY(40).Named("former").As(out var former),
            Ui.Box(Kit.Icon(null, 460).Bobbing().As(out var medal)).AtY(40).Named("medal"),
            Ui.Image(BattleArt.Sprite("di_shengli")).AtY(400).SpringingIn(Burst + 0.2f)
                .Holding(Kit.Text("danChange_title", TextRole.Giant).OnOneLine().Size(400, 76).AtY(16)),
            Kit.Text("", TextRole.Giant.In(Tone.Gold)).OnOneLine().Size(660, 120).AtY(-290)
                .SpringingIn(Burst + 0.5f).As(out var name),
            Kit.Icon(KitSprites.Glow, 700).AtY(40).Named("flash").As(out var flash));

        // Each key gives a time and then a value. The screen fades in over the first 0.2 seconds
        // and out between 4.3 and 4.6, so it is already invisible when it is removed.
        var clip = new Clip("promote", End)
            .Scale("former", (0, 0), (0.35f, 1, Ease.OutBack), (1.1f, 1.15f), (Burst, 0, Ease.InBack))
            .Roll("former", (0.45f, 0), (0.57f, 4), (0.68f, -6), (0.78f, 8), (0.87f, -10), (0.95f, 11), (1.02f, -12), (1.1f, 0))
            .Scale("light", (0.3f, 0), (Burst, 0.35f), (Burst + 0.4f, 1, Ease.OutSharp))
            .Scale("medal", (Burst, 0), (Burst + 1, 1, Ease.Spring))
            .Scale("flash", (0.9f, 0), (Burst, 1.2f, Ease.In), (Burst + 0.4f, 3, Ease.Out))
            .Number(opacity => flash.Opacity = opacity, (Burst + 0.05f, 1), (Burst + 0.4f, 0))
            .Number(opacity => screen.Opacity = opacity, (0, 0), (0.2f, 1), (End - 0.3f, 1), (End, 0))
            .Event(0.45f, SoundDefine.SFX_Reward)
            .Event(Burst, SoundDefine.SFX_Level_Up);
        var ceremony = screen.Node.Add(new ClipPlayer(clip) { PlaysWhenShown = true });
        return screen.With(new DanChangeMediator { DanIcon = medal, FormerIcon = former, DanName = name, Ceremony = ceremony });
    }
}
