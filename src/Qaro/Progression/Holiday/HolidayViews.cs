/*
 * Builds the holiday's three scenes: the exchange window, the carriage and its gift pop-up. The
 * templates lay out parts and pass them to mediators, which fill in the changing texts and
 * pictures. Offer cards are the exception: the exchange mediator calls OfferCard at run time,
 * since a card needs the configuration. The carriage and gift reuse the pieces of FlightBoxViews.
 */
namespace Qaro.Progression;

internal static class HolidayViews
{
    public const string ExchangePath = "HolidayEvent/Christmas/Templates/ChristmasExchangeView";
    public const string CarriagePath = "HolidayEvent/Christmas/Templates/Carriage";
    public const string GiftPath = "HolidayEvent/Christmas/Templates/CarriageReward";

    private const int MostCellsOnACard = 3;
    private const int Snowflakes = 9;

    private static Sprite Bell => KitSprites.From(AssetSystem.ChristmasG, "sdan");

    public static HolidayOfferCard OfferCard(GameApp app, ChristmasEventConfig offer)
    {
        // Preview is lazy, so a chest with many rows is read only as far as the cells that fit.
        var goods = Preview(app.configData, offer).Take(MostCellsOnACard)
            .Select(line => RewardCell.Build(104).Show(app, line).Node);
        // Just the first item can give the card a hero's name; for any other kind of item the
        // lookup gives null and no name is added. An offer needs at least one item.
        var hero = app.configData.roleConfig.GetValueOrDefault(offer.ItemID[0]);
        var name = hero is null ? [] : new SceneObject[] { Kit.Text(hero.Name, TextRole.PanelHeading).MaxWidth(200) };
        var price = Ui.Row(Kit.Icon(Bell, 46).As(out var bell), Kit.Label(TextRole.Value).OnOneLine().As(out var num)).Gap(6);
        var plate = Ui.Image().Size(176, 80).Right(16).Holding(price.Fill(12, 4, 12, 14), Kit.RedPoint().As(out var redPoint));

        // The button sits on the price plate, so the rest of the card does not buy. RefreshOffers
        // gives the plate its sprite.
        var button = plate.Node.Add(new Button());
        return Kit.Card(Ui.Row([.. goods, .. name]).Gap(10).Left(16).AtY(2), plate)
            .Size(Kit.PopupContentWidth, 140).Node
            .Add(new HolidayOfferCard { Btn = button, Plate = plate, redP = redPoint, bell = bell, num = num });
    }

    // A holiday chest pays every row of its boxes, so its contents can be shown beforehand.
    private static IEnumerable<RewardInfo> Preview(ConfigData tables, ChristmasEventConfig offer) =>
        offer.ItemID.SelectMany((id, i) => RewardUtils.IsChest(tables, id)
            ? tables.itemConfig[id].Param.SelectMany(box => tables.boxByBoxIdConfigs[box])
                .Select(row => new RewardInfo(row.ItemId, row.ItemNum, row.Level.Min(), row.Quality.Min()))
            : [new RewardInfo(id, offer.Num[i])]);

    [Template(ExchangePath)]
    private static SceneObject BuildExchange() =>
        Kit.Popup("holiday_title", out var close,
                Ui.Image(KitSprites.From(AssetSystem.ChristmasE, "winter")).Holding(
                [
                    .. Enumerable.Range(0, Snowflakes).Select(Snowflake),
                    Kit.Pill(Kit.Icon(KitSprites.Clock, 34), Kit.Label(TextRole.Caption).As(out var days)).Top(14).Left(14),
                    Kit.Pill(Kit.Icon(Bell, 46).Swaying(10), Kit.Label(TextRole.Heading).As(out var props)).Top(12).Right(14),
                ]),
                Ui.Column().Gap(12).As(out var offers),
                Kit.Text("holiday_how", TextRole.Note),
                Kit.Button("", icon: KitSprites.From(AssetSystem.REWARD, "gift"))
                    .Width(460).Pulsing().As(out var gift))
            .With(new ChristmasExChangeMediator
            {
                content = offers,
                BtnClose = close,
                BtnAd = gift,
                Props = props,
                Time = days,
                btnText = gift.Caption,
            });

    [Template(CarriagePath)]
    private static SceneObject BuildCarriage() => Ui.Layer(
            FlightBoxViews.Flight(KitSprites.From(AssetSystem.ChristmasG, "carriage"), out var tap, out var flightBox)
                .As(out var box),
            LobbyLayout.CoinCounter().As(out var coins),
            LobbyLayout.DiamondCounter().As(out var diamonds))
        .With(new CarriageMediator { box = box, BtnBox = tap, flightBox = flightBox, Opacity = box.Add(new OpacityGroup()) })
        .With(new CoinEffectMediator { endPos = coins })
        .With(new DiamondEffectMediator { endPos = diamonds });

    [Template(GiftPath)]
    private static SceneObject BuildGift() => FlightBoxViews.Gift("holiday_gift", out var receive, out var close, out var cells,
            Ui.Row(Kit.Icon(Bell, 56).Swaying(10), Kit.Body("holiday_oneBell").MaxWidth(460)).Gap(10))
        .With(new ChristmasRewardMediator { BtnReceive = receive, BtnClose = close, ImgAd = receive.Icon, rewards = cells });

    /// <summary>
    /// Scatters the flakes by arithmetic, so the picture is the same each time. Flake 2 has size 8
    /// + 6 = 14, x = 120 - 240 = -120 and y = 50 - 94 = -44; nine flakes span x from -240 to 240.
    /// </summary>
    private static SceneObject Snowflake(int index) => Kit.Icon(KitSprites.Circle, 8 + index % 3 * 3)
        .At(index * 60 - 240, 50 - index * 47 % 100)
        .Drifting(new Vector2(8, 16), 2.5f + index % 4 * 0.6f);
}
