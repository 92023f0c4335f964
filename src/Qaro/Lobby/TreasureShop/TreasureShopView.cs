/*
 * Builds the shop window's page: three shelves for offers, chests and freebies in a list, with a
 * currency bar above. Shelf makes each row and hands it out, and the mediator later fills it with
 * tiles from ShopTileViews. The page starts with empty rows, and the mediator gets its labels,
 * buttons and panels from here.
 */
namespace Qaro.Lobby;

internal static class TreasureShopView
{
    public const string Path = "TreasureShop/Templates/TreasureShopUI";

    public static Sprite Art(string name) => KitSprites.From(AssetSystem.SHOP, name);

    [Template(Path)]
    private static SceneObject Build()
    {
        // Built ahead of the page because the offers shelf takes it as a control, while the
        // mediator needs the label inside it.
        var countdown = Kit.Pill(
            Kit.Icon(KitSprites.Clock, 34),
            Kit.Label(TextRole.Caption).Width(108).OnOneLine().As(out var time));
        var refresh = Kit.VideoButton("shop_refresh", Tone.Secondary, ButtonSize.Small).Size(190, 66);
        // The list starts 66 down to leave room for the currency bar. The delays of 0, 0.06 and
        // 0.12 make the shelves spring in one after another. Only the first shelf passes controls,
        // so the others get an empty control row.
        var page = Kit.Page("shop_title", Tone.Boss, out var close,
            // It scrolls only where a notch or a banner takes room.
            Kit.List(
                Shelf("shop_offers", Tone.Danger, 0, out var offers, countdown, refresh),
                Shelf("shop_chests", Tone.Orange, 0.06f, out var chests),
                Shelf("shop_freebies", Tone.Teal, 0.12f, out var freebies)).Fill(0, 66, 0, 0),
            CurrencyBar.Build().Top(4).As(out var bar));
        page.Adapter.Holding(Kit.Icon(Art("vault"), 116).Top(-2).Left(22).Swaying(3, 2.4f));

        // The two effect mediators take the currency bar's icons as their end points, so the bar
        // must be built before them.
        return page
            .With(new TreasureShopMediator
            {
                adapter = page.Adapter,
                OfferPanel = offers,
                ChestPanel = chests,
                FreePanel = freebies,
                LimitTime = time,
                BtnRefresh = refresh,
                BtnClose = close,
                currenctMediator = bar.Mediator,
            })
            .With(new CoinEffectMediator { endPos = bar.CoinIcon })
            .With(new DiamondEffectMediator { endPos = bar.DiamondIcon });
    }

    /// <summary>A row of tiles under a scalloped canopy that bears its name.</summary>
    private static SceneObject Shelf(
        string title, Tone tone, float delay, out RowLayout tiles, params IEnumerable<SceneObject> controls) =>
        Ui.Column(Ui.Row().Gap(8).As(out tiles))
            .Padded(0, 88, 0, 24)
            .FillWidth()
            .Backed(KitSprites.Panel)
            .Holding(Ui.Image(Art("canopy")).Tinted(tone).Top(-2).Floating().Holding(
                Kit.Text(title, TextRole.Heading).Aligned(Align.Left).OnOneLine().Size(280, 56).Left(28).Top(6),
                Ui.Row(controls).Gap(10).Height(66).Right(16).Top(4)))
            .SpringingIn(delay);
}
