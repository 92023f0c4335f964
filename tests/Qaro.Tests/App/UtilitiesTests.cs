/*
 * Checks the small helpers for number and clock text, day boundaries, random draws, JSON of the
 * profile, and the level-up tip. They are called directly, without a GameRig; the constructor only
 * boots the runtime with fresh ports, which xUnit repeats before each case.
 */
namespace Qaro.Tests;

public class UtilitiesTests
{
    public UtilitiesTests() => Runtime.Boot(new Ports());

    /// <summary>
    /// Digits after the second decimal are cut, then the rest is rounded to the decimals asked for:
    /// 12.349K shows as 12.34K, yet 1.25K at one decimal as 1.3K. X has no larger unit after it, so
    /// its number may pass 1000.
    /// </summary>
    [Theory]
    [InlineData("999", 2, "999")]
    [InlineData("1000", 2, "1.00K")]
    [InlineData("12349", 2, "12.34K")]
    [InlineData("1250", 1, "1.3K")]
    [InlineData("1234567", 1, "1.2M")]
    [InlineData("999999999999999999999999999999999999999", 2, "999.99C")]
    [InlineData("1230000000000000000000000000000000000000000", 0, "1230X")]
    public void Big_numbers_are_cut_short(string digits, int decimals, string shown) =>
        Assert.Equal(shown, BigNumUtils.ToString(digits, decimals));

    /// <summary>
    /// 3725 seconds are 1:02:05. Without hours the hour is dropped and not turned into minutes; a
    /// negative time shows as zero.
    /// </summary>
    [Theory]
    [InlineData(3725, true, "01:02:05")]
    [InlineData(3725, false, "02:05")]
    [InlineData(360000, true, "100:00:00")]
    [InlineData(-5, false, "00:00")]
    public void Countdowns_read_as_a_clock(int seconds, bool hours, string shown) =>
        Assert.Equal(shown, Utils.clockFormat(seconds, hours));

    [Fact]
    public void Days_are_counted_by_the_boundaries_between_two_moments()
    {
        var (late, early) = (new DateTime(2026, 3, 4, 23, 59, 0), new DateTime(2026, 3, 5, 0, 1, 0));

        // The moments are two minutes apart across midnight. With the boundary at 0:00 one day is
        // counted, with it at 5:00 none.
        Assert.Equal(
            (false, 1, 0),
            (Utils.SameDay(late, early), Utils.HasDay(early, late, 0, 0, 0), Utils.HasDay(late, early, 5, 0, 0)));
    }

    [Fact]
    public void The_first_entry_of_a_weighted_draw_wins_one_outcome_more_than_its_weight()
    {
        // Weights 0, 5, 0 give six equal outcomes, one of which goes to index 0: about 1000 of
        // 6000 draws, with a standard deviation near 29. With all weights zero the last index
        // wins.
        var wins = Enumerable.Range(0, 6000).CountBy(_ => Utils.GetIndexByWeight([0, 5, 0])).ToDictionary();

        Assert.InRange(wins[0], 900, 1100);
        Assert.DoesNotContain(2, wins.Keys);
        Assert.Equal(2, Utils.GetIndexByWeight([0, 0, 0]));
    }

    [Fact]
    public void Picking_from_a_list_never_repeats_and_refuses_too_many()
    {
        // Drawing five of five must give each once; sorting removes the random order.
        Assert.Equal([1, 2, 3, 4, 5], Utils.GetRandomItemInList([1, 2, 3, 4, 5], 5).Order());
        Assert.Equal("数组长度不够", Assert.Throws<ArgumentException>(() => Utils.GetRandomItemInList([1, 2], 3)).Message);
    }

    [Fact]
    public void A_profile_is_stored_fields_first_with_bare_big_integers_and_reads_back_the_same()
    {
        // Too large for a long. offLineCoin is written as a bare number, while Coins is stored as
        // a string under the name "coin".
        var huge = BigInteger.Pow(10, 30);
        var json = Json.Write(new UserInfo { offLineCoin = huge, Coins = huge, nick = "你", level = 4 }, indented: true);

        Assert.StartsWith("{\n  \"token\": null,\n  \"registTime\": 0,", json);
        Assert.Contains($"\"offLineCoin\": {huge},", json);
        Assert.Contains($"\"totalBattle\": 0,\n  \"diamonds\": 0,\n  \"coin\": \"{huge}\",", json);
        Assert.Contains("\"nick\": \"你\"", json);
        Assert.EndsWith("\"IsLevelUpTips\": false\n}", json);
        Assert.Equal(json, Json.Write(Json.Read<UserInfo>(json), indented: true));
    }

    [Theory]
    [InlineData(4, 5, true)]
    [InlineData(8, 9, true)]
    [InlineData(5, 6, false)]
    [InlineData(3, 5, false)]
    public void The_level_up_tip_comes_with_each_new_equipment_level(int from, int to, bool tip)
    {
        var user = new UserInfo { level = from };

        // The setter compares the old level with the new one: 3 to 5 ends on the same level as 4
        // to 5 but gives no tip.
        user.level = to;

        Assert.Equal(tip, user.IsLevelUpTips);
    }
}
