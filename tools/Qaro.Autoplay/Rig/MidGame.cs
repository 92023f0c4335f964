namespace Qaro.Autoplay;

/// <summary>A player some days into the game.</summary>
public static class MidGame
{
    private const int Empty = 0;
    private const int GearChests = 4;

    private static readonly int[] BoardLevels = [3, 3, 5, 1, 7, Empty, 2, 9, 4];

    /// <summary>Level 12 in the fourth tier, with a lively merge board, a bag of gear and a few tickets.</summary>
    public static void Fill(GameRig rig)
    {
        var user = rig.User;
        (user.level, user.Dan, user.DanStar, user.maxDan, user.TotalStar) = (12, 4, 2, 4, 12);
        user.exp = rig.Tables.playerExpConfigs[user.level].Exp * 2 / 5;
        (user.totalBattle, user.winTimes) = (23, 11);
        FillBoard(rig, BoardLevels);

        var bag = RewardUtils.RollBox(rig.App, ItemIds.GoldenChest, GearChests).ToList();
        bag.AddRange([new(ItemIds.BossTicket, count: 2), new(ItemIds.DialTicket, count: 1)]);
        GrantRewardCmd.Grant(rig.App, new RewardData { rewardList = bag }, 1);
        (user.Coins, user.diamonds) = (128_400, 1360);
        user.commit();
    }

    /// <summary>Merges its way up to the best of these levels, and lays them out; 0 leaves a slot empty.</summary>
    public static void FillBoard(GameRig rig, int[] levels)
    {
        void Put(int index, int level) => new MergeUpCmd(rig.App).Send(
            new SlotInfo { index = index, propItemInfo = PropItemInfo.Of(rig.Tables.itemConfig[MergeData.WeaponIdOf(level)]) },
            false);

        var board = rig.Data.mergeData;
        for (var level = 1; level <= levels.Max(); level++)
            Put(0, level);
        board.unlockIndex = levels.Length;
        foreach (var (index, level) in levels.Index())
        {
            if (level == Empty)
                board.slots[index].Clear();
            else
                Put(index, level);
        }
    }
}
