namespace Qaro.Tests;

/// <summary>A lobby whose board is written down as merge levels, slot by slot.</summary>
internal static class BoardPlay
{
    public const int Empty = 0, WeaponBox = -1, VideoBox = -2, Locked = -3;

    /// <summary>Slots past the given ones stay as on a new board.</summary>
    public static GameRig StartWithBoard(this GameRig rig, int mergeLevel, params int[] slots) => rig.StartInLobby(_ =>
    {
        (rig.User.Coins, rig.User.diamonds) = (1_000_000, 100);
        rig.Data.mergeData.Reach(MergeData.WeaponIdOf(mergeLevel), BoardRules.SaleLag);
        foreach (var (index, content) in slots.Index().Where(slot => slot.Item != Locked))
        {
            if (content == Empty)
                rig.Data.mergeData.slots[index].Clear();
            else
                rig.Put(index, content switch
                {
                    WeaponBox => ItemIds.WeaponBox,
                    VideoBox => ItemIds.VideoBox,
                    _ => MergeData.WeaponIdOf(content),
                });
        }
    });

    public static int[] Slots(this GameRig rig, int count) =>
    [
        .. rig.Data.mergeData.slots.Take(count).Select(slot => slot.propItemInfo?.PropId switch
        {
            null => Empty,
            ItemIds.WeaponBox => WeaponBox,
            ItemIds.VideoBox => VideoBox,
            ItemIds.MergeLock => Locked,
            { } weapon => MergeData.LevelOf(weapon),
        }),
    ];

    public static GameRig Drag(this GameRig rig, int from, int to) => rig.Drag(rig.Slot(from), rig.Slot(to));

    /// <summary>Saves the board, as a falling box may at any moment, and pulls the plug.</summary>
    public static GameRig CrashAfterSave(this GameRig rig)
    {
        new SaveMergeCmd(rig.App).Send();
        return rig.Step().Restart().AwaitLobby();
    }
}
