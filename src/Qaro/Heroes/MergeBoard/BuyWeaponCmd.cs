namespace Qaro.Heroes;

/// <summary>
/// Buys a weapon into the first empty slot. Arguments: its id, and whether diamonds pay for it. Answers its
/// <see cref="ItemInfo"/>, or null, with nothing charged, when the board is full or the money is short.
/// </summary>
public sealed class BuyWeaponCmd(GameApp app) : MsgCmd(app)
{
    private MergeData Board => app.appData.mergeData;

    private int DiamondPriceStep => app.configData[GameConfigId.WeaponDiamondPriceStep];

    public override Promise<object?> Send(params object?[] args)
    {
        var weapon = app.configData.itemConfig[(int)args[0]!];
        if (Board.GetEmptySlot() is not { } slot || !TryPay(weapon, withDiamonds: (bool)args[1]!))
            return Answer();

        var item = BoardWeapons.Own(app, weapon.ID);
        Board.ChangeBuyCount(weapon.ID);
        Board.commit();
        slot.Put(PropItemInfo.Of(weapon));
        new SaveMergeCmd(app).Send();
        return Answer(item);
    }

    private bool TryPay(ItemConfig weapon, bool withDiamonds) => withDiamonds
        ? Wallet.TrySpendDiamonds(app, Board.GetDiamondPrice(weapon.ID, weapon.Diamond, DiamondPriceStep))
        : Wallet.TrySpendCoins(app, Board.GetCurrentPrice(weapon.ID, weapon.Gold));
}
