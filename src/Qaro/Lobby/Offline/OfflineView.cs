/*
 * Builds the offline earnings pop-up and hands its live pieces to an OfflineMediator. One nested
 * expression lays out the window, and its out variables catch the two amounts, the diamond line,
 * the buttons and the badge, which the initializer at the end passes on. The window comes without
 * a close button, so the pieces to tap are the video button and the collect button.
 */
namespace Qaro.Lobby;

internal static class OfflineView
{
    public const string Path = "OfflineEarnings/Templates/OfflineEarings";

    [Template(Path)]
    private static SceneObject Build()
    {
        var popup = Kit.PopupWithoutClose("offline_title",
            Ui.Box(
                    Kit.Rays(Tone.Gold, 440).AtX(-50),
                    Kit.Icon(KitSprites.From(AssetSystem.Offline_Earnings, "hoard"), 300).AtX(-60).Bobbing(5),
                    Kit.Sparkles(320).AtX(-60),
                    Ui.Box(Kit.Icon(null, 170).Named("Time").As(out var time)).At(170, 30).Turned(-10))
                .Size(Kit.PopupContentWidth, 250),
            Kit.Body("offline_desc"),
            Ui.Row(
                    Kit.Amount(KitSprites.Coin, TextRole.Heading, out var coins),
                    Kit.Amount(KitSprites.Diamond, TextRole.Heading, out var diamonds).As(out var diamondLine))
                .Gap(48).Size(Kit.PopupContentWidth, 100).Backed(KitSprites.Inset),
            Ui.Box(
                    Kit.VideoButton("").Width(400).Pulsing().Top().As(out var multiply),
                    Kit.Button("offline_collect", Tone.Secondary, ButtonSize.Small).Width(260).Bottom().SpringingIn()
                        .As(out var collect))
                .Size(400, 190));
        // The clip finds its target by the name "Time", so it must match the name given to the
        // badge above. The badge starts at 1.6 times its size and settles at 1 after 0.3 seconds.
        var punch = new Clip("time", OfflineMediator.SecondsPerMultiplier)
            .Scale("Time", (0, 1.6f, 1.6f, 1.6f), (0.3f, 1, 1, 1, Ease.OutBack));
        return popup.With(new OfflineMediator
        {
            BtnNormal = collect,
            BtnDouble = multiply,
            GoldTxt = coins,
            DiamondTxt = diamonds,
            DiamondItem = diamondLine,
            Time = time,
            effect = popup.Node.Add(new ClipPlayer(punch)),
        });
    }
}
