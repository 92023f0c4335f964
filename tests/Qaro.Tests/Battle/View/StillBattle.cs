/*
 * Starts a real battle with its views, stops the heroes from acting, and gives tests short ways to
 * change it and to find what is shown. All battles built here have three AI heroes besides the
 * player. The battle and its views belong to the rig, so disposing this object ends them too.
 */
namespace Qaro.Tests;

/// <summary>A battle on the shipped tables and scenes in which nobody acts until the test says so.</summary>
internal sealed class StillBattle : IDisposable
{
    public StillBattle(BattleType type = BattleType.PvP)
    {
        Rig = new GameRig().Start(StartUpStep.Documents);
        // Has to be set before StartBattle, which creates the heroes from it.
        GMConfig.AI_COUNT = 3;
        Battle = Rig.StartBattle(type);
        // Without a behaviour tree a hero chooses no action, and clearing isMove stops a walk
        // already begun.
        World.players.ForEach(hero => (hero.behaviorTree, hero.roleStatusComponent.isMove) = (null, 0));
    }

    public GameRig Rig { get; }

    public BattleData Battle { get; }

    public BattleEntityComponent World => Battle.entityComponent;

    public BattleEntity Player => Battle.playerInfo;

    /// <summary>An opponent, or in a boss battle a mate.</summary>
    public BattleEntity Other => World.players[^1];

    /// <summary>
    /// Copies the views into a list, so a test can index it and keep it while the scene changes.
    /// </summary>
    public static List<T> Shown<T>() => [.. GameRig.Shown<T>()];

    public static RoleItemMediator ViewOf(BattleEntity hero) => Shown<RoleItemMediator>().Single(view => view.roleEntity == hero);

    public static BoxItemMediator ViewOf(BoxEntity chest) => Shown<BoxItemMediator>().Single(view => view.boxEntity == chest);

    public static void SetHp(ArenaEntity entity, float hp)
    {
        // A bare assignment would not reach the labels; the commit publishes it.
        entity.currentAttributeComponent.hp = hp;
        entity.currentAttributeComponent.commit();
    }

    public void Dispose() => Rig.Dispose();

    /// <summary>
    /// Negative values hurt and positive ones heal. The player's normal attack is named as the
    /// source whoever the target is, and ShowDamage carries the entry out at once.
    /// </summary>
    public void Damage(BattleEntity target, float value, DamageType type = DamageType.DAMAGE)
    {
        Battle.damageComponent.AddDamage(new DamageInfo(value, type, Player, target, Player.skillComponent.GetNormalSkill()));
        Battle.damageComponent.ShowDamage();
    }
}
