/*
 * Builds the popup that offers a chest for a video, and hands its buttons to SupportBoxMediator.
 */
namespace Qaro.Progression;

internal static class SupportBoxView
{
    public const string Path = "SupportBox/Templates/SupportBoxView";

    /// <summary>
    /// ImgAd is the button's own icon, so hiding it when ads are wiped leaves the button itself in
    /// place.
    /// </summary>
    [Template(Path)]
    private static SceneObject Build() =>
        Kit.Popup("supportBox_title", out var close,
                Ui.Box(
                        Kit.Rays(Tone.Secondary, 480),
                        Kit.Icon(KitSprites.From("SupportBox/SupportBox", "airdrop"), 380).Swaying(4, 2.6f).Bobbing(),
                        Kit.Sparkles(440, Tone.Gold))
                    .Size(380),
                Kit.Body("supportBox_desc"),
                Kit.VideoButton("supportBox_open").Width(340).Pulsing().As(out var watch))
            .With(new SupportBoxMediator { BtnNormal = watch, BtnClose = close, ImgAd = watch.Icon });
}
