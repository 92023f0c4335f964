/*
 * Builds the two promotion popups around the same Frame, which stacks a waiting picture and a
 * poster button in one inset. The widgets come back through out parameters and go to the
 * mediators, which switch from the one to the other when the poster has been fetched.
 */
namespace Qaro.Lobby;

internal static class PromotionViews
{
    public const string DownloadPath = "DownloadGame/Templates/DownloadGameView";
    public const string ExtraPath = "ExtraGame/Templates/ExtraGameView";

    /// <summary>
    /// Frame runs as an argument of Popup, so its out variables are set by the time With reads
    /// them.
    /// </summary>
    [Template(DownloadPath)]
    private static SceneObject BuildDownload() =>
        Kit.Popup("promotion_download", out var close, Frame("download", out var button, out var poster, out var placeholder))
            .With(new DownloadGameMediator { BtnNormal = button, BtnClose = close, Poster = poster, Placeholder = placeholder });

    [Template(ExtraPath)]
    private static SceneObject BuildExtra() => Kit.Popup("promotion_extra", out var close,
            Kit.Label(TextRole.PanelHeading).Size(Kit.PopupContentWidth, 84).As(out var title),
            Frame("more_games", out var button, out var poster, out var placeholder))
        .With(new ExtraGameMediator
        {
            BtnNormal = button,
            BtnClose = close,
            Poster = poster,
            Placeholder = placeholder,
            Title = title,
        });

    /// <summary>
    /// The placeholder and the button cover the same inset, so only one of them should show at a
    /// time. The poster starts without a sprite and fills the button, which makes the whole picture
    /// pressable.
    /// </summary>
    private static Image Frame(string icon, out Button download, out Image poster, out SceneObject placeholder) => Kit.Inset(
            Ui.Layer(
                    Ui.Box(
                            Kit.Rays(Tone.Gold, 400),
                            Kit.Icon(KitSprites.From(AssetSystem.LOBBY, icon), 220).Bobbing(),
                            Kit.Sparkles(340))
                        .AtY(40),
                    Kit.Body("promotion_waiting").Size(500, 80).Bottom(20))
                .As(out placeholder),
            Ui.Button(
                    Kit.Icon(null, 0).Fill().As(out poster),
                    Kit.Tag(Tone.Confirm, Kit.Text("promotion_get", TextRole.Heading)).Bottom(-40).Pulsing())
                .Fill(12).SpringingIn().As(out download))
        .Size(Kit.PopupContentWidth, 480);
}
