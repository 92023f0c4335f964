/*
 * Shows one position of the hero in use and decides what a tap on it does. EquipMediator binds it
 * through SetEquipData, and OnEquipChange then finds newItem, which drives the red point, the
 * frame and the choice in OnClick. Wearing an item ends with EquipOnCmd announcing an inventory
 * change, and that event brings the position up to date.
 */
namespace Qaro.Heroes;

/// <summary>One worn position. A tap wears a better item if there is one, and otherwise shows what is worn.</summary>
public sealed class WearEquipItemMediator : BaseMediator
{
    private const string GuideEvent = "19";

    public required Button btnEquip { get; init; }
    public required Image Frame { get; init; }
    public required RewardCell Cell { get; init; }
    public required SceneObject RedPoint { get; init; }

    public EquipInfo? equipInfo { get; private set; }
    public ItemInfo? newItem { get; private set; }

    public override Promise DoInit()
    {
        Listen(app.appData.itemData, ItemData.ITEM_CHANGE, OnEquipChange);
        app.touchSystem.Regist(btnEquip, OnClick);
        return base.DoInit();
    }

    public void SetEquipData(EquipInfo equipInfo)
    {
        this.equipInfo = equipInfo;
        OnEquipChange();
    }

    protected override void OnLanguageChange(object?[] args) => OnEquipChange();

    private void OnEquipChange()
    {
        // An inventory or language change may come before the tab has bound a position.
        if (equipInfo is null)
            return;
        newItem = app.appData.BetterItemFor(equipInfo);
        RedPoint.Active = newItem is not null;
        Frame.Sprite = app.assetSystem.LoadRoleAndEquipSpriteAsset(newItem is null ? "no" : "no_light");
        Cell.Visible = equipInfo.itemInfo is not null;
        if (equipInfo.itemInfo is { } worn)
            Cell.ShowGear(app, worn);
    }

    private void OnClick()
    {
        GuideFlow.Finish(app, GuideStep.WearItem, GuideEvent, saves: false);

        if (newItem is not null && !app.appData.guideData.isGuide)
            app.adSystem.AdCountInfo.AutoEquilpChange();
        // A better item goes first, so the details of the worn one open only when nothing spare
        // beats it. A tap on an empty position with no item to wear opens nothing.
        if (newItem is not null)
            new EquipOnCmd(app).Send(newItem, app.appData.userInfo.roldId);
        else if (equipInfo?.itemInfo is { } worn)
            stage.AddSystem(new EquipDescSystem(), worn);
    }
}
