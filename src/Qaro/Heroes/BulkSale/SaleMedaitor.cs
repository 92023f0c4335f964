/*
 * Runs the window that sells spare equipment in bulk. getInfoList takes a snapshot of the items
 * that may be sold, and RefreshByOption narrows it by the two dropdowns, rebuilds the selection
 * from the result and then binds the cells. Taps on cells change the same selection, and its
 * change event brings the total up to date. A sale hands the selection to SellEquipCmd, then takes
 * a new snapshot and resets both filters.
 */
namespace Qaro.Heroes;

/// <summary>Opens with the hero window's <see cref="RoleAndEquipData"/>.</summary>
public sealed class SaleSystem() : WindowSystem(SaleView.Path);

/// <summary>Sells spare equipment for diamonds. A filter chooses everything that it shows.</summary>
public sealed class SaleMedaitor : BaseMediator
{
    private const int NoFilter = 0;
    private const int HighestLevel = 10;
    private const string ClosedEvent = "15022";
    private const string SoldEvent = "15023";

    /// <summary>
    /// The order carries meaning: an option's index is compared with an item's quality. Entry 0 is
    /// the prompt and filters nothing.
    /// </summary>
    private static readonly string[] QualityOptions =
    [
        "sale_selectQuality", "quality_underCommon", "quality_underSenior", "quality_underRare", "quality_underLegend",
        "quality_underEpic",
    ];

    public required Dropdown Dropdown_Quality { get; init; }
    public required Dropdown Dropdown_Level { get; init; }
    public required ScrollView Bag { get; init; }
    public required SceneObject EmptyNote { get; init; }
    public required Button BtnSell { get; init; }
    public required Button BtnClose { get; init; }
    public required Label DiamondsNum { get; init; }

    public SceneObject EquipContent => Bag.Content;
    public RoleAndEquipData roleAndEquipData => (RoleAndEquipData)systemData!;
    /// <summary>
    /// The snapshot of sellable items, taken as the window opens and after each sale; showInfos is
    /// the part of it that passes the filters.
    /// </summary>
    public List<ItemInfo> equipInfos { get; private set; } = [];
    public List<ItemInfo> showInfos { get; private set; } = [];
    /// <summary>
    /// Grows to the longest list shown so far. Cells beyond the current list are hidden and kept
    /// for reuse.
    /// </summary>
    public List<SaleEquipItemMeditor> saleList { get; } = [];
    public int allDiamond => roleAndEquipData.selectedList.Sum(item => item.config.Price);

    // An option's index is the highest quality or level that it lets through.
    private static List<string> quality_TextContent => [.. QualityOptions.Select(id => AppData.GetLangStr(id))];

    private static List<string> level_TextContent =>
    [
        AppData.GetLangStr("sale_selectLevel"),
        .. Enumerable.Range(1, HighestLevel).Select(level => AppData.GetLangStr("level_underContext", level)),
    ];

    private int _quality => Dropdown_Quality.Value;
    private int _level => Dropdown_Level.Value;

    public override Promise DoInit()
    {
        // The dropdowns are filled before the handlers are attached, so filling them here cannot
        // start a refresh.
        WriteOptions();
        Dropdown_Quality.Changed += initContent;
        Dropdown_Level.Changed += LevelChangeHandler;
        Listen(roleAndEquipData, RoleAndEquipData.SELECT_LISTCHANGE, getAllDiamond);
        app.touchSystem.Regist(BtnClose, onCloseClick);
        app.touchSystem.Regist(BtnSell, onSellClick);
        getInfoList();
        return base.DoInit();
    }

    public override Promise DoStart()
    {
        RefreshByOption();
        return base.DoStart();
    }

    protected override void OnLanguageChange(object?[] args)
    {
        base.OnLanguageChange(args);
        WriteOptions();
    }

    /// <summary>
    /// The limit is inclusive: filter 3 passes a value of 3 and stops 4, while filter 0 passes
    /// both.
    /// </summary>
    private static bool Passes(int value, int filter) => filter == NoFilter || value <= filter;

    private void WriteOptions() => (Dropdown_Quality.Options, Dropdown_Level.Options) = (quality_TextContent, level_TextContent);

    private void initContent(int quality) => RefreshByOption();

    private void LevelChangeHandler(int level) => RefreshByOption();

    /// <summary>
    /// WearCmd sets an item's state while it is worn, so worn items are left out. The type test
    /// follows the order of EquipType, and moving a member of that enum can change what is offered
    /// here. The highest levels come first, and quality settles ties.
    /// </summary>
    private void getInfoList() => equipInfos =
    [
        .. app.appData.itemData.items
            .Where(item => !item.state && item.config.EquipType is >= EquipType.Shoes and <= EquipType.Clothes)
            .OrderByDescending(item => item.level)
            .ThenByDescending(item => item.quality),
    ];

    private void RefreshByOption()
    {
        showInfos = equipInfos.FindAll(item => Passes(item.quality, _quality) && Passes(item.level, _level));
        // A filter change replaces the selection, including choices made by tapping. With quality
        // 2 and level 5, the items that pass both limits are chosen; with both filters at 0,
        // nothing is.
        roleAndEquipData.clear();
        if (_quality != NoFilter || _level != NoFilter)
            showInfos.ForEach(roleAndEquipData.Select);
        roleAndEquipData.commit();
        getAllDiamond();

        refreshShowContent();
    }

    // The cells take their marks from the selection, so it has to be whole by now.
    private void refreshShowContent()
    {
        saleList.Show(
            showInfos,
            () => AddChild<SaleEquipItemMeditor>(SaleView.EntryPath, EquipContent),
            (cell, item) => cell.SetEquipData(item));
        EmptyNote.Active = showInfos.Count == 0;
        Bag.Offset = 0;
    }

    private void getAllDiamond() => DiamondsNum.Text = allDiamond.Text();

    private void onSellClick()
    {
        if (roleAndEquipData.selectedList.Count == 0)
        {
            app.tipsSystem.Show(AppData.GetLangStr("sale_unSelectTip"));
            return;
        }

        app.cpsSystem.EventRequest(SoldEvent);
        new SellEquipCmd(app).Send(roleAndEquipData.selectedList);
        app.appData.userInfo.ShowDiamondEffect(BtnSell.Node.Position);
        app.appData.userInfo.commit();
        // The snapshot is read from the inventory, so it has to follow the command that removes
        // the sold items.
        getInfoList();
        Dropdown_Quality.Value = Dropdown_Level.Value = NoFilter;
        // Called directly, because the sold items must leave the list and the selection even when
        // both dropdowns already stood at 0.
        RefreshByOption();
    }

    private void onCloseClick()
    {
        app.cpsSystem.EventRequest(ClosedEvent);
        // The data belongs to the window that opened this one and outlives the sale, so the
        // selection is emptied before closing.
        roleAndEquipData.clear();
        system.Close();
    }
}
