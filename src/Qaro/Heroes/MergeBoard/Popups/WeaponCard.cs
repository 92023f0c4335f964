/*
 * Stacks an item cell on a name label and fills both from a weapon's row. Build puts the parts
 * together, and Show overwrites what it drew before, so one card can serve for several weapons in
 * turn.
 */
namespace Qaro.Heroes;

/// <summary>A weapon on a plate of its colour, with its level, and its name below.</summary>
public sealed class WeaponCard : Widget
{
    public required ItemCell Cell { get; init; }

    public required Label WeaponName { get; init; }

    /// <summary>
    /// A size of exactly 150 still gets the small text.
    /// </summary>
    public static WeaponCard Build(float size, float width) => Ui.Column(
            Kit.ItemCell(size).As(out var cell),
            Kit.Label(size > 150 ? TextRole.PanelHeading : TextRole.Note).Size(width, 58).As(out var name))
        .Gap(4).Node
        .Add(new WeaponCard { Cell = cell, WeaponName = name });

    public void Show(GameApp app, ItemConfig weapon)
    {
        var level = AppData.GetLangStr("lv", MergeData.LevelOf(weapon.ID));
        Cell.Show(app.assetSystem.LoadItemIconAsset(weapon.Icon), weapon.Quality, level);
        Cell.Backdrop.Sprite = KitSprites.Plate(WeapCompoundView.ToneOf(weapon));
        WeaponName.Text = AppData.GetLangStr(weapon.Name);
    }
}
