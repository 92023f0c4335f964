/*
 * Photographs the widget kit: buttons, controls, and pieces that lie over the world or show it.
 * Each entry builds a view in one expression, in which As and out parameters hand back the widgets
 * needed later. Show puts the view on the UI layer, values are then set on those widgets, and the
 * local Snap runs the game for 0.6 seconds before the picture, so that they take effect.
 */
namespace Qaro.Autoplay;

/// <summary>Every piece of the widget kit, and the screens that belong to the application itself.</summary>
[Artwork]
internal static class KitGallery
{
    [Gallery]
    private static void Buttons(Studio studio)
    {
        // The three tabs share this group, which is what makes them one choice. Selecting the
        // first is left until the view is shown.
        var tabs = new ToggleGroup();
        Show(studio, Kit.Page("alert_title", out _, Ui.Column(
            Ui.Row(
                Kit.Badge(Tone.Secondary, 76, out var level),
                Kit.Purse(KitSprites.Coin, out var coins, out _),
                Kit.Purse(KitSprites.Diamond, out var diamonds, out _)).Gap(28),
            Ui.Row(
                Kit.Tab("alert_yes", tabs).As(out var first),
                Kit.Tab("alert_no", tabs, KitSprites.Star),
                Kit.Tab("transition_tip", tabs)),
            Ui.Row(Kit.Button("alert_no", Tone.Boss), Kit.Button("alert_yes", Tone.Main, ButtonSize.Large)),
            Ui.Row(
                Kit.VideoButton("alert_yes"),
                Kit.PriceButton(KitSprites.Diamond).As(out var price),
                Kit.Button("alert_no", Tone.Danger, ButtonSize.Small)),
            Ui.Row(
                Kit.VideoButton("alert_yes").As(out var disabled),
                Kit.PriceButton(KitSprites.Coin, Tone.Secondary).As(out var wordy),
                Kit.VideoButton("alert_yes", Tone.Confirm, ButtonSize.Small)),
            Ui.Row(
                Entry("task", Tone.Orange).As(out var entry),
                Entry("sign", Tone.Danger),
                Entry("dial", Tone.Boss),
                Entry("shop", Tone.Confirm),
                Entry("skin", Tone.Dark)).Gap(36),
            Ui.Grid(7, Enum.GetValues<Tone>().Zip(Pictures, (tone, picture) => Kit.RoundButton(picture, tone).Node)).Gap(8),
            Ui.Row(
                Kit.IconButton(KitSprites.Back),
                Kit.Tag(Tone.Danger, "transition_tip"),
                Kit.Pill(Kit.Icon(KitSprites.Clock, 36), Kit.Label(TextRole.Value, "12:34")),
                Kit.Bar(Tone.Gold, 220).As(out var bar),
                Ui.Box(Kit.PointingHand()).Size(60, 100)))
            .Gap(26)));
        (level.Text, coins.Text, diamonds.Text, price.Caption.Text, wordy.Caption.Text) =
            ("12", "128.40K", "1360", "80", "Free coins for you");
        (first.IsOn, disabled.Interactable, entry.RedPoint.Active, bar.Value, bar.Caption.Text) =
            (true, false, true, 0.62f, "62/100");
        Snap(studio);
    }

    [Gallery]
    private static void Controls(Studio studio)
    {
        // Cycles through 4 pictures and 5 qualities, so a pair comes back after 20 cells. The
        // counts run from 1 to 274, which shows one to three digits. Forty cells in 4 columns make
        // 10 rows, more than a height of 230 holds, so the list has something to scroll.
        var cells = Enumerable.Range(0, 40).Select(i => Kit.ItemCell(120).Show(Pictures[i % 4], i % 5 + 1, $"{i * 7 + 1}").Node);
        Show(studio, Ui.Layer(Kit.Sky(), Kit.Popup("alert_title", out _,
            Ui.Box(
                Kit.Rays(Tone.Gold, 330),
                Kit.ItemCell().Show(KitSprites.Coin, 2, "12.50K").Holding(Kit.Highlight()),
                Kit.Sparkles(260)).Size(140),
            Kit.Label(TextRole.Body, $"Watch a video to claim {"twice".In(Tone.Danger)} as much, once a day. 观看视频，可领取双倍奖励。"),
            Ui.Row(
                Kit.Switch().As(out var on),
                Kit.Switch(),
                Kit.Checkbox().As(out var check),
                Kit.Slider().Width(170).As(out var slider)).Gap(26),
            Ui.Row(Kit.Dropdown().As(out var dropdown), Kit.Input("transition_tip").Width(270).As(out var input)),
            Kit.GridList(4, cells).Size(Kit.PopupContentWidth, 230).Backed(KitSprites.Inset),
            Kit.Card(
                Kit.ItemCell(88).Show(KitSprites.Diamond, 3, "80").Left(14),
                Kit.Text("transition_tip", TextRole.PanelHeading).Left(118).Top(12),
                Kit.Bar(Tone.Confirm, 230, 26).Left(118).Bottom(24).As(out var bar),
                Kit.Button("alert_yes", Tone.Confirm, ButtonSize.Small).Right(16)).Size(Kit.PopupContentWidth, 120))));
        (on.IsOn, check.IsOn, slider.Value, bar.Value) = (true, true, 0.4f, 0.3f);
        // Eleven entries, so that the list in the "open" picture is a long one. They must be set
        // before the click that opens it.
        dropdown.Options = [.. Enumerable.Range(1, 11).Select(level => $"Up to level {level}")];
        Snap(studio);
        // The typed text and the open dropdown belong to the second picture alone, so both wait
        // until the first is taken.
        studio.Rig.Type(input, "Brakka").Click(dropdown);
        Snap(studio, "open");
    }

    [Gallery]
    private static void OverTheWorld(Studio studio)
    {
        // The ball needs a screen camera of its own, as the entry has no battle or lobby behind
        // it.
        Studio.Look(new Vector3(0, 21, -16), Vector3.Zero);
        Scenes.Spawn(Mesh.Build(pen => pen.At(0, 0.8f, 0).Sphere(0.8f, Theme.Of(Tone.Danger))).Shown("Ball", Material.Outlined));
        var name = Ui.Column(Kit.Label(TextRole.Small, "Brakka"), Kit.Bar(Tone.Danger, 110, 16).As(out var health)).Gap(2);
        Scenes.Spawn(Ui.WorldCanvas("WorldCanvas", name.With(new WorldLabel()).Node.At(0, 3, 0)));
        // A second camera, whose 240 by 240 picture becomes a sprite in the panel below. It looks
        // at the ball's middle, 0.8 above the ground, so the ball appears both in the world and in
        // the panel.
        var portrait = Scenes.Spawn(new SceneObject("Portrait")).Add(new Camera(240, 240));
        portrait.Look(new Vector3(0, 2, -3), new Vector3(0, 0.8f, 0));
        // The same rectangle is held by the dim layer and given to its mask, so it is made
        // beforehand and kept in a variable.
        var target = Ui.Box().Size(330, 480).Rect;
        Show(studio, Ui.Layer(
            Kit.Panel(Ui.Image(portrait.Sprite)).Size(280).Top(60),
            Kit.RoundButton(KitSprites.Star, Tone.Orange, 150).AtY(-140)
                .Holding(Kit.Icon(KitSprites.Circle, 128).Tinted(Theme.Shade).As(out var cooldown)),
            Kit.Dim().Holding(target).With(new RectMask { rectTransform = target })));
        (health.Value, cooldown.FillMode, cooldown.FillAmount) = (0.6f, FillMode.Anticlockwise, 0.4f);
        Snap(studio);
    }

    /// <summary>
    /// Builds a new array at each read. Buttons pairs it with the tones by Zip, which ends at the
    /// shorter side, so at most 14 tones are shown, in two rows of seven. Controls uses the first
    /// four, so their order matters there.
    /// </summary>
    private static Sprite[] Pictures =>
    [
        KitSprites.Coin, KitSprites.Diamond, KitSprites.Star, KitSprites.Lock, KitSprites.Close, KitSprites.Clock,
        KitSprites.Video, KitSprites.Plus, KitSprites.Check, KitSprites.Question, KitSprites.Arrow, KitSprites.Hand,
        KitSprites.Down, KitSprites.StarOff,
    ];

    /// <summary>
    /// The caption is the same for all entries; picture must name a sprite of the lobby atlas.
    /// </summary>
    private static KitButton Entry(string picture, Tone tone) =>
        Kit.Entry("alert_yes", KitSprites.From(AssetSystem.LOBBY, picture), tone);

    private static void Show(Studio studio, SceneObject view)
    {
        studio.Rig.App.transitionSystem.Hide();
        studio.Rig.App.layerSystem.addToUILayer(view);
    }

    private static void Snap(Studio studio, string name = "")
    {
        studio.Rig.Run(0.6f);
        studio.Snap(name);
    }
}
