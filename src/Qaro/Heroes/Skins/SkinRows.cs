namespace Qaro.Heroes;

/// <summary>What the skin window and the trial offer ask about a skin.</summary>
internal static class SkinRows
{
    public static int FragmentsOf(this ItemData inventory, SkinConfig skin) =>
        inventory.GetItemByConfigId(skin.PartId)?.count ?? 0;

    /// <summary>An entity with the skin's skills and nothing else, to read their effects from.</summary>
    public static BaseEntity OnDummy(this SkinConfig skin, GameApp app)
    {
        var dummy = new BaseEntity();
        dummy.AddComponent(new AttributeComponent());
        SkillUtils.AppendSkills(app, dummy.AddComponent(new SkillComponent()), skin.Skills, skin.SkillLevels);
        AttributeUtils.RefreshSingleAttribute(dummy);
        return dummy;
    }
}
