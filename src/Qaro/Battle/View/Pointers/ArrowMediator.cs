/*
 * Creates the pointers and gives each its target. Chests get theirs in DoInit, heroes already on
 * the field in DoStart, and later ones through ADD_PLAYER.
 */
namespace Qaro.Battle;

/// <summary>Gives every chest and every hero but the player a pointer, for the whole battle.</summary>
public sealed class ArrowMediator : WorldMediator
{
    public required Template ArrowTemplate { get; init; }
    public required UiRect ArrowParent { get; init; }

    public override Promise DoInit()
    {
        Listen(World, BattleEntityComponent.ADD_PLAYER, args => OnAddPlayer((BattleEntity)args[0]!));
        World.boxes.ForEach(AddPointer);
        return base.DoInit();
    }

    public override Promise DoStart() => base.DoStart().Then(() => World.players.ForEach(OnAddPlayer));

    private void OnAddPlayer(BattleEntity hero)
    {
        if (battleData.IsNotPlayer(hero))
            AddPointer(hero);
    }

    private void AddPointer(ArenaEntity target)
    {
        var pointer = ArrowTemplate.Instantiate<ArrowItemMediator>(ArrowParent);
        // The pointer joins the system before it gets its target, whose setter already reads
        // battle data.
        system.AddMediator(pointer);
        pointer.entity = target;
    }
}
