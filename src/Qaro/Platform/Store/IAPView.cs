/*
 * Builds the node tree of the purchase screen, as the template that IAPSystem opens by Path. Build
 * makes the tiles through Tile, sets them in a grid of two columns above the leave and video
 * buttons, and hands them all to IAPMediator. The tiles carry no product id, so their order alone
 * decides what each one sells.
 */
namespace Qaro.Platform;

internal static class IAPView
{
    public const string Path = "IAP/Templates/IAPView";

    private const string Atlas = "IAP/IAP";

    [Template(Path)]
    private static SceneObject Build()
    {
        // The order must match IapData.productsList: AD_WIPE, REWARD_7, SKIN, ALL_HERO. A swap
        // made only here would put one product's name and picture above another's price.
        List<IAPItemMediator> tiles =
        [
            Tile("iap_noAds", Tone.Secondary, Kit.Icon(KitSprites.From(Atlas, "no_ads"), 170)),
            Tile("iap_week", Tone.Orange, Kit.Icon(KitSprites.From(Atlas, "week"), 170)),
            Tile("iap_skins", Tone.Teal, Trio(AssetSystem.ITEM_ICON, "skin_lollipop", "skin_rainbow", "skin_popsicle")),
            Tile("iap_heroes", Tone.Purple, Trio(AssetSystem.ROLE_ICON, "hero_fennick", "hero_solara", "hero_cinder")),
        ];
        // The tag goes by position, so it must follow the week tile if the list is reordered.
        tiles[1].Holding(Kit.Tag(Tone.Danger, "iap_bestValue").Top(-24).Right(-10).Turned(-6).Pulsing());

        return Kit.Popup("iap_title", out var close,
                Ui.Grid(2, tiles.Select(tile => tile.Node)).Gap(14),
                Ui.Row(
                    Kit.Button("iap_leave", Tone.Secondary).Size(300, 92).As(out var leave),
                    Kit.VideoButton("iap_support").Size(300, 92).As(out var watch)))
            .PanelWidth(700)
            .With(new IAPMediator { items = tiles, BtnClose = close, BtnLeave = leave, BtnAd = watch });
    }

    /// <summary>
    /// The name is the text id of the heading and, with "Desc" added, of the note: "iap_week" gives
    /// "iap_weekDesc". The price button serves as both Btn and Content, so a purchase hides it and
    /// the owned pill takes its place.
    /// </summary>
    private static IAPItemMediator Tile(string name, Tone tone, SceneObject picture) => Kit.Plate(tone,
            Ui.Box(Kit.Rays(Tone.Light, 250), picture.Bobbing(4), Kit.Sparkles(220)).Size(170).Top(58),
            Kit.Text(name, TextRole.Heading).OnOneLine().Size(270, 52).Top(16),
            Ui.Image(KitSprites.Card).Size(282, 104).Bottom(92)
                .Holding(Kit.Text(name + "Desc", TextRole.Note).Fill(10, 4, 10, 10)),
            Kit.PriceButton(null, Tone.Confirm, ButtonSize.Small).Width(200).Bottom(18).As(out var buy),
            Kit.Pill(Kit.Icon(KitSprites.Check, 40), Kit.Text("iap_owned", TextRole.Value))
                .Bottom(28).SpringingIn().As(out var owned))
        .Size(308, 428).Node
        .Add(new IAPItemMediator { Btn = buy, Content = buy, IapReceived = owned });

    /// <summary>
    /// The side pictures, 124 wide and 78 off centre, reach to about 16 from the middle, so the
    /// front one, 156 wide, overlaps both.
    /// </summary>
    private static SceneObject Trio(string atlas, string left, string right, string front) => Ui.Box(
        Kit.Icon(KitSprites.From(atlas, left), 124).At(-78, 0).Turned(12),
        Kit.Icon(KitSprites.From(atlas, right), 124).At(78, 0).Turned(-12),
        Kit.Icon(KitSprites.From(atlas, front), 156));
}
