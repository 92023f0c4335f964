namespace Qaro.Battle;

/// <summary>Builds skills from the tables, aims them and casts them.</summary>
public static partial class SkillUtils
{
    public static SkillInfo InitSkill(GameApp app, string id, int level, SkillConfig config)
    {
        var skill = new SkillInfo(id, level, config);
        InitSkillEffects(app, skill);
        return skill;
    }

    public static SkillInfo InitSkill(GameApp app, string id, int level) =>
        InitSkill(app, id, level, app.configData.skillConfigs[id]);

    /// <summary>
    /// Resolves the rows that a skill can reach. Projectiles count only for effects that the skill lists itself.
    /// </summary>
    public static void InitSkillEffects(GameApp app, SkillInfo skill)
    {
        var (tables, config) = (app.configData, skill.GetSkillConfig());
        foreach (var id in config.PreCastEffects.Concat(config.Effects.SelectMany(hit => hit)))
        {
            if (Resolve(id) is { ProjectoleId: > 0 } emitter)
                skill.projectileConfigs.Add(tables.projectileConfigs[emitter.ProjectoleId]);
        }

        EffectConfig Resolve(int effectId)
        {
            var effect = tables.effectConfigs[effectId];
            skill.effects.Add(effect);
            foreach (var buff in effect.Buff.Select(buffId => tables.buffConfigs[buffId]))
            {
                skill.buffConfigs.Add(buff);
                buff.Effect.ForEach(inner => Resolve(inner));
            }
            return effect;
        }
    }

    /// <summary>One skill for each rolled attribute.</summary>
    public static void InitItemSkills(GameApp app, ItemInfo item)
    {
        foreach (var attribute in item.attributes)
        {
            var skill = InitSkill(app, attribute.id, attribute.level);
            skill.factor = attribute.factor;
            item.skillComponent.skills.Add(skill);
        }
    }

    public static void InitEntitySkills(GameApp app, BattleEntity hero) =>
        AppendSkills(app, hero.skillComponent, hero.roleConfig.Skills, hero.roleConfig.SkillLevels);

    public static void InitRoleSkills(GameApp app, RoleInfo role) =>
        AppendSkills(app, role.skillComponent, role.config.Skills, role.config.SkillLevels);

    public static void InitBoxSkills(GameApp app, BoxEntity box) =>
        AppendSkills(app, box.skillComponent, box.config.Original, box.config.OriginalLevels);

    /// <summary>Builds a table row's skills, each with the level at the same position, and lists them without an event.</summary>
    public static void AppendSkills(GameApp app, SkillComponent owner, List<string> ids, List<int> levels)
    {
        for (var i = 0; i < ids.Count; i++)
            owner.skills.Add(InitSkill(app, ids[i], levels[i]));
    }
}
