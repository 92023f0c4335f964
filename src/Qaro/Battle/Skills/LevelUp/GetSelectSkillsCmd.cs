namespace Qaro.Battle;

/// <summary>
/// Draws a level-up's offer for a hero, the one argument. The player chooses from it; any other hero takes one at random.
/// </summary>
public sealed class GetSelectSkillsCmd(GameApp app) : LocalCmd(app)
{
    private const int OfferSize = 3;

    private IEnumerable<SkillConfig> Offerable => app.configData.skillConfigs.Values.Where(row => row.Weight > 0);

    protected override void Run(object?[] args)
    {
        var hero = (BattleEntity)args[0]!;
        var offer = InitSkills(DrawOffer(hero), hero.skillComponent);
        if (offer.Count == 0)
            return;
        if (hero.aIConfig is not null)
        {
            new AddSkillCmd(app).Send(hero, Utils.GetRandomInList(offer).id);
            return;
        }
        hero.skillComponent.setSelectSkills(offer);
        hero.skillComponent.commit();
    }

    /// <summary>When the player qualifies for any replacement, the offer ends with one.</summary>
    private List<SkillConfig> DrawOffer(BattleEntity hero)
    {
        var replacements = GetReplaceableSkillWeight(hero.skillComponent);
        var promised = GetSelectSkills(replacements, 1);
        if (hero.aIConfig is not null)
            (replacements, promised) = ([], []);
        List<SkillConfig> candidates = [.. GetNotReplaceableSkillWeight(hero.skillComponent), .. replacements];
        return candidates.Count == 0 ? [] : [.. GetSelectSkills(candidates, OfferSize - promised.Count), .. promised];
    }

    private List<SkillConfig> GetReplaceableSkillWeight(SkillComponent owned) =>
    [
        .. Offerable.Where(row => row.IsReplaceableSkill
            && owned.IsNotInReplaceableSkill(row.ID)
            && row.Unlock.All(id => owned.GetSkillByConfigId(id) is { IsUnLock: true })),
    ];

    private IEnumerable<SkillConfig> GetNotReplaceableSkillWeight(SkillComponent owned) => Offerable.Where(row =>
        row.IsNotReplaceableSkill
            && (owned.GetSkillByConfigId(row.ID) is not { } skill || skill.level < skill.GetSkillConfig().MaxLevel));

    /// <summary>Takes up to that many out of the candidates, by weight.</summary>
    private static List<SkillConfig> GetSelectSkills(List<SkillConfig> candidates, int count)
    {
        List<SkillConfig> picks = [];
        while (picks.Count < count && candidates.Count > 0)
        {
            picks.Add(Utils.GetItemByWeight(candidates));
            candidates.Remove(picks[^1]);
        }
        return picks;
    }

    /// <summary>Records for display only, each at the level that the hero would reach.</summary>
    private static List<SkillInfo> InitSkills(List<SkillConfig> rows, SkillComponent owned) =>
        rows.ConvertAll(row => new SkillInfo(row.ID, (owned.GetSkillByConfigId(row.ID)?.level ?? 0) + 1, row));
}
