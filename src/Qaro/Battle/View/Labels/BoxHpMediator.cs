/*
 * Draws a bar from a pool for each chest, whether it is there at the start or added later. A
 * dictionary links chest and bar, so that OnRemoveBox can find the bar to take out of the system.
 */
namespace Qaro.Battle;

/// <summary>Gives each chest a bar for the whole battle.</summary>
public sealed class BoxHpMediator : WorldMediator
{
    public const string BOX_HP_TEMPLATE_PATH = "Battle/Templates/Role/BOXHPTemplate";

    private const int UsualChests = 10;

    private readonly BoxHpPool bars = new();
    private readonly Dictionary<BoxEntity, BoxHpItemMediator> usedBoxHP = [];

    public required SceneObject BoxHpRoot { get; init; }

    public override Promise DoInit()
    {
        Listen(World, BattleEntityComponent.ADD_BOX, args => OnAddBox((BoxEntity)args[0]!));
        // The pool must be filled before the loop below, which takes a bar for every chest already
        // present.
        bars.Init(app.assetSystem.RequireSceneObject(BOX_HP_TEMPLATE_PATH), BoxHpRoot, UsualChests);
        World.boxes.ForEach(OnAddBox);
        return base.DoInit();
    }

    public override Promise DoStop()
    {
        bars.Destroy();
        return base.DoStop();
    }

    public void OnRemoveBox(BoxEntity chest)
    {
        // A chest without a bar, or one removed before, is ignored.
        if (usedBoxHP.Remove(chest, out var bar))
            system.RemoveBean(bar);
    }

    private void OnAddBox(BoxEntity chest)
    {
        var bar = usedBoxHP[chest] = bars.Get();
        system.AddMediator(bar);
        bar.boxEntity = chest;
    }
}
