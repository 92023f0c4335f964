/*
 * Builds the coin and diamond top-up pop-ups from one shared layout. Each template picks its
 * texts, picture, currency sprite and tone, lets Popup assemble the window, and attaches its own
 * mediator to the result. A change in Popup therefore shows in both windows.
 */
namespace Qaro.Lobby;

internal static class TopUpViews
{
    public const string CoinPath = "BuyCoin/Templates/BuyCoin";
    public const string DiamondPath = "BuyDiamond/Templates/BuyDiamond";

    [Template(CoinPath)]
    private static SceneObject BuildCoin()
    {
        var bag = KitSprites.From("BuyCoin/BuyCoin", "bag");
        var popup = Popup("topUp_coinTitle", "topUp_coinDesc", bag, KitSprites.Coin, Tone.Gold);
        return popup.Window
            .With(new BuyCoinMediator { TextNum = popup.Amount, BtnDouble = popup.Receive, btnClose = popup.Close });
    }

    [Template(DiamondPath)]
    private static SceneObject BuildDiamond()
    {
        var heap = KitSprites.From("BuyDiamond/BuyDiamond", "heap");
        var popup = Popup("topUp_diamondTitle", "topUp_diamondDesc", heap, KitSprites.Diamond, Tone.Diamond);
        return popup.Window
            .With(new BuyDiamondMediator { TextNum = popup.Amount, BtnDouble = popup.Receive, btnClose = popup.Close });
    }

    /// <summary>
    /// The amount label is left for the mediator, which fills it in DoInit. The pieces are returned
    /// together because the caller needs the window to attach the mediator and the controls to fill
    /// it.
    /// </summary>
    private static Pieces Popup(string title, string desc, Sprite picture, Sprite currency, Tone tone)
    {
        var window = Kit.Popup(title, out var close,
            Ui.Box(Kit.Rays(tone, 400), Kit.Icon(picture, 240).Bobbing(), Kit.Sparkles(300)).Size(240),
            Kit.Amount(currency, TextRole.Title, out var amount),
            Kit.Body(desc),
            Kit.VideoButton("btn_getReward").Width(320).Pulsing().As(out var receive));
        return new Pieces(window, amount, receive, close);
    }

    private sealed record Pieces(KitWindow Window, Label Amount, KitButton Receive, KitButton Close);
}
