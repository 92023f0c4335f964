/*
 * Builds the bulk sale window and the cell for one of its items, as templates found by their
 * paths. SaleSystem opens the window by Path, and SaleMedaitor adds cells by EntryPath as its list
 * grows. Each builder catches the elements its mediator needs and hands them over as required
 * properties.
 */
namespace Qaro.Heroes;

internal static class SaleView
{
    public const string Path = "RoleAndEquip/Templates/WinBulkSale";
    public const string EntryPath = "RoleAndEquip/Templates/SaleEquipItem";

    private const float CellSize = 120;

    /// <summary>
    /// Two mediators share the window: SaleMedaitor runs the sale, and DiamondEffectMediator gets
    /// the diamond counter as its end position.
    /// </summary>
    [Template(Path)]
    private static SceneObject Build() =>
        Kit.Popup("sale_title", out var close,
                Ui.Row(Kit.Dropdown().Width(290).As(out var quality), Kit.Dropdown().Width(254).As(out var level)),
                Kit.Inset(Kit.GridList(4).Fill(4).As(out var bag), EquipView.EmptyNote().As(out var empty))
                    .Size(Kit.PopupContentWidth, 600),
                Ui.Row(
                    Kit.Pill(
                        Kit.Icon(KitSprites.Diamond, 60),
                        Kit.Label(TextRole.Heading).OnOneLine().Size(150, 50).As(out var total)),
                    Kit.Button("sale_sell", Tone.Confirm).As(out var sell)).Gap(36))
            .Holding(RoleAndEquipView.DiamondCounter().As(out var counter))
            .With(new SaleMedaitor
            {
                Dropdown_Quality = quality,
                Dropdown_Level = level,
                Bag = bag,
                EmptyNote = empty,
                BtnSell = sell,
                BtnClose = close,
                DiamondsNum = total,
            })
            .With(new DiamondEffectMediator { endPos = counter });

    /// <summary>
    /// The shade, the highlight and the check lie in one layer, so the mediator shows or hides the
    /// whole mark by setting img_selected alone.
    /// </summary>
    [Template(EntryPath)]
    private static SceneObject Entry() => Ui.Button(
            RewardCell.Build(CellSize).As(out var cell),
            Ui.Layer(
                    Ui.Image(KitSprites.Rounded).Tinted(Theme.Shade.WithAlpha(0.3f)).Fill(3),
                    Kit.Highlight().Fill(-4),
                    Kit.Disc(Tone.Light, 54, Kit.Icon(KitSprites.Check, 42)).Top(-8).Right(-8).SpringingIn())
                .As(out var mark))
        .Size(CellSize)
        .As(out var button)
        .With(new SaleEquipItemMeditor { btnEquip = button, Cell = cell, img_selected = mark });
}
