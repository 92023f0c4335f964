/*
 * Lays out the equipment tab and connects it to its mediators. Build makes a marker and a position
 * for each entry of EquipInfo.Types, then sets the positions, the power figure and the power tip
 * in the hall, and the attributes, type tabs and bag on the shelf. The elements caught on the way
 * become properties of one EquipMediator. Attribute lines and list entries are templates, which
 * that mediator adds by path while it runs.
 */
using static Qaro.Heroes.RoleAndEquipView;

namespace Qaro.Heroes;

internal static class EquipView
{
    public const string EntryPath = "RoleAndEquip/Templates/EquipItem";
    public const string AttributePath = "RoleAndEquip/Templates/EquipAttribute";

    private const int PositionsPerSide = 3;
    private const float CellSize = 118;

    public static EquipMediator Build()
    {
        var types = new ToggleGroup();
        // Markers come first because each is placed inside its position, while EquipMediator
        // switches it from outside. The same index means the same position in both arrays and in
        // the hero's equipInfos.
        SceneObject[] markers = [.. EquipInfo.Types.Select(_ => Marker())];
        // An array and not a lazy query, since the positions are read twice, for the layout and
        // for the mediator, and a second run would build a second set. Select passes the index as
        // the position's number.
        WearEquipItemMediator[] positions = [.. markers.Select(Position)];

        var tab = Ui.Layer(
            Hall(
                Kit.Pill(
                        Kit.Icon(Drawing("power"), 56),
                        Kit.Text("equip_power", TextRole.Caption),
                        Kit.Label(TextRole.Heading.In(Tone.Gold)).As(out var power))
                    .Top(10),
                Ui.Layer(positions.Select(position => position.Node)),
                PreviousButton().As(out var left),
                NextButton().As(out var right),
                Kit.Pill(
                        Kit.Icon(Drawing("power"), 64),
                        Kit.Label(TextRole.Title.In(Tone.Gold)).As(out var tipPower),
                        Kit.Icon(Drawing("up"), 44),
                        Kit.Label(TextRole.Heading.In(Tone.Confirm)).As(out var tipGain))
                    .AtY(-190).Hidden().As(out var tip)),
            Shelf(
                Ui.Row(
                        Ui.Grid(2).Gap(4).As(out var attributes),
                        Kit.RoundButton(Drawing("unfold"), Tone.Secondary, 64).As(out var unfold),
                        Kit.RoundButton(Drawing("fold"), Tone.Secondary, 64).As(out var fold))
                    .Gap(30).Packed(Align.Top),
                Ui.Row(
                        TypeTab(EquipType.Weapon, types).As(out var weapon),
                        TypeTab(EquipType.Helm, types).As(out var helm),
                        TypeTab(EquipType.Clothes, types).As(out var clothes),
                        TypeTab(EquipType.Shoes, types).As(out var shoes),
                        TypeTab(EquipType.Jewelry, types).As(out var jewelry),
                        Kit.Button("sale_sell", Tone.Confirm, ButtonSize.Small, KitSprites.Diamond).Size(164, 78)
                            .As(out var sale))
                    .Gap(6),
                Kit.Inset(Kit.GridList(5).Fill(4).As(out var bag), EmptyNote().As(out var empty)).FillWidth().Growing()));

        // The properties are required, so a control forgotten here stops the build instead of
        // being null at run time.
        return tab.FadingIn().Add(new EquipMediator
        {
            equips = positions,
            redPoints = markers,
            BtnWeapon = weapon,
            BtnHelm = helm,
            BtnClothes = clothes,
            BtnShoes = shoes,
            BtnJewelry = jewelry,
            Bag = bag,
            EmptyNote = empty,
            btnSale = sale,
            BtnLeft = left,
            BtnRight = right,
            allZhandouli = power,
            PowerTips = tip,
            PowerTxt = tipPower,
            PowerDiffTxt = tipGain,
            attributeContent = attributes,
            BtnAttribute1 = unfold,
            BtnAttribute2 = fold,
        });
    }

    /// <summary>What a list of items shows while it has none.</summary>
    public static SceneObject EmptyNote() =>
        Ui.Column(
                Kit.Icon(KitSprites.From(AssetSystem.ITEM_ICON, RewardData.SmallChestPicture), 96).Swaying(),
                Kit.Text("equip_empty", TextRole.Note).MaxWidth(520))
            .Gap(4);

    /// <summary>
    /// The drawing's name follows the enum member's name: Helm asks for type_helm. Renaming a
    /// member therefore needs a drawing of the new name.
    /// </summary>
    private static Sprite Picture(EquipType type) => Drawing("type_" + type.ToString().ToLowerInvariant());

    /// <summary>
    /// The caption is empty, so the drawing alone tells the player the type.
    /// </summary>
    private static Toggle TypeTab(EquipType type, ToggleGroup group) =>
        Kit.Tab("", group).Size(96, 80).Named(type.ToString()).Holding(Kit.Icon(Picture(type), 58).AtY(4));

    /// <summary>
    /// Starts hidden; EquipMediator.showRedPoint shows it when a spare item beats what is worn at
    /// its position.
    /// </summary>
    private static SceneObject Marker() => Kit.Icon(Drawing("up"), 42).Left(-10).Bottom(-2).Bobbing(4, 0.9f).Hidden();

    /// <summary>
    /// Returns the mediator and not the node, because Build needs both and can reach the node
    /// through the mediator.
    /// </summary>
    private static WearEquipItemMediator Position(SceneObject marker, int pos)
    {
        // Positions 0 to 2 go down the left side and the next three down the right. Position 4
        // gives side 1 and row 1, so it stands at x 292 and 34 + 138 = 172 from the top.
        var (side, row) = Math.DivRem(pos, PositionsPerSide);
        var type = EquipInfo.GetTypeByPos(pos);
        // The tinted drawing of the type shows what belongs in an empty position, where the
        // mediator hides the cell. The marker and the red point have different owners:
        // EquipMediator switches the first, the position's own mediator the second.
        var button = Ui.Button(
                Ui.Image().Fill(-8).As(out var frame),
                Kit.Icon(Picture(type), 76).Tinted(Theme.Locked),
                RewardCell.Build(CellSize).As(out var cell),
                marker,
                Kit.RedPoint().As(out var redPoint))
            .Size(CellSize)
            .AtX(side == 0 ? -292 : 292)
            .Top(34 + row * 138);

        // A new player's one spare item is a tunic.
        if (type == EquipType.Clothes)
            button.GuidedAt(GuideStep.WearItem);
        return button.Node.Add(new WearEquipItemMediator { btnEquip = button, Frame = frame, Cell = cell, RedPoint = redPoint });
    }

    /// <summary>
    /// The size is fixed, so a blank line takes as much room as a written one. The height of the
    /// folded list rests on this.
    /// </summary>
    [Template(AttributePath)]
    private static SceneObject Attribute() =>
        Kit.Label(TextRole.Note).OnOneLine().Aligned(Align.Left).Size(270, 32).As(out var text)
            .With(new EquipAttrItemMeditor { num = text });

    /// <summary>
    /// Built without an item: SetItemData fills the entry, and fills it again when the list reuses
    /// it for another item.
    /// </summary>
    [Template(EntryPath)]
    private static SceneObject Entry() =>
        Ui.Button(RewardCell.Build(CellSize).As(out var cell), Kit.RedPoint().As(out var redPoint))
            .Size(CellSize).As(out var button)
            .With(new EquipItemMediator { btnEquip = button, Cell = cell, RedPoint = redPoint });
}
