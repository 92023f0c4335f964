namespace Qaro.Heroes;

public static class ItemUtils
{
    private const float WeakestRoll = 0.8f;
    private const float StrongestRoll = 1.1f;

    /// <summary>
    /// A new item that is in no inventory and has no skills yet. Equipment gets extra attributes until it has as many as the
    /// quality asked for; a quality of 0 stands for the table's own and adds none.
    /// </summary>
    public static ItemInfo CreateItem(GameApp app, int id, int count, int level, int quality)
    {
        var config = app.configData.itemConfig[id];
        var item = new ItemInfo { ID = id, count = count, config = config, level = level };
        item.quality = quality != 0 ? quality : config.Quality;
        item.attributes.AddRange(config.Original.Select((skill, i) => new AttributeInfo
        {
            id = skill,
            level = i < config.OriginalLevels.Count ? config.OriginalLevels[i] : level,
            factor = config.EquipType == EquipType.Weapon ? 1 : 0,
        }));
        while (config.Type == ItemType.Equip && item.attributes.Count < quality)
            item.attributes.Add(new AttributeInfo { id = Utils.GetRandomInList(config.Randoms), level = level });
        foreach (var attribute in item.attributes.Where(attribute => attribute.factor == 0))
            attribute.factor = Rng.Range(WeakestRoll, StrongestRoll);
        item.commit();
        return item;
    }

    /// <summary>Builds the item's skills and attribute values, once, before it is shown or fought with.</summary>
    public static ItemInfo WithSkills(this ItemInfo item, GameApp app)
    {
        SkillUtils.InitItemSkills(app, item);
        AttributeUtils.RefreshSingleAttribute(item);
        return item;
    }
}
