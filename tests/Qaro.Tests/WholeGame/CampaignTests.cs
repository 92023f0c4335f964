/*
 * Plays three days in a row on one rig and then judges the record that Campaign kept of its
 * battles and days. The first day is checked on its own for the tutorial, before later play can
 * blur it.
 */
namespace Qaro.Tests;

/// <summary>The shipped game from a fresh install, through the pointer and the keys alone.</summary>
public sealed class CampaignTests
{
    [Fact]
    public void A_new_player_finishes_the_tutorial_and_gets_further_every_day_without_a_video()
    {
        using var rig = new GameRig();
        var campaign = new Campaign(rig) { DailyPlay = TimeSpan.FromMinutes(12) };

        campaign.PlayDay();
        Assert.True(campaign.Battles[0] is { Kind: BattleKind.Tutorial, Outcome.Won: true });
        Assert.False(rig.Data.guideData.haveGuide());
        Assert.InRange(campaign.SecondsToFirstWeapon, 1, 60);

        campaign.PlayDay();
        campaign.PlayDay();
        // Zip pairs each day with the next, here 1 with 2 and 2 with 3, and both levels must
        // strictly rise within each pair.
        Assert.All(campaign.Days.Zip(campaign.Days.Skip(1)), days =>
        {
            Assert.True(days.Second.Level > days.First.Level);
            Assert.True(days.Second.WeaponLevel > days.First.WeaponLevel);
        });
        // The list must match exactly, so each day has one boss battle, no more and no fewer.
        Assert.Equal([1, 2, 3], campaign.Battles.Where(battle => battle.Kind == BattleKind.Boss).Select(battle => battle.Day));
        Assert.Equal(3, rig.Data.roles.Count(hero => hero.WornItems().Count() > 1));
        Assert.Empty(campaign.Battles.SelectMany(battle => battle.Outcome.Faults));
        Assert.Equal(0, rig.User.videoTimes);
    }
}
