/*
 * Builds the equipment pop-up and the row for one attribute, and hands the parts to their
 * mediators. Build leaves the attribute list empty; EquipDesMediator then creates the
 * AttributePath template once per attribute and places the rows in that list. Whatever depends on
 * the item, such as its name, power and quality colours, is filled in by the mediator. The path
 * constants tie the two sides together, as the Template attributes and the mediator code use the
 * same ones.
 */
namespace Qaro.Heroes;

internal static class EquipDesView
{
    public const string Path = "RoleAndEquip/Templates/WinEquipDes";
    public const string AttributePath = "RoleAndEquip/Templates/EquipDesAttribute";

    /// <summary>One attribute across a pop-up.</summary>
    public static SceneObject AttributeRow(out Label text) => Ui.Row(
            Kit.Icon(KitSprites.Star, 30),
            Kit.Label(TextRole.Body).OnOneLine().Aligned(Align.Left).Size(440, 40).As(out text))
        .Gap(14);

    /// <summary>Holds <see cref="AttributeRow"/>s.</summary>
    public static SceneObject AttributeList() =>
        Ui.Column().Gap(4).Padded(20, 18).Width(Kit.PopupContentWidth).Backed(KitSprites.Inset);

    /// <summary>
    /// The out variables are assigned while the arguments of Kit.Popup are evaluated, which happens
    /// before With, so one expression can both build the parts and pass them on. The use button
    /// starts without a caption because UpdateUI writes it through Operate, according to whether
    /// the item is worn.
    /// </summary>
    [Template(Path)]
    private static SceneObject Build() =>
        Kit.Popup("equipDes_title", out var close,
                Ui.Row(
                        Ui.Box(Kit.Rays(Tone.Light, 280).As(out var rays), RewardCell.Build(170).Bobbing(4).As(out var cell))
                            .Size(190),
                        Ui.Column(
                                Kit.Label(TextRole.PanelHeading).Aligned(Align.Left).Width(330).As(out var name),
                                Kit.Tag(Tone.Muted, Kit.Label(TextRole.Caption).As(out var quality)).As(out var qualityTag),
                                Kit.Pill(
                                    Kit.Icon(RoleAndEquipView.Drawing("power"), 44),
                                    Kit.Label(TextRole.Value.In(Tone.Gold)).OnOneLine().MaxWidth(240).As(out var power)))
                            .Gap(8).Packed(Align.Left))
                    .Gap(30),
                AttributeList().As(out var attributes),
                Kit.Button("", Tone.Confirm).As(out var use))
            .With(new EquipDesMediator
            {
                btnUse = use,
                btnClose = close,
                Cell = cell,
                Rays = rays,
                equipName = name,
                qualityName = quality,
                QualityPlate = qualityTag.Node.Get<Image>(),
                zhandouli = power,
                Operate = use.Caption,
                attributeContent = attributes,
            });

    [Template(AttributePath)]
    private static SceneObject Attribute() => AttributeRow(out var text).With(new EquipAttrItemMeditor { num = text });
}
