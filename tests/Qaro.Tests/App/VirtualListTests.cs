/*
 * Scrolls two virtual lists to the end and back and checks which rows their tiles show. Both reuse
 * a few tiles for many rows: VirtualListV0 works on tiles placed in the content beforehand,
 * VirtualListVo makes its own from a row template. Show puts the scroll view on a stage first,
 * Scroll moves it frame by frame, and FromTheTop reads the levels off the visible tiles.
 */
namespace Qaro.Tests;

public class VirtualListTests
{
    private const int Tiles = 10;

    [Fact]
    public void A_list_of_fixed_tiles_scrolls_to_the_last_weapon_and_back()
    {
        using var rig = new GameRig().Start(StartUpStep.Documents);
        var view = Ui.Scroll(Ui.Box().Height(1500));
        var system = Show(rig, view);
        var template = rig.App.assetSystem.RequireSceneObject(WeaponShopView.RowPath);
        // The ten tiles must exist before setData, because this list fills tiles that are already
        // there and does not make any.
        for (var i = 0; i < Tiles; i++)
            system.AddMediator(template.Instantiate<WeaponShopItemMediator>(view.Content).With(new VirtualListItem()));
        var list = view.Node.Add(new VirtualListV0 { scrollView = view, CanViewNum = Tiles });

        list.setData(Enumerable.Range(1, 35).Select(rig.Tables.Weapon), VirtualListV0.WeaponTiles);

        int[] Shown() => FromTheTop<WeaponShopItemMediator>(row => row.Level);
        Scroll(rig, view, 60);
        // With 35 weapons and ten tiles the end shows levels 26 to 35. A hundred steps of 60 go
        // well past the end, so the view has to stop there by itself.
        Assert.Equal(Enumerable.Range(36 - Tiles, Tiles), Shown());
        Scroll(rig, view, -60);
        Assert.Equal(Enumerable.Range(1, Tiles), Shown());
    }

    [Fact]
    public void A_list_of_made_tiles_scrolls_to_the_last_level_and_back()
    {
        using var rig = new GameRig().Start(StartUpStep.Documents);
        var view = Ui.Scroll(Ui.Column().As(out var column));
        var list = view.Node
            .Add(new VirtualListVo { showCount = Tiles, content = column, loopItemTemplate = LevelRewardView.Row });
        Show(rig, view).AddMediator(list);
        var levels = rig.Data.levelRewardData.list;

        list.setData(levels);

        int[] Shown() => FromTheTop<LevelRewardItemMediator>(row => row.levelNode);
        // The list made fewer tiles than showCount allows, so the expected ranges below use its
        // own itemCount: with 20 levels and 5 tiles the end would be 16 to 20.
        Assert.InRange(list.itemCount, 3, Tiles - 1);
        Scroll(rig.Run(0.2f), view, 500);
        Assert.Equal(Enumerable.Range(levels.Count + 1 - list.itemCount, list.itemCount), Shown());
        Scroll(rig, view, -500);
        Assert.Equal(Enumerable.Range(1, list.itemCount), Shown());
    }

    private static BaseSystem Show(GameRig rig, ScrollView view)
    {
        var system = new BaseSystem();
        // The stage must be running before a system can be added to it. The view is 900 high, so
        // the rows do not all fit.
        rig.App.RunWithStage(new BaseStage());
        rig.App.Stage!.AddSystem(system);
        rig.App.layerSystem.addToUILayer(view.Size(750, 900).Bottom());
        return system;
    }

    private static void Scroll(GameRig rig, ScrollView view, float step)
    {
        // A frame follows each move, so the list can shift its tiles on the way; one single jump
        // would test something else.
        for (var frame = 0; frame < 100; frame++, rig.Step())
            view.Offset += step;
    }

    private static int[] FromTheTop<T>(Func<T, Label> level) where T : Component =>
        [.. GameRig.Shown<T>().OrderByDescending(row => row.Node.Position.Y).Select(row => int.Parse(level(row).Text))];
}
