/*
 * Shows one weapon in the shop and sells it for coins or diamonds. setData gives the entry its
 * weapon and must come before anything that redraws, since Refresh and the price properties read
 * Weapon. Refresh redraws the whole entry when the merge level or language changes; ShowPrice
 * redraws the price alone when the purchase count does. Price and currency are asked of the board
 * on each read, so a tap uses the current ones.
 */
namespace Qaro.Heroes;

/// <summary>One weapon of the shop. The two best on sale cost diamonds.</summary>
public sealed class WeaponShopItemMediator : BaseMediator
{
    public required Label weaponName { get; init; }

    public required Label fightNum { get; init; }

    public required Label Level { get; init; }

    public required Image weaponImg { get; init; }

    public required Image Plate { get; init; }

    public required Image Bg { get; init; }

    public required SceneObject LockNote { get; init; }

    public required Label lockTxt { get; init; }

    public required KitButton purchaseBtn { get; init; }

    public required (Sprite Normal, Sprite Locked) bgSprites { get; init; }

    public required (Sprite Coin, Sprite Diamond) costSprites { get; init; }

    /// <summary>Stands in for the picture of a locked weapon.</summary>
    public required Sprite unlock { get; init; }

    public Label coinTxt => purchaseBtn.Caption;

    public Image costImg => purchaseBtn.Icon;

    public ItemConfig Weapon { get; private set; } = null!;

    private MergeData Board => app.appData.mergeData;

    private int WeaponLevel => MergeData.LevelOf(Weapon.ID);

    private bool _isDiamond => Board.CostsDiamonds(Weapon);

    private int DiamondPrice =>
        Board.GetDiamondPrice(Weapon.ID, Weapon.Diamond, app.configData[GameConfigId.WeaponDiamondPriceStep]);

    public override Promise DoInit()
    {
        app.touchSystem.Regist(purchaseBtn, Purchase);
        Listen(Board, MergeData.BUY_Count_CHANGE, ShowPrice);

        // A new weapon's pop-up can come up over the shop, and its claim moves the rows that cost diamonds.
        Listen(Board, MergeData.MERGELEVEL_CHANGE, Refresh);
        return base.DoInit();
    }

    public void setData(ItemConfig weapon)
    {
        Weapon = weapon;
        Refresh();
    }

    protected override void OnLanguageChange(object?[] args) => Refresh();

    private void Refresh()
    {
        // Weapons unlock in the order of their ids: with UnlockId 12, weapon 12 is on sale and 13
        // is locked.
        var isLocked = Weapon.ID > Board.UnlockId;
        weaponName.Text = AppData.GetLangStr(Weapon.Name);
        // The power is read from an item made on the spot at level 1 and quality 1, with its
        // skills.
        fightNum.Text = ItemUtils.CreateItem(app, Weapon.ID, count: 1, level: 1, quality: 1).WithSkills(app).fight.Text();
        Level.Text = WeaponLevel.Text();
        weaponImg.Sprite = app.assetSystem.LoadItemIconAsset(Weapon.Icon);
        weaponImg.OverrideSprite = isLocked ? unlock : null;
        // Comes after both sprites, because the size follows the picture shown.
        weaponImg.SetNativeSize();
        Plate.Sprite = KitSprites.Plate(isLocked ? Tone.Dark : WeapCompoundView.ToneOf(Weapon));
        Bg.Sprite = isLocked ? bgSprites.Locked : bgSprites.Normal;
        (LockNote.Active, purchaseBtn.Visible) = (isLocked, !isLocked);
        // If HintedLevels were 2 and UnlockId 12, weapons 13 and 14 would name the level they need
        // and 15 would just read as locked.
        lockTxt.Text = Weapon.ID - Board.UnlockId <= BoardRules.HintedLevels
            ? AppData.GetLangStr("weaponShopItem_mergeLvLimit", Weapon.SaleLevel())
            : AppData.GetLangStr("weaponShopItem_locked");
        ShowPrice();
    }

    private void ShowPrice()
    {
        coinTxt.Text = _isDiamond ? DiamondPrice.Text() : BigNumUtils.ToString(Board.PriceOf(Weapon), decimals: 1);
        costImg.Sprite = _isDiamond ? costSprites.Diamond : costSprites.Coin;
        purchaseBtn.Plate.Sprite = KitSprites.Plate(_isDiamond ? Tone.Purple : Tone.Confirm);
    }

    private void Purchase()
    {
        var user = app.appData.userInfo;
        // Money is checked before room, and an exact balance is enough. A shortage opens the
        // window for the missing currency; a full board gives a note and buys nothing.
        if (_isDiamond ? user.diamonds < DiamondPrice : user.Coins < Board.PriceOf(Weapon))
            stage.AddSystem(_isDiamond ? new BuyDiamondSystem() : new BuyCoinSystem());
        else if (Board.GetEmptySlot() is null)
            Toast("comp_slotFull");
        else
            new BuyWeaponCmd(app).Send(Weapon.ID, _isDiamond).Then(() => Toast("weaponShop_buySuccess"));
    }

    private void Toast(string id) => app.tipsSystem.Show(AppData.GetLangStr(id));
}
