/*
 * Checks the windows that merges and boxes raise over the board, and what the slots hold before
 * and after they are answered. Tests seed the slots with BoardPlay, act by taps and drags, then
 * compare the slots after a restart or a simulated crash. The new-weapon window appears a moment
 * after the merging drag, so tests run the clock before looking it up.
 */
using static Qaro.Tests.BoardPlay;

namespace Qaro.Tests;

public class BoardPopupTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Claiming_a_new_weapon_raises_the_board_and_pays_diamonds(bool video)
    {
        using var rig = new GameRig().StartWithBoard(7, 7, 7).Drag(0, 1).Run(1);
        var popup = rig.The<NewWeaponRewardMediator>();
        // Worked out before the claim changes the purse; the video choice multiplies the table
        // reward by the popup's own rate.
        var diamonds = rig.User.diamonds + rig.Tables.Weapon(8).RewardDiamond * (video ? popup.Rate : 1);
        Assert.NotNull(rig.The<UIWeaponMediator>().weapon);

        rig.Click(video ? popup.btnDouble : popup.btnContinue).Drag(1, 2).Restart();

        Assert.Equal([Empty, Empty, 8], rig.Slots(3));
        Assert.Equal((8, diamonds), (rig.Data.mergeData.MergeLevel, rig.User.diamonds));
    }

    [Theory]
    [InlineData(13, "7412 60001 7312", true)]
    [InlineData(14, "7413 60001 7313", false)]
    public void A_new_level_is_reported_and_the_early_ones_also_to_the_host(int level, string keys, bool toHost)
    {
        using var rig = new GameRig { Host = new ScriptedHost() }.StartWithBoard(level - 1, level - 1, level - 1);
        rig.Drag(0, 1).Run(1).Click(rig.The<NewWeaponRewardMediator>().btnDouble).EndVideo(watched: true);

        // Other reports are filtered out, so this fixes the order and number of the expected keys,
        // not the whole log.
        Assert.Equal(keys.Split(' '), rig.Reported().Where(keys.Split(' ').Contains));
        Assert.Equal(toHost, rig.Host!.Calls.Any(call => call.Contains($"weapon_lv{level}")));
    }

    [Fact]
    public void The_halves_of_a_new_weapon_cannot_be_moved_or_sold_and_outlast_a_crash()
    {
        using var rig = new GameRig().StartWithBoard(7, 7, 7).Drag(0, 1);
        foreach (var (half, place) in new[] { (rig.Slot(0), rig.Slot(2)), (rig.Slot(1), rig.Board.deleteBtn) })
        {
            var to = place.Rect.ScreenBounds.Center;
            rig.Hands.Send(InputEvent.Down(half.Rect.ScreenBounds.Center));
            rig.Hands.Send(InputEvent.Up(to));
        }
        Assert.Empty(GameRig.Shown<NewWeaponRewardMediator>());
        rig.Run(1).The<NewWeaponRewardMediator>();

        // The merge is still unclaimed, so the save holds two 7s, and after the crash they can be
        // moved again.
        Assert.Equal([7, 7, Empty], rig.CrashAfterSave().Slots(3));
        Assert.Equal([7, Empty, 7], rig.Drag(1, 2).Slots(3));
    }

    [Fact]
    public void A_weapon_box_gives_one_weapon_or_two_better_ones_and_nothing_before_the_claim()
    {
        using var rig = new GameRig().StartWithBoard(9, WeaponBox, WeaponBox, WeaponBox, Empty, 1, 1, 1, 1);
        Assert.Equal([WeaponBox], rig.Click(rig.Slot(0)).CrashAfterSave().Slots(1));

        // The first box becomes one 4. The second, answered with btnUp, yields two 5s: one in its
        // own slot 1, the other in slot 3, the last free slot, which fills the board.
        rig.Click(rig.Slot(0)).Click(rig.The<CompoundUpMediator>().btnContinue);
        rig.Click(rig.Slot(1)).Click(rig.The<CompoundUpMediator>().btnUp);

        // The board is full now, so the last box opens without asking.
        Assert.Equal([4, 5, 4, 5], rig.Click(rig.Slot(2)).Restart().Slots(4));
    }

    [Fact]
    public void A_video_box_stays_until_its_video_is_watched_to_the_end()
    {
        var phone = new ScriptedHost();
        using var rig = new GameRig { Host = phone }.StartWithBoard(6, VideoBox);
        rig.Click(rig.Slot(0)).Click(rig.The<VideoBoxRewardMediator>().btnClose).Click(rig.Slot(0));

        // The first pass breaks the video off and leaves box and window in place, so the second
        // finds the window without another tap.
        foreach (var (watched, content) in new[] { (false, VideoBox), (true, 3) })
        {
            rig.Click(rig.The<VideoBoxRewardMediator>().btnGetReward);
            phone.EndAd(watched);
            Assert.Equal([content], rig.Step(2).Slots(1));
        }
    }

    [Theory]
    [InlineData(LanguageType.en)]
    [InlineData(LanguageType.zh_cn)]
    [InlineData(LanguageType.zh_tw)]
    public void Every_text_can_be_read(LanguageType language)
    {
        using var rig = new GameRig().StartWithBoard(34, WeaponBox, VideoBox, 34, 34).SwitchTo(language);
        // In the chains below, Read runs before the argument of the next Click is evaluated, so a
        // window that needs time is up when The looks for it.
        GameRig Read() => rig.Run(1).UnreadableTexts is [var text, ..] ? throw new InvalidOperationException(text) : rig;

        rig.Click(rig.Board.deleteBtn).Run(6).Click(rig.Slot(0));
        Read().Click(rig.The<CompoundUpMediator>().btnContinue).Click(rig.Slot(1));
        Read().Click(rig.The<VideoBoxRewardMediator>().btnClose).Drag(2, 3);
        Read().Click(rig.The<NewWeaponRewardMediator>().btnContinue).Click(rig.Board.shopBtn);
        Read();
    }
}
