/*
 * Builds the two revive popups, each registered as a template under its path, which ReviveSystem
 * uses to add the panel. Both share Countdown, which returns the drawing and gives out the label
 * and ring that the mediator updates. The builders only lay out and wire; times, prices and button
 * actions belong to the mediators.
 */
namespace Qaro.Battle;

internal static class ReviveViews
{
    public const string Path = "Battle/UI/Revive/Revive";
    public const string BossPath = "Battle/UI/Revive/BossRevive";

    [Template(Path)]
    private static SceneObject Build()
    {
        var popup = Kit.PopupWithoutClose(
            "revive_title",
            Kit.Label(TextRole.PanelHeading.In(Theme.BadOnPanel)).MaxWidth(Kit.PopupContentWidth).As(out var killer),
            Countdown(Tone.Danger, out var seconds, out var dial),
            Kit.Body("revive_desc"),
            Kit.VideoButton("revive_btn", Tone.Main, ButtonSize.Large).Pulsing().As(out var revive));

        // It hangs below the panel, so that nothing moves under the pointer when it appears.
        popup.Adapter.Holding(Kit.Button("revive_giveUp", Tone.Dark).Bottom(-130).Floating().SpringingIn().As(out var giveUp));
        // The text contains a killer's name, so markup is turned off and any tags in it show as
        // plain characters.
        killer.ReadsMarkup = false;
        return popup.With(new ReviveMediator
        {
            killTip = killer,
            countDown = seconds,
            Dial = dial,
            reviveBtn = revive,
            continueBtn = giveUp,
            ImgAd = revive.Icon,
        });
    }

    /// <summary>
    /// The pay button's caption is handed over as DamageCount, so the mediator writes the falling
    /// price straight onto the button.
    /// </summary>
    [Template(BossPath)]
    private static SceneObject BuildBoss() => Kit.PopupWithoutClose(
            "bossRevive_title",
            Countdown(Tone.Boss, out var seconds, out var dial),
            Kit.Body("bossRevive_desc"),
            Ui.Row(
                Kit.PriceButton(KitSprites.Diamond, Tone.Secondary).As(out var pay),
                Kit.VideoButton("revive_btn").Pulsing().As(out var watch)))
        .With(new BossReviveMediator
        {
            countDown = seconds,
            Dial = dial,
            DamageCount = pay.Caption,
            adReviveBtn = watch,
            diamondReviveBtn = pay,
            ImgAd = watch.Icon,
        });

    /// <summary>A beating, winged heart with the seconds on it, in a ring that runs out.</summary>
    private static SceneObject Countdown(Tone tone, out Label seconds, out Image dial)
    {
        // The ring given out as dial is this sprite, not "revive_dial", which is a still picture
        // behind it.
        var ring = BattleArt.Sprite("revive_ring");
        var countdown = Ui.Box(
            Kit.Rays(Tone.Gold, 440),
            Ui.Image(BattleArt.Sprite("revive_wings")).AtY(16).Bobbing(6, 1.2f),
            Ui.Image(BattleArt.Sprite("revive_dial")),
            Ui.Image(ring).Tinted(tone).As(out dial),
            Ui.Image(BattleArt.Sprite("revive_heart")).AtY(-6).Pulsing(0.05f, 1),
            Kit.Label(TextRole.Giant).AtY(4).As(out seconds));
        // RevivePanel sets the fill to timer / MaxTime, so 4 of 10 seconds left show 0.4 of the
        // ring.
        dial.FillMode = FillMode.Anticlockwise;
        return countdown.Size(Kit.PopupContentWidth, 290);
    }
}
