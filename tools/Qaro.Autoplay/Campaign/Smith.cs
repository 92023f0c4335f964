namespace Qaro.Autoplay;

/// <summary>
/// Works the merge board. It buys in the weapon shop, because the board's own button turns into a video button after a few
/// presses. Without videos the locks stay shut and two video boxes lie about for good, so room is tight.
/// </summary>
internal sealed class Smith(GameRig rig, Visitor visitor)
{
    /// <summary>A weapon further below the best is not worth the clicks.</summary>
    private const int MostLevelsBehind = 7;

    private MergeData Board => rig.Data.mergeData;

    private IEnumerable<SlotInfo> Weapons => Board.slots.Where(slot => slot.propItemInfo?.IsWeapon() == true);

    private int Room => Board.slots.Count(slot => slot.propItemInfo is null);

    private int LowestUsefulLevel => Board.MergeLevel - MostLevelsBehind;

    private bool IsComplete => Board.MergeLevel == MergeData.LevelOf(ItemIds.LastWeapon);

    /// <summary>Stops when the time is up or the money is gone.</summary>
    public void Work(float seconds)
    {
        var end = Frame.Time + seconds;
        while (Merge() || OpenBox() || (Frame.Time < end && !IsComplete && (Buy() || MakeRoom())))
            visitor.GoHome();
    }

    private static int LevelIn(SlotInfo slot) => MergeData.LevelOf(slot.propItemInfo!.PropId);

    private bool Merge()
    {
        if (Board.findSameSlotInfo() is not var (first, second))
            return false;
        visitor.Drag(rig.Slot(second.index), rig.Slot(first.index));
        return true;
    }

    private bool OpenBox()
    {
        if (Board.slots.Find(slot => slot.propItemInfo?.PropId == ItemIds.WeaponBox) is not { } box)
            return false;
        visitor.Tap(rig.Slot(box.index));
        if (GameRig.Shown<CompoundUpMediator>().FirstOrDefault() is { } offer)
            visitor.Tap(offer.btnContinue);
        return true;
    }

    private bool Buy()
    {
        if (BestBuy() is null)
            return false;
        visitor.Visit<WeaponShopMediator>(rig.Board.shopBtn, shop =>
        {
            while (BestBuy() is { } weapon)
                visitor.Tap(shop.Rows.First(row => row.Weapon == weapon).purchaseBtn);
        });
        return true;
    }

    /// <summary>Sells the weakest weapon when the board is full, or has left it too far behind.</summary>
    private bool MakeRoom()
    {
        if (Weapons.MinBy(LevelIn) is not { } weakest || (Room > 0 && LevelIn(weakest) >= LowestUsefulLevel))
            return false;
        visitor.Drag(rig.Slot(weakest.index), rig.Board.SaleArea);
        return true;
    }

    /// <summary>The best that coins buy, else the best that diamonds buy. The last free slot only takes a twin.</summary>
    private ItemConfig? BestBuy()
    {
        var hasPair = Board.findSameSlotInfo() is not null;
        return Enumerable.Range(1, MergeData.LevelOf(Board.UnlockId)).Reverse()
            .Where(level => level >= LowestUsefulLevel)
            .Where(level => Room > 1 || (Room == 1 && Weapons.Count(slot => LevelIn(slot) == level) % 2 == 1))
            .Select(rig.Tables.Weapon)
            .Where(weapon => Board.CostsDiamonds(weapon) ? !hasPair && CanSpareDiamonds(weapon) : CanPayCoins(weapon))
            .OrderBy(Board.CostsDiamonds)
            .FirstOrDefault();
    }

    private bool CanPayCoins(ItemConfig weapon) => rig.User.Coins >= Board.PriceOf(weapon);

    private bool CanSpareDiamonds(ItemConfig weapon) =>
        rig.User.diamonds >= Board.GetDiamondPrice(weapon.ID, weapon.Diamond, rig.Tables[GameConfigId.WeaponDiamondPriceStep]);
}
