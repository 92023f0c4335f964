/*
 * Stacks items by id and spends them together. AddNearDeathItem merges counts, while
 * useNearDeathItem applies each item's effects and takes one off its stack through
 * RemoveNearDeathItem.
 */
namespace Qaro.Battle;

/// <summary>The items that save a hero from a lethal hit.</summary>
public sealed class PropComponent : IData, IComp
{
    private const int MostHpLeft = 5;

    public readonly List<ItemInfo> nearDeathItem = [];

    public void AddNearDeathItem(ItemInfo item)
    {
        // The first object added for an id becomes the stack; a later one only gives its count.
        if (getNearDeathById(item.ID) is { } held)
            held.count += item.count;
        else
            nearDeathItem.Add(item);
    }

    public ItemInfo? getNearDeathById(int id) => nearDeathItem.FindLast(item => item.ID == id);

    public void RemoveNearDeathItem(int id, int count)
    {
        for (var i = nearDeathItem.Count - 1; i >= 0; i--)
        {
            // Only a matching id is reduced: 2 less 1 stays as 1, while 1 less 1 leaves the list.
            if (nearDeathItem[i].ID == id && (nearDeathItem[i].count -= count) < 1)
                nearDeathItem.RemoveAt(i);
        }
    }

    /// <summary>Uses one of every item held.</summary>
    public void useNearDeathItem(BattleEntity hero)
    {
        // Runs from the end because RemoveNearDeathItem may drop entry i, which shifts those after
        // it.
        for (var i = nearDeathItem.Count - 1; i >= 0; i--)
        {
            var item = nearDeathItem[i];
            if (item.ID == ItemIds.NearDeathCharm)
            {
                hero.currentAttributeComponent.hp = Rng.Range(1, MostHpLeft + 1);
                hero.currentAttributeComponent.commit();
            }
            foreach (var skill in item.skillComponent.skills)
                AddOrder(hero, skill);
            RemoveNearDeathItem(item.ID, 1);
        }
    }

    public void AddOrder(BattleEntity hero, SkillInfo skill) => SkillUtils.AddInstantOrder(skill, hero);
}
