/*
 * Turns battle events into pooled visual effects. On init it subscribes to the world and the
 * bullet component and fills the pool; every hero or bullet that then appears gets its own set of
 * subscriptions, kept in a dictionary until it leaves or the mediator stops. The handlers read
 * their arguments by position from the event's array, take an effect from the pool and place it.
 * Buff effects are endless, so a second dictionary holds them until the buff is removed.
 */
namespace Qaro.Battle;

/// <summary>Shows the effects that heroes, their buffs and projectiles ask for.</summary>
public sealed class FxMediator : WorldMediator
{
    private const string StunFx = "Battle/Templates/SpecialEffects/xuanyun";
    private const string ChestFx = "Battle/Templates/SpecialEffects/19_FX_QN_baoxiang";
    private const int PerSkill = 21;
    private const int PerBuff = 16;

    /// <summary>
    /// Effects named by constants in code. The skill and buff tables need not mention them, so
    /// Prewarm adds this list to theirs.
    /// </summary>
    private static readonly (string Path, int Count)[] CommonEffects =
    [
        (DamageComponent.LevelUpFx, 16), (AddSkillCmd.SkillUpFx, 16), (StunFx, 16), (ChestFx, 10),
        (Action_Effect_601.HitSpark, 20),
    ];

    /// <summary>
    /// Keyed by the buff itself, so two buffs on one hero that use the same template each keep an
    /// effect of their own.
    /// </summary>
    private readonly Dictionary<BuffInfo, FollowFxItemMediator> buffFxDic = [];
    private readonly Dictionary<BaseEntity, Subscriptions> watched = [];

    public override Promise DoInit()
    {
        Listen(World, BattleEntityComponent.ADD_PLAYER, args => OnPlayerAdd((BattleEntity)args[0]!));
        Listen(World, BattleEntityComponent.REMOVE_PLAYER, Forget);
        Listen(battleData.bulletComponent, BulletComponent.ADD_BULLET, args => OnAddBullet((BulletEntity)args[0]!));
        Listen(battleData.bulletComponent, BulletComponent.REMOVE_BULLET, Forget);
        // Heroes already in the world are passed through the same handler as later ones. Should
        // one also be announced by the event, Watch drops its first set of handlers, so nothing is
        // shown twice.
        World.players.ForEach(OnPlayerAdd);
        Prewarm();
        return base.DoInit();
    }

    public override Promise DoStop()
    {
        // These sets are the only handles on the entities' subscriptions, so they must be cleared
        // before the dictionary is emptied.
        foreach (var handlers in watched.Values)
            handlers.Clear();
        watched.Clear();
        return base.DoStop();
    }

    /// <summary>For a developer: shows the level-up effect at the origin.</summary>
    public void showdd() => Take(DamageComponent.LevelUpFx, Vector3.Zero, Vector3.UnitZ);

    private static FxItemMediator Take(string path, Vector3 position, Vector3 forward, float scale = 1)
    {
        var effect = FxPool.Shared.Get(path);
        // The path is stored because Release uses it as the key under which the effect goes back
        // to the pool.
        effect.Play(path);
        (effect.Node.LocalPosition, effect.Node.Forward, effect.Node.LocalScale) = (position, forward, new Vector3(scale));
        return effect;
    }

    private static FollowFxItemMediator Follow(string path, MoveComponent hero, float duration, float scale)
    {
        // The cast holds because FxViews builds every template with a FollowFxItemMediator; a
        // template without one would throw here.
        var effect = (FollowFxItemMediator)Take(path, hero.pos, hero.forward, scale);
        effect.SetMoveComponent(hero);
        effect.SetDurationTime(duration);
        return effect;
    }

    /// <summary>
    /// The event sends path, forward, position, duration. Forward comes before position, the
    /// reverse of the order in Take, hence the named arguments.
    /// </summary>
    private static void playerBattleEntityFx(object?[] args, float scale) =>
        Take((string)args[0]!, position: (Vector3)args[2]!, forward: (Vector3)args[1]!, scale).SetDurationTime((float)args[3]!);

    private static FollowFxItemMediator playFollowFx(object?[] args, float scale) =>
        Follow((string)args[0]!, (MoveComponent)args[1]!, (float)args[2]!, scale);

    // An area that a cast strikes is drawn as far as the cast searches, whoever casts it.
    private static void playSkillFollowFx(object?[] args, float scale)
    {
        // The first three arguments are those that playFollowFx reads; the skill and the status
        // component follow them. If AreaLooks gives no scale for the path, the hero's own scale is
        // used.
        var skill = (SkillInfo)args[3]!;
        var area = AreaLooks.ScaleOf((string)args[0]!, AreaLooks.SearchOf(skill.GetSkillConfig()));
        var effect = playFollowFx(args, area ?? scale);
        effect.SetSkill(skill);
        effect.SetRoleStatusComponent((RoleStatusComponent)args[4]!);
    }

    private static void LinkTwoPosFx(object?[] args)
    {
        var (start, end) = ((Vector3)args[1]!, (Vector3)args[2]!);
        // Forward runs from start to end and Z is stretched to the distance, so a template one
        // unit long spans the gap. From (0,0,0) to (3,0,4) the Z scale is 5, while X and Y stay 1.
        var effect = Take((string)args[0]!, start, end - start);
        effect.Node.LocalScale = effect.Node.LocalScale with { Z = Vector3.Distance(start, end) };
        effect.SetDurationTime((float)args[3]!);
    }

    private static void OnShowBulletExplode(object?[] args) =>
        Take((string)args[0]!, position: (Vector3)args[2]!, forward: (Vector3)args[1]!);

    private void Prewarm()
    {
        var tables = app.configData;
        // Every skill asks for 21 copies of its cast effect and 21 of its pre-cast effect, every
        // buff for 16. An empty path means no effect and is filtered out before the asset lookup,
        // and a path that several entries share reaches Init once for each.
        IEnumerable<(string Path, int Count)> wanted =
        [
            .. tables.skillConfigs.Values.SelectMany(skill => new[] { (skill.CastFX, PerSkill), (skill.PreCastFX, PerSkill) }),
            .. tables.buffConfigs.Values.Select(buff => (buff.Fx, PerBuff)),
            .. CommonEffects,
        ];
        foreach (var (path, count) in wanted.Where(effect => effect.Path.Length > 0))
            FxPool.Shared.Init(path, app.assetSystem.RequireSceneObject(path), Node, count);
    }

    private void OnPlayerAdd(BattleEntity hero)
    {
        // The scale is worked out once and captured by the first three handlers, so a later change
        // of it does not reach them. Buff effects work out theirs when the buff is added.
        var (handlers, scale) = (Watch(hero), EffectScaleOf(hero));
        handlers.Add(hero, BattleEntity.PLAYER_BULLET_FX, args => playerBattleEntityFx(args, scale));
        handlers.Add(hero, BattleEntity.PLYA_FOLLOW_FX, args => playFollowFx(args, scale));
        handlers.Add(hero, BattleEntity.PLYA_SKILL_FOLLOW_FX, args => playSkillFollowFx(args, scale));
        handlers.Add(hero, BattleEntity.LINK_TWO_POS_FX, LinkTwoPosFx);
        handlers.Add(hero.buffComponent, BuffComponent.ADD_BUFF, OnAddBuff);
        handlers.Add(hero.buffComponent, BuffComponent.REMOVE_BUFF, OnRemoveBuff);
    }

    private void OnAddBullet(BulletEntity bullet) => Watch(bullet).Add(bullet, BulletEntity.EXPLODE, OnShowBulletExplode);

    private Subscriptions Watch(BaseEntity entity)
    {
        // Clearing the earlier set first keeps an entity that is announced twice from having two
        // live sets of handlers.
        watched.GetValueOrDefault(entity)?.Clear();
        return watched[entity] = new Subscriptions();
    }

    private void Forget(object?[] args)
    {
        // Serves heroes and bullets alike, since both are keyed as BaseEntity. An entity that was
        // never watched is ignored.
        if (watched.Remove((BaseEntity)args[0]!, out var handlers))
            handlers.Clear();
    }

    private void OnAddBuff(object?[] args)
    {
        // A buff reported again keeps the effect it has. Overwriting the entry would lose the only
        // handle on an endless effect, which could then never be released.
        if (args[0] is not BuffInfo { config.HasFx: true } buff || buffFxDic.ContainsKey(buff))
            return;

        // An aura with a range is an attack on the ground about its owner, and shows that range; any other is worn.
        var scale = AreaLooks.ScaleOf(buff.config.Fx, AreaLooks.SearchOf(buff.config)) ?? StatureOf(buff.target);
        buffFxDic[buff] = Follow(buff.config.Fx, buff.target.Require<MoveComponent>(), FxItemMediator.Endless, scale);
    }

    private void OnRemoveBuff(object?[] args)
    {
        // Buffs without an effect have no entry, so their removal does nothing here.
        if (buffFxDic.Remove((BuffInfo)args[0]!, out var effect))
            effect.Release();
    }
}
