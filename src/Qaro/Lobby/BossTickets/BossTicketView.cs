/*
 * Builds the popup that offers a boss ticket, and hands its buttons to BossTicketMediator, along
 * with the video icon as a separate image.
 */
namespace Qaro.Lobby;

internal static class BossTicketView
{
    public const string Path = "BossTicket/Templates/BossTicketView";

    [Template(Path)]
    private static SceneObject Build() =>
        Kit.Popup("bossTicket_title", out var close,
                Ui.Box(Kit.Rays(Tone.Boss, 340), Kit.Icon(KitSprites.From(AssetSystem.ITEM_ICON, "boss_ticket"), 220).Bobbing())
                    .Size(240),
                Kit.Body("bossTicket_desc"),
                Kit.VideoButton("bossTicket_get").Width(340).Pulsing().As(out var watch))
            .With(new BossTicketMediator { BtnNormal = watch, BtnClose = close, ImgAd = watch.Icon });
}
