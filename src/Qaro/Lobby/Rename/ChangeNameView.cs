/*
 * Lays out the rename pop-up and wires its input, confirm button and close button into a
 * ChangeNameMediator. ChangeNameSystem opens it by the same Path constant that the template is
 * registered under.
 */
namespace Qaro.Lobby;

internal static class ChangeNameView
{
    public const string Path = "ChangeName/Templates/ChangeName";

    [Template(Path)]
    private static SceneObject Build() => Kit.Popup("ChangeName_title", out var close,
            Ui.Box(Kit.Rays(Tone.Gold, 320), Kit.Icon(KitSprites.From("ChangeName/ChangeName", "name_tag"), 230).Swaying(3))
                .Size(190),
            Kit.Body("ChangeName_desc"),
            Kit.Input("ChangeName_hint").Width(500).As(out var input),
            Kit.VideoButton("ChangeName_confirm").Width(320).As(out var confirm))
        .With(new ChangeNameMediator { Input = input, BtnConfirm = confirm, BtnClose = close });
}
