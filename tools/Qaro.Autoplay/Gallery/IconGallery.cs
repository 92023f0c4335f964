/*
 * Pages through the sprites of the icon atlases, each drawn with its name below. Icons names the
 * sheets and their atlases; Sheets cuts the sprites into pages and shows each on a canvas of its
 * own, made of Cells.
 */
namespace Qaro.Autoplay;

/// <summary>Contact sheets of the icon atlases, at about the size at which the game shows them.</summary>
[Artwork]
internal static class IconGallery
{
    private const int Columns = 6;
    private const int Rows = 9;
    private const float IconSize = 108;

    private static readonly TextStyle Caption = new(16, Color.Hex(0x6B4E2E));

    [Gallery(StartUpStep.Services)]
    private static void Icons(Studio studio)
    {
        Sheets(studio, "items", AssetSystem.ITEM_ICON, AssetSystem.ITEM_QUALITY);
        Sheets(studio, "skills", AssetSystem.SKILL_ICON);
        Sheets(studio, "lobby", AssetSystem.LOBBY, AssetSystem.BigDanIcons, AssetSystem.REWARD);
    }

    private static void Sheets(Studio studio, string name, params string[] atlases)
    {
        // Sorted within each atlas, so the atlases keep the order in which they are given.
        var sprites = atlases.SelectMany(path => Assets.Atlas(path)!.Sprites.OrderBy(sprite => sprite.Name));
        // A page holds 54 icons. With 60 sprites, "items" would show 54 and "items-2" the other 6.
        foreach (var (page, shown) in sprites.Chunk(Columns * Rows).Index())
        {
            var paper = Ui.Image().Fill();
            paper.Color = Color.Hex(0xF3E3BD);
            var sheet = Ui.Canvas("Icons", int.MaxValue, paper.Node, Ui.Grid(Columns, shown.Select(Cell)).Gap(12).Node);
            Scenes.Spawn(sheet);
            studio.Rig.Step();
            studio.Snap(page == 0 ? name : $"{name}-{page + 1}");
            // Taken away after its picture, or the next page would be drawn together with this
            // one.
            sheet.Destroy();
        }
    }

    private static SceneObject Cell(Sprite sprite) => Ui.Box(
        Ui.Make(new Image { Sprite = sprite, KeepsAspect = true }).Size(IconSize).Top().Node,
        Ui.Make(new Label { Style = Caption, Text = sprite.Name, Wraps = false }).Size(IconSize, 24).Bottom().Node)
        .Size(IconSize, IconSize + 24);
}
