/*
 * Builds the node that holds the DropMediator, with the templates its pool is filled from. Simple
 * wraps a single look, while Equipment makes one node with a model for each equipment type. Both
 * add the trigger collider from Reach to the root and share it with the mediator.
 */
namespace Qaro.Battle;

internal static class DropViews
{
    private const string Folder = "Battle/Templates/Drop/";

    public static SceneObject Root(string name) => new SceneObject(name).With(new DropMediator
    {
        ExpTemplate = Simple(DropMediator.EXP_FX, BattleLooks.ExpDrop),
        CoinTemplate = Simple(DropMediator.COIN_FX, BattleLooks.CoinDrop),
        DiamondTemplate = Simple(DropMediator.DIAMOND_FX, BattleLooks.DiamondDrop),
        EquipTemplates = [.. DropMediator.EQUIP_FX.Select((key, i) => new Template(Folder + key, () => Equipment(i + 1)))],
    });

    private static Template Simple(string key, Func<SceneObject> look) => new(Folder + key, () =>
    {
        var root = look();
        return root.With(new DropItemMediator { collider = root.Add(Reach()) });
    });

    /// <summary>
    /// Quality counts from 1: Root passes i + 1, so "equip_1" at index 0 gets quality 1.
    /// </summary>
    private static SceneObject Equipment(int quality)
    {
        // The models start hidden, and Dress shows the one that fits, so a pooled view can serve
        // any type.
        var models = Enum.GetValues<EquipType>()
            .ToDictionary(type => type, type => BattleLooks.EquipDrop(type, quality).Hidden());
        var root = new SceneObject().Holding(models.Values);
        return root.With(new DropEquipItemMediator { equips = models, collider = root.Add(Reach()) });
    }

    private static SphereCollider Reach() => new() { IsTrigger = true, Enabled = false, Radius = 0.6f };
}
