/*
 * Lets a bot play whole battles and checks the results, the player's saved data and the memory
 * used per frame. Each test starts its own rig, either as a contender with some progress or as a
 * new player, and hands it to a Bot. The bot plays from the lobby through the battle and reports
 * an outcome with its faults, kills and whether it won.
 */
namespace Qaro.Tests;

/// <summary>The shipped game, played by the bot through the mouse and the keys.</summary>
public sealed class PlayedBattleTests
{
    /// <summary>
    /// Limit for the managed cost of a frame in the second, warmed-up play.
    /// </summary>
    private const int MostBytesPerFrame = 2048;

    [Theory]
    [InlineData(BattleType.PvP, 0)]
    [InlineData(BattleType.PvP, 1)]
    [InlineData(BattleType.PvP, 2)]
    [InlineData(BattleType.Boss, 3)]
    [InlineData(BattleType.Boss, 4)]
    public void A_battle_is_played_from_the_lobby_and_back_the_same_way_twice(BattleType type, int turn)
    {
        // Plays one battle in a rig of its own with a fixed seed and puts the outcome, the frame
        // number and the user's data into one string, so that a difference in any of them shows
        // when two plays are compared.
        string Play(FrameMeter meter)
        {
            using var rig = new GameRig(seed: turn).StartAsContender(turn);
            rig.User.TotalStar = 2; // Against its equals it may fall before its first kill.
            var outcome = new Bot(rig) { StepFrame = () => meter.Step(rig) }.PlayBattle(type);
            Assert.Empty(outcome.Faults);
            Assert.True(outcome.Won || outcome.Kills > 0);
            return $"{outcome} in frame {Frame.Count}: {Json.Write(rig.User)}";
        }

        var warmedUp = new FrameMeter();
        // The arguments run in order, so the first play bears the one-time costs of loading and
        // compiling, and only the meter of the second is held to the limit.
        Assert.Equal(Play(new FrameMeter()), Play(warmedUp));
        Assert.InRange(warmedUp.BytesPerFrame, 0, MostBytesPerFrame);
    }

    [Fact]
    public void Battles_follow_one_another_over_several_days_without_a_video_or_a_leftover()
    {
        using var rig = new GameRig(seed: 5).StartAsContender(1);
        var bot = new Bot(rig);
        for (var day = 0; day < 2; day++)
        {
            rig.Restart(TimeSpan.FromDays(1));
            bot.ReachLobby();
            var tickedInLobby = rig.AwaitLobby().App.updateSystem.Count;
            Assert.Empty(bot.PlayBattle(BattleType.PvP).Faults);
            Assert.Empty(bot.PlayBattle(day == 0 ? BattleType.PvP : BattleType.Boss).Faults);
            // Two battles later no more systems may be ticking than before them; a battle that
            // left one behind would raise the count.
            Assert.InRange(rig.AwaitLobby().App.updateSystem.Count, 1, tickedInLobby);
        }
        Assert.Equal(0, rig.User.videoTimes);
    }

    [Fact]
    public void A_new_player_is_taught_to_move_cast_and_choose_and_wins_the_first_battle()
    {
        using var rig = new GameRig().Start();
        var bot = new Bot(rig);
        List<object?> finished = [];
        // Registered before the fight, so that the first closed step is heard too. The list then
        // shows which steps were closed and in what order.
        rig.Data.guideData.regist(GuideData.CLOSE_GUIDE, step => finished.Add(step[0]));

        Assert.True(bot.FightToTheEnd().Won);
        Assert.Equal([GuideStep.MoveAndAttack, GuideStep.UseSkill, GuideStep.ChooseSkill], finished);
        bot.ReachLobby();
        Assert.True(rig.Data.guideData.isInStep(GuideStep.BuyWeapon));
    }
}
