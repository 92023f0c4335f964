/*
 * Builds the two scene templates of the weapon shop, the page and one row of its list. Build wraps
 * Row in a Template and hands it to WeaponShopMediator, which instantiates it once for each weapon
 * it lists. The widgets caught in out variables become the mediators' properties.
 */
namespace Qaro.Heroes;

internal static class WeaponShopView
{
    public const string Path = "WeaponShop/Templates/WeaponShop";
    public const string RowPath = "WeaponShop/Templates/WeaponShopItem";

    private static Sprite Art(string name) => KitSprites.From("WeaponShop/WeaponShop", name);

    [Template(Path)]
    private static SceneObject Build()
    {
        var page = Kit.Page(
            "weaponShop_title",
            Tone.Teal,
            out var close,
            CurrencyBar.Build().Top(14).As(out var bar),
            Kit.Panel(Kit.List().Fill(16, 60, 16, 24).As(out var list)).Fill(16, 110, 16, 10),
            Ui.Image(Art("awning")).Top(88));
        // Passes the builder itself and not a finished row, since the list needs a separate row
        // for each weapon.
        var row = new Template(RowPath, Row);
        // The currency bar only carries its mediator, so the page has to take it beside the shop's
        // own.
        return page
            .With(new WeaponShopMediator { Adapter = page.Adapter, closeBtn = close, List = list, RowTemplate = row })
            .With(bar.Mediator);
    }

    /// <summary>
    /// Lays out a blank row, to be filled through its mediator. The price button and the lock
    /// column take up the same space on the right, so showing both would make them overlap.
    /// </summary>
    [Template(RowPath)]
    private static SceneObject Row() => Kit.Card(
            Kit.Plate(Tone.Muted, Kit.Icon(null, 128).Scaled(0.8f).AtY(5).As(out var picture))
                .Size(116).Left(12).As(out var plate),
            Kit.Badge(Tone.Dark, 46, out var level).Left(4).Bottom(8),
            Kit.Label(TextRole.Body).Aligned(Align.Left).OnOneLine().Size(296, 44).Left(144).AtY(26).As(out var name),
            Kit.Amount(RoleAndEquipView.Drawing("power"), TextRole.Body, out var power).Left(142).AtY(-22),
            Kit.PriceButton(KitSprites.Coin, size: ButtonSize.Small).Size(196, 84).Right(14).As(out var buy),
            Ui.Column(Kit.Icon(KitSprites.Lock, 52), Kit.Label(TextRole.Note).OnOneLine().Width(200).As(out var note))
                .Gap(4).Right(12).As(out var locked))
        .Size(662, 138).As(out var card)
        .With(new WeaponShopItemMediator
        {
            weaponName = name,
            fightNum = power,
            Level = level,
            weaponImg = picture,
            Plate = plate,
            Bg = card,
            LockNote = locked,
            lockTxt = note,
            purchaseBtn = buy,
            bgSprites = (KitSprites.Card, KitSprites.Inset),
            costSprites = (KitSprites.Coin, KitSprites.Diamond),
            unlock = Art("mystery"),
        });
}
