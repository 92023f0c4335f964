namespace Qaro.Battle;

/// <summary>A hero in battle: the player, an opponent, a mate or the boss.</summary>
public sealed partial class BattleEntity : ArenaEntity, UpdateAble
{
    public readonly BattleData battleData;
    public readonly RoleConfig roleConfig;

    /// <summary>The tuning of a computer-controlled hero; null for the player.</summary>
    public AIConfig? aIConfig;

    /// <summary>What drives a computer-controlled hero. <see cref="StopAi"/> stops the hero's AI for good.</summary>
    public BTAction? behaviorTree;

    public AIEntityWorkingData? workingData;
    public FSMComponent? fSMComponent;

    public readonly HeroModelComponent heroModelComponent;
    public readonly IndicateComponent indicateComponent;
    public readonly BuffComponent buffComponent;
    public readonly RoleStatusComponent roleStatusComponent;
    public readonly SoundComponent soundComponent;
    public readonly PropComponent propComponent;
    public readonly DamageStatisticSelementComponent damageStatisticSelementComponent;

    /// <summary>Dashes, reactions and instant skills, side by side.</summary>
    public readonly InterruptParallelQueue actionQueue = new();

    /// <summary>The phases of a cast, one at a time.</summary>
    public readonly InterruptSequenceQueue orderQueue = new();

    /// <summary>Combo steps that wait for the running cast to end.</summary>
    public readonly List<SkillInfo> cacheOrders = [];

    /// <summary>Loot that passes to the hero's killer; the player's is the battle's plunder.</summary>
    public readonly List<ItemInfo> drops = [];

    private readonly SkillOrder[] orders;
    private readonly RoleRotateAction roleRotateAction;
    private readonly RoleMoveAction roleMoveAction;
    private readonly RoleMotionAction roleMotionAction;

    public BattleEntity(BattleData battleData, RoleConfig roleConfig)
    {
        this.battleData = battleData;
        this.roleConfig = roleConfig;
        unique = Rng.NewGuid();
        moveComponent.r = roleConfig.r;

        heroModelComponent = AddComponent(new HeroModelComponent());
        indicateComponent = AddComponent(new IndicateComponent());
        buffComponent = AddComponent(new BuffComponent());
        roleStatusComponent = AddComponent(new RoleStatusComponent());
        soundComponent = AddComponent(new SoundComponent());
        propComponent = AddComponent(new PropComponent());
        damageStatisticSelementComponent = AddComponent(new DamageStatisticSelementComponent());

        AddComponent(battleData.bulletComponent);
        AddComponent(battleData.damageComponent);
        AddComponent(battleData.entityComponent);
        AddComponent(battleData.campComponent);
        AddComponent(battleData.warnComponent);

        roleRotateAction = new RoleRotateAction(this);
        roleMoveAction = new RoleMoveAction(this, battleData);
        roleMotionAction = new RoleMotionAction(battleData, this);
        orders =
        [
            new PreCastOrder(battleData, this), new CastOrder(battleData, this), new SpasticityOrder(battleData, this),
            new NormalPreCastOrder(battleData, this), new NormalCastOrder(battleData, this),
            new NormalSpasticityOrder(battleData, this), new InstantOrder(battleData, this),
        ];
    }

    /// <summary>The name on screen. A boss's nick is only a tag, so it goes by the name of its row.</summary>
    public string ShownNick => battleData.IsBoss(this) ? AppData.GetLangStr(roleConfig.Name) : nick ?? "";

    public void frameUpdate(float delta)
    {
        roleRotateAction.frameUpdate(delta);
        roleMoveAction.frameUpdate(delta);
        roleMotionAction.frameUpdate(delta);
        actionQueue.frameUpdate(delta);
        orderQueue.frameUpdate(delta);
        buffComponent.frameUpdate(delta);
        skillComponent.frameUpdate(delta);
        fSMComponent?.Update();
        behaviorTree?.Tick(workingData!);
    }

    public void secondUpdate()
    {
    }

    /// <summary>The hero's reusable order of that kind.</summary>
    public T GetOrder<T>() where T : SkillOrder
    {
        foreach (var order in orders)
        {
            if (order is T match)
                return match;
        }
        throw new InvalidOperationException($"A hero has no {typeof(T).Name}.");
    }

    /// <summary>Ends what the tree is doing, as another branch would, and drops the tree.</summary>
    public void StopAi()
    {
        if (workingData is not null)
            behaviorTree?.Transition(workingData);
        behaviorTree = null;
    }

    public SkillOrder? GetCurrentOrder() => orderQueue.current as SkillOrder;

    public void AddOrder(SkillOrder order) => orderQueue.addAction(order);

    public void CleanOrders() => orderQueue.clean();

    public void AddAction(InterruptAction action) => actionQueue.addAction(action);

    public void AddToCacheOrder(SkillInfo skill) => cacheOrders.Add(skill);

    public SkillInfo? GetCacheOrder() => cacheOrders.Count > 0 ? cacheOrders[0] : null;

    public void RemoveCacheOrder(SkillInfo skill) => cacheOrders.Remove(skill);

    public void ClearCache() => cacheOrders.Clear();

    public override void CleanAction()
    {
        actionQueue.interrupt();
        CleanOrders();
        ClearCache();
    }

    /// <summary>
    /// Ends at once all that holds a status counter of the hero: its orders and actions, even those that cannot be
    /// interrupted, and its buffs that hold a status. Each gives back what it holds, so no counter is left to fall below 0.
    /// </summary>
    public void ReleaseStatuses()
    {
        CleanAction();
        actionQueue.interruptAll();
        buffComponent.RemoveStatusBuffs();
    }

    public bool IsCanCast(SkillInfo skill) =>
        roleStatusComponent.isCanCastSkill
            && skill.GetSkillConfig().CastType == CastType.ACTIVE && skill.CD <= 0 && skill.IsUnLock;

    public void InterruptSkill(SkillInfo skill)
    {
        skill.SkillBeInterrupt();
        buffComponent.RemoveAllBuffBySkill(skill);
    }

    public void CleanBuff() => buffComponent.RemoveAllBuff();

    public void die()
    {
        CleanAction();
        setDeadData();
        CleanBuff();
    }

    public void setDeadData()
    {
        roleStatusComponent.isDead = true;
        roleStatusComponent.commit();
        motionComponent.Play(MotionState.Die);
        soundComponent.Play(SoundDefine.SFX_Dead);
        currentAttributeComponent.deadCount++;
        currentAttributeComponent.commit();
    }

    public void revive(BattleData battle)
    {
        if (IsAlive)
            return;
        RestoreHp();
        roleStatusComponent.isDead = false;
        roleStatusComponent.commit();
        AttributeUtils.RefreshSingleAttribute(this);
        battle.mapInfo.rebirthChange();
        battle.mapInfo.commit();
    }
}
