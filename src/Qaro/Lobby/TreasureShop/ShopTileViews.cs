/*
 * Builds the templates for the offer, chest and freebie tiles, each with its mediator attached.
 * The shop window asks for them by path through AddChild. In each builder the As calls hand out
 * the parts while the tree is being built, and the mediator's initializer then takes them. All
 * three share BuyButton, whose caption and marks are filled in later by ShopTileMediator.
 */
namespace Qaro.Lobby;

internal static class ShopTileViews
{
    public const string OfferPath = "TreasureShop/Templates/ShopItem";
    public const string ChestPath = "TreasureShop/Templates/ChestItem";
    public const string FreebiePath = "TreasureShop/Templates/FreeItem";

    /// <summary>
    /// The shelves put 8 between tiles, so four tiles take 4 * 164 + 3 * 8 = 680. A chest is 2 *
    /// 164 + 8 = 336 wide, and two of them with one gap also take 680. Change the width or the gap
    /// and the rows still agree only if the chest formula uses the same gap.
    /// </summary>
    private const float TileWidth = 164;

    /// <summary>
    /// The buy button covers 7 to 75 from the bottom, that is 203 to 271 from the top of the 278
    /// high tile, which leaves the cell the room between it and the name plate.
    /// </summary>
    [Template(OfferPath)]
    private static SceneObject BuildOffer() => Kit.Inset(
            Ui.Image(KitSprites.Rounded).Tinted(Theme.Ink).Size(TileWidth, 64).Top(),
            Kit.Label(TextRole.Note.In(Tone.Light)).Size(TileWidth - 8, 60).Top(1).As(out var name),
            RewardCell.Build(118).Top(78).As(out var cell),
            BuyButton(TileWidth - 14, out var diamond).As(out var buy),
            Kit.Icon(KitSprites.Check, 54).Bottom(18).SpringingIn().As(out var sold))
        .Size(TileWidth, 278)
        .With(new ShopItemMediator { NameTxt = name, Cell = cell, BtnBuy = buy, Diamond = diamond, SoldMark = sold });

    /// <summary>
    /// The counter sits at 80 from the bottom to clear the buy button, which ends at 7 + 68 = 75.
    /// Both help texts fill the same area of one hidden card, so they would overlap if shown
    /// together.
    /// </summary>
    [Template(ChestPath)]
    private static SceneObject BuildChest() => Kit.Inset(
            Ui.Button(Kit.Rays(Tone.Gold, 250), Kit.Icon(null, 140).Bobbing(4).As(out var icon), Kit.Sparkles(200))
                .Size(220, 140).Top(40).As(out var picture),
            Kit.Label(TextRole.Value).OnOneLine().Size(220, 44).Top(6).As(out var name),
            Kit.Pill(
                    Kit.Icon(KitSprites.From(AssetSystem.ITEM_ICON, "1003"), 32),
                    Kit.Text("shop_untilEpic", TextRole.Small).As(out var untilEpic),
                    Kit.Text("shop_nextIsEpic", TextRole.Small.In(Tone.Gold)).As(out var nextIsEpic),
                    Kit.Label(TextRole.Caption.In(Tone.Gold)).As(out var count))
                .Padded(14, 0).Bottom(80).As(out var counter),
            BuyButton(220, out var diamond).As(out var buy),
            Kit.Card(
                    Kit.Text("shop_helpDiamond", TextRole.Note).Fill(14, 10, 14, 16).As(out var diamondHelp),
                    Kit.Text("shop_helpVideo", TextRole.Note).Fill(14, 10, 14, 16).As(out var videoHelp))
                .Fill(8, 54, 8, 78).SpringingIn().Hidden().As(out var help),
            Kit.RoundButton(KitSprites.Question, Tone.Secondary, 52).Top(4).Right(4).As(out var ask))
        .Size(2 * TileWidth + 8, 280)
        .With(new ChestItemMediator
        {
            NameTxt = name,
            Icon = icon,
            BtnBuy = buy,
            Diamond = diamond,
            BtnHelp = ask,
            BtnDesc = picture,
            Help = help,
            HelpTxt1 = diamondHelp,
            HelpTxt2 = videoHelp,
            Desc = counter,
            DescTxt = count,
            DescTxt1 = untilEpic,
            DescTxt2 = nextIsEpic,
        });

    /// <summary>
    /// The icon starts without a sprite and the tag starts hidden. The shop window calls showTip
    /// for the two larger freebies.
    /// </summary>
    [Template(FreebiePath)]
    private static SceneObject BuildFreebie() => Kit.Inset(
            Kit.Glow(Tone.Light, 170).Top(-16),
            Kit.Icon(null, 112).Top(6).Bobbing(3, 2.4f).As(out var icon),
            Kit.Label(TextRole.Value).OnOneLine().Size(TileWidth - 10, 40).Bottom(74).As(out var amount),
            BuyButton(TileWidth - 14, out var diamond).As(out var buy),
            Kit.Tag(Tone.Danger, "shop_more").Top(-10).Left(-6).Turned(10).Pulsing().Hidden().As(out var tag))
        .Size(TileWidth, 220)
        .With(new FreeItemMediator { Icon = icon, Amount = amount, BtnBuy = buy, Diamond = diamond, tips = tag });

    /// <summary>
    /// Starts from a video button, so the video mark already exists as its Icon. The diamond joins
    /// the same parent, and ShopTileMediator shows at most one of the two.
    /// </summary>
    private static KitButton BuyButton(float width, out Image diamond)
    {
        var button = Kit.VideoButton("", Tone.Confirm, ButtonSize.Small).Size(width, 68).Bottom(7);
        button.Icon.Node.Parent!.Holding(Kit.Icon(KitSprites.Diamond, 38).As(out diamond));
        // Puts the diamond first among its siblings, ahead of the video mark and whatever else
        // that parent holds.
        diamond.Node.SiblingIndex = 0;
        button.RedPoint.Top(-18).Right(-12);
        return button;
    }
}
