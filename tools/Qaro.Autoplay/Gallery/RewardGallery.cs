/*
 * Opens the reward screen directly, with a hand-made or rolled RewardData and no lobby or battle
 * before it. Open waits 0.8 seconds, and the scenes add to that where a later moment is wanted.
 */
namespace Qaro.Autoplay;

/// <summary>The reward screen in each of its layouts.</summary>
internal static class RewardGallery
{
    [Gallery]
    private static void RewardBox(Studio studio)
    {
        List<RewardInfo> lines =
        [
            new(ItemIds.Coin, 12500), new(ItemIds.Diamond, 80), new(ItemIds.FirstWeapon + 8, 1, 4, 4),
            new(ItemIds.StartingGear, 1, 6, 5), new(30002, 3), new(ItemIds.BossTicket, 1), new(102, 1),
        ];
        Open(studio, new() { rewardList = lines, getType = RewardData.BoxIntro, boxType = RewardData.LargeChestPicture });
        studio.Snap("intro");
        // Together with the wait in Open, the second picture is taken 2.8 seconds after opening,
        // when the intro has given way to the rewards.
        studio.Rig.Run(2);
        studio.Snap();
    }

    [Gallery]
    private static void RewardHero(Studio studio)
    {
        Open(studio, new RewardData { rewardList = [new(103, 1)], rewardType = RewardData.HeroOwned });
        studio.Snap();
    }

    [Gallery]
    private static void RewardList(Studio studio)
    {
        // Twenty rolls make a list long enough to show the layout for many rewards.
        Open(studio, new RewardData { rewardList = RewardUtils.RollBox(studio.Rig.App, ItemIds.EpicChest, times: 20) });
        studio.Rig.Run(1);
        studio.Snap();
    }

    private static void Open(Studio studio, RewardData reward)
    {
        studio.Rig.Open<RewardMediator>(new RewardSystem(reward));
        studio.Rig.Run(0.8f);
    }
}
