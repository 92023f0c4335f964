namespace Qaro.Lobby;

internal static class TopUpViews
{
    public const string CoinPath = "BuyCoin/Templates/BuyCoin";
    public const string DiamondPath = "BuyDiamond/Templates/BuyDiamond";

    [Template(CoinPath)]
    private static SceneObject BuildCoin() =>
        Popup("topUp_coinTitle", "topUp_coinDesc", KitSprites.From("BuyCoin/BuyCoin", "bag"), KitSprites.Coin, Tone.Gold, out var amount, out var receive, out var close)
            .With(new BuyCoinMediator { TextNum = amount, BtnDouble = receive, btnClose = close });

    [Template(DiamondPath)]
    private static SceneObject BuildDiamond() =>
        Popup("topUp_diamondTitle", "topUp_diamondDesc", KitSprites.From("BuyDiamond/BuyDiamond", "heap"), KitSprites.Diamond, Tone.Diamond, out var amount, out var receive, out var close)
            .With(new BuyDiamondMediator { TextNum = amount, BtnDouble = receive, btnClose = close });

    private static KitWindow Popup(
        string title, string desc, Sprite heap, Sprite currency, Tone tone, out Label amount, out KitButton receive, out KitButton close) =>
        Kit.Popup(title, out close,
            Ui.Box(Kit.Rays(tone, 400), Kit.Icon(heap, 240).Bobbing(), Kit.Sparkles(300)).Size(240),
            Kit.Amount(currency, TextRole.Title, out amount),
            Kit.Body(desc),
            Kit.VideoButton("topUp_receive", Tone.Confirm).Width(320).Pulsing().As(out receive));
}
