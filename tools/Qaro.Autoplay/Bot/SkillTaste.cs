namespace Qaro.Autoplay;

internal static class SkillTaste
{
    /// <summary>The place of the best skill on offer: an improved career skill, else a passive one, else the first.</summary>
    public static int Favourite(IReadOnlyList<SkillInfo> offer) =>
        offer.Index().MaxBy(choice => choice.Item.skillConfig.IsReplaceableSkill ? 2 : choice.Item.IsPassive ? 1 : 0).Index;
}
