/*
 * Gives every hero a view and a starting place. Heroes present at the start are handled in DoStart
 * and later ones by event, both through OnAddPlayer. A removed hero's view leaves the system and
 * waits in a queue, which is used up before a new view is instantiated.
 */
namespace Qaro.Battle;

/// <summary>Puts each hero on a spawn point of its own and gives it a view.</summary>
public sealed class RoleMediator : WorldMediator
{
    public const string ROLE_TEMPLATE_PATH = "Battle/Templates/Role/PlayerItem";

    private readonly Dictionary<BattleEntity, RoleItemMediator> usedRoles = [];
    private readonly Queue<RoleItemMediator> unusedRoles = [];
    private Queue<Vector3> spawns = [];

    public required IReadOnlyList<Vector3> totalSpawns { get; init; }

    public override Promise DoInit()
    {
        Listen(World, BattleEntityComponent.ADD_PLAYER, args => OnAddPlayer((BattleEntity)args[0]!));
        Listen(World, BattleEntityComponent.REMOVE_PLAYER, args => OnRemovePlayer((BattleEntity)args[0]!));
        // One point more than there are enemies, or two more in a boss battle: 9 enemies make 10
        // or 11. Points are not put back, and Dequeue throws on an empty queue, so no more heroes
        // may arrive than were drawn.
        spawns = new(Utils.GetRandomItemInList(totalSpawns, battleData.mapInfo.enemyCount + (battleData.IsBossBattle ? 2 : 1)));
        return base.DoInit();
    }

    public override Promise DoStart() => base.DoStart().Then(() => World.players.ForEach(OnAddPlayer));

    private void OnAddPlayer(BattleEntity hero)
    {
        if (!unusedRoles.TryDequeue(out var view))
            view = app.assetSystem.RequireSceneObject(ROLE_TEMPLATE_PATH).Instantiate<RoleItemMediator>(Node);
        system.AddMediator(view);
        view.roleEntity = hero;
        usedRoles[hero] = view;
        hero.moveComponent.path = new NavPath();
        // Comes after the binding, so that the view is already listening when its hero is put in
        // place.
        hero.moveComponent.MoveTo(spawns.Dequeue());
    }

    private void OnRemovePlayer(BattleEntity hero)
    {
        if (!usedRoles.Remove(hero, out var view))
            return;
        system.RemoveBean(view);
        unusedRoles.Enqueue(view);
    }
}
