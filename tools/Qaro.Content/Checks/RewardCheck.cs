/*
 * Goes through the tables that hand out rewards, one method for each family, with the lottery and
 * the holiday offers handled in Run. The methods share two tests: ItemsOrHeroes for tables that
 * may pay a hero, and Items for those that may not. An id counts as a hero when roleConfig has it,
 * and otherwise must be an item. Tables that the game counts through from 1 also go through
 * Numbered, which looks for gaps.
 */
namespace Qaro.Content;

/// <summary>Every reward is one that its payer knows how to pay.</summary>
internal sealed class RewardCheck(TableSet tables) : TableCheck(tables)
{
    private const int SignInDays = 7;
    private const int DialSectors = 6;
    private const int MostStars = 5;
    private const int FullActivity = 300;

    public override void Run()
    {
        CheckSignIn();
        CheckLevels();
        CheckTiers();
        CheckTasks();
        CheckRanks();

        // A fixed count asks for the rows 1 to 6, and does not object to further ones.
        Numbered("sector", Data.lotteryConfigs, DialSectors);
        foreach (var sector in Data.lotteryConfigs.Values)
            Items(sector, [sector.ItemId], [sector.ItemNum]);
        // With the table's own size as the count, the ids must have no gap: three rows with the
        // ids 1, 2 and 4 are reported for lacking 3.
        Numbered("offer", Data.christmasConfig, Data.christmasConfig.Count);
        foreach (var offer in Data.christmasConfig.Values)
            ItemsOrHeroes(offer, offer.ItemID, offer.Num);
    }

    private void CheckSignIn()
    {
        Numbered("day", Data.signConfig, SignInDays);
        foreach (var day in Data.signConfig.Values)
        {
            Filled(day, day.Items);
            ItemsOrHeroes(day, day.Items, day.Nums);
            ItemsOrHeroes(day, day.VedioRewards, day.VedioRewardNums);
            // A day with one reward may pay a hero; with more, none of them may be one.
            Require(day, day.Items.Count == 1 || !day.Items.Any(IsHero), "A day that pays a hero pays nothing else.");
        }
    }

    private void CheckLevels()
    {
        Numbered("level", Data.playerExpConfigs, Data.playerExpConfigs.Count);
        foreach (var level in Data.playerExpConfigs.Values)
        {
            Filled(level, level.VedioRewards);
            ItemsOrHeroes(level, level.LevelReward, level.LevelRewardNums);
            ItemsOrHeroes(level, level.VedioRewards, level.VedioRewardNums);
            OnlyPlainChests(level, level.LevelReward.Concat(level.VedioRewards));
            // SequenceEqual compares order and number too, so heroes 5 and 6 in one column do not
            // match 6 and 5 in the other. Two columns without heroes are equal.
            Require(level, level.LevelReward.Where(IsHero).SequenceEqual(level.VedioRewards.Where(IsHero)),
                "A hero stands in both columns.");
        }
    }

    private void CheckTiers()
    {
        Numbered("tier", Data.danConfigs, Data.danConfigs.Count);
        foreach (var tier in Data.danConfigs.Values)
        {
            Filled(tier, tier.Items);
            Items(tier, tier.Items, tier.Nums);
            SkillList(tier, tier.Skills, tier.SkillLevels);
            Require(tier, tier.Star is >= 1 and <= MostStars, $"A tier has 1 to {MostStars} stars.");
        }
    }

    private void CheckTasks()
    {
        foreach (var task in Data.taskConfigs.Values)
        {
            Filled(task, task.Conditions);
            // Parameters and values are both read beside Conditions, so each list must have its
            // length.
            Parallel(task, task.Conditions, task.ConditionParams);
            Parallel(task, task.Conditions, task.ConditionValues);
            ItemsOrHeroes(task, task.Rewards, task.RewardNums);
            ItemsOrHeroes(task, task.VedioRewards, task.VedioRewardNums);
            OnlyPlainChests(task, task.Rewards.Concat(task.VedioRewards));
            // The two rules below hold only for activity tasks.
            if (task.Type != TaskType.Active)
                continue;
            Require(task, task.VedioCount == 0, "An activity chest has no video claim.");
            Require(task, task.ConditionValues.All(points => points <= FullActivity),
                $"The activity bar ends at {FullActivity}.");
        }
    }

    private void CheckRanks()
    {
        // With an OpponentCount of 5 the places 1 to 6 must exist. A missing constant reads as 0,
        // which still asks for place 1.
        Numbered("place", Data.bossRankConfigs, Constant(GameConfigId.OpponentCount) + 1);
        foreach (var place in Data.bossRankConfigs.Values)
        {
            Items(place, place.Rewards, place.Nums);
            Require(place, place.Rewards.Count == 2, "Rewards shows a chest and a fragment.");
            Require(place, IsChest(place.ItemId), "ItemId must be a chest item.");
        }
        foreach (var prize in Data.rankRewardConfigs)
        {
            Items(prize, prize.Rewards, prize.Nums);
            // The pattern needs Diamond as the first entry, so an empty list fails as well.
            Require(prize, prize.Rewards is [ItemIds.Diamond, ..] && !prize.Rewards.Any(IsChest),
                "Diamonds first, and no chest.");
        }
        foreach (var robot in Data.rankAIConfigs)
        {
            Filled(robot, robot.InitParam);
            Filled(robot, robot.UpRange);
        }
        // A ladder without a robot has no row to blame, so the report goes to the end of the
        // table.
        foreach (var type in Enum.GetValues<RankType>().Except(Data.rankAIConfigs.Select(robot => robot.Type)))
            RequireOfTable(Data.rankAIConfigs, false, $"The {type} ladder has no robot.");
    }

    /// <summary>
    /// This can tell heroes from items only while no id is in both tables, a rule that HeroCheck
    /// enforces.
    /// </summary>
    private bool IsHero(int id) => Data.roleConfig.ContainsKey(id);

    private void Items(object row, List<int> ids, List<int> counts)
    {
        ItemsOrHeroes(row, ids, counts);
        Require(row, !ids.Any(IsHero), "This table cannot pay a hero.");
    }

    /// <summary>
    /// Heroes are left out of the item lookup, so an id in neither table is reported as a missing
    /// item. The amounts must still cover heroes, because the counts are compared over the whole
    /// list.
    /// </summary>
    private void ItemsOrHeroes(object row, List<int> ids, List<int> counts)
    {
        Exist(row, "item", Data.itemConfig, ids.Where(id => !IsHero(id)));
        Require(row, ids.Count == counts.Count, $"It lists {ids.Count} rewards and {counts.Count} amounts; they pair up.");
        Require(row, !Rows(Data.itemConfig, ids).Any(item => item.Type == ItemType.Equip),
            "Gear paid directly has no level and no quality; put it in a box.");
    }

    /// <summary>
    /// Ids that are no chests pass; other rules deal with them.
    /// </summary>
    private void OnlyPlainChests(object row, IEnumerable<int> ids) =>
        Require(row, ids.Where(IsChest).All(RewardUtils.IsPlainChest),
            $"Only the chests {ItemIds.WoodenChest} and {ItemIds.GoldenChest} are opened here.");
}
