/*
 * Builds the popup for the newbie pack and connects it to a NewbieEquipMediator. Three reward
 * cells stand in a row over rays and sparkles, with the video button below. Title, picture and
 * cell contents are left open, as they depend on the pack and are set in the mediator's DoInit.
 */
namespace Qaro.Heroes;

internal static class NewbieEquipView
{
    public const string Path = "NewbieEquip/Templates/NewbieEquipView";

    private const int SlotCount = 3;

    [Template(Path)]
    private static SceneObject Build()
    {
        // The row and the mediator must get the same cells, so they are built once into an array.
        NewbieItemMediator[] slots = [.. Enumerable.Range(0, SlotCount).Select(Slot)];
        return Kit.Popup("", out var close,
                Kit.Plate(Tone.Secondary,
                        Ui.Layer(Kit.Rays(Tone.Light, 620)).Fill(10, 8, 10, 16).Clipping(),
                        Ui.Row(slots.Select(slot => slot.Node)).AtY(4),
                        Kit.Sparkles(280).AtX(-130),
                        Kit.Sparkles(260).AtX(140))
                    .Size(Kit.PopupContentWidth, 290),
                Kit.Body("newbie_desc"),
                Kit.Icon(null, 0).Size(Kit.PopupContentWidth, 108).As(out var week),
                Kit.VideoButton("btn_getReward").Width(340).Pulsing().As(out var watch))
            .As(out var window)
            .With(new NewbieEquipMediator
            {
                BtnNormal = watch,
                BtnClose = close,
                ImgAd = watch.Icon,
                Title = window.Title,
                Desc = week,
                Slots = slots,
            });
    }

    /// <summary>
    /// The index keeps the cells from moving in step: they spring in with 0.15, 0.25 and 0.35 and
    /// bob with 2, 2.3 and 2.6.
    /// </summary>
    private static NewbieItemMediator Slot(int index)
    {
        var cell = RewardCell.Build(156).WithQuality().SpringingIn(0.15f + index * 0.1f).Bobbing(5, 2 + index * 0.3f);
        return cell.Node.Add(
            new NewbieItemMediator { QualityBG = cell.QualityBg, QualityName = cell.ImgQuality, Icon = cell.ImgIcon });
    }
}
