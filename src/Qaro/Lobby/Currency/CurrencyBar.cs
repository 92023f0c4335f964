namespace Qaro.Lobby;

/// <summary>The two purses of a full page, 490 x 62. The page's root takes their <see cref="Mediator"/>.</summary>
public sealed class CurrencyBar : Widget
{
    public required CurrencyViewMediator Mediator { get; init; }

    /// <summary>Where a <see cref="CoinEffectMediator"/> lands.</summary>
    public required UiRect CoinIcon { get; init; }

    /// <summary>Where a <see cref="DiamondEffectMediator"/> lands.</summary>
    public required UiRect DiamondIcon { get; init; }

    public static CurrencyBar Build() => Ui.Row(
            Kit.Purse(KitSprites.Coin, out var coins, out var addCoin).As(out var coinPurse),
            Kit.Purse(KitSprites.Diamond, out var diamonds, out var addDiamond).As(out var diamondPurse))
        .Gap(30)
        .Height(62)
        .Named(nameof(CurrencyBar)).Node
        .Add(new CurrencyBar
        {
            Mediator = new() { coinTxt = coins, diamondTxt = diamonds, addCoin = addCoin, addDiamond = addDiamond },
            CoinIcon = coinPurse.Node.Children[0].Rect,
            DiamondIcon = diamondPurse.Node.Children[0].Rect,
        });
}
