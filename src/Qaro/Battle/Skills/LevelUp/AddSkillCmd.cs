namespace Qaro.Battle;

/// <summary>Gives a hero a skill, or another level of it. Arguments: the hero and the skill's id.</summary>
public sealed class AddSkillCmd(GameApp app) : LocalCmd(app)
{
    public const string SkillUpFx = "Battle/Templates/SpecialEffects/30_FX_QN_shengjijineng";

    private const float FxSeconds = 10;

    protected override void Run(object?[] args)
    {
        var (hero, id) = ((BattleEntity)args[0]!, (string)args[1]!);
        if (Grant(hero.skillComponent, id))
            RefreshAttribute(hero);
        hero.PlayerFollowFx(SkillUpFx, FxSeconds);
        hero.commit();
        hero.skillComponent.commit();
    }

    /// <summary>Says whether a passive skill has changed.</summary>
    private bool Grant(SkillComponent skills, string id)
    {
        if (skills.GetSkillByConfigId(id) is { } owned)
        {
            skills.AddSkillLevel(id);
            return owned.IsPassive;
        }
        var config = app.configData.skillConfigs[id];
        if (config.IsReplaceableSkill)
            return skills.AddReplaceableSkill(app, config).IsPassive || skills.RequireSkill(config.Original).IsPassive;

        // There is one button for an active skill from a level-up.
        if (config.CastType == CastType.ACTIVE && skills.GetFirstCommonCastSkill() is { } displaced)
            skills.removeSkill(displaced);
        skills.AddSkill(SkillUtils.InitSkill(app, id, 1, config));
        return config.CastType == CastType.PASSIVE;
    }

    /// <summary>
    /// Hit points move with their maximum, but that neither kills a hero nor wakes one whose last shot earned the level.
    /// </summary>
    private static void RefreshAttribute(BattleEntity hero)
    {
        var before = hero.attributeComponent.maxHpValue;
        AttributeUtils.RefreshSingleAttribute(hero);
        if (hero.IsDead)
            return;
        var (state, after) = (hero.currentAttributeComponent, hero.attributeComponent.maxHpValue);
        state.hp = MathF.Max(CurrentAttributeComponent.LeastHp, MathF.Min(state.hp + (after - before), after));
        state.commit();
    }
}
