/*
 * Checks the tier rewards at two levels: the window as a player reaches it from the lobby, and a
 * single reward cell on a stage built by hand. The window test claims rows, then moves the clock
 * by restarting to see which claims come back. The cell test stops the start-up early and compares
 * the cell with the tier's own table row.
 */
namespace Qaro.Tests;

public class TierRewardWindowTests
{
    [Fact]
    public void A_reached_tier_pays_once_a_week()
    {
        // The tier is set before the lobby comes up. With Dan at 2, rows[0] and rows[1] can be
        // claimed and rows[2] cannot.
        using var rig = new GameRig().StartInLobby(rig => rig.User.Dan = 2);
        var (rows, diamonds) = (Open(rig), rig.User.diamonds);
        Assert.False(rig.Reach(rows[2].BtnReward).ShowsReward);
        rig.Reach(rows[0].BtnReward).TakeReward();
        Assert.Equal(diamonds + 30, rig.User.diamonds);
        Assert.False(rig.Click(rows[0].BtnReward).ShowsReward);
        Assert.Equal(RewardData.BoxIntro, rig.Click(rows[1].BtnReward).TakeReward().getType);

        rows = Open(rig.Restart(TimeSpan.FromDays(1)).AwaitLobby());
        Assert.False(rig.Reach(rows[1].BtnReward).ShowsReward);

        // Sunday is day 0, so this lands on the next Sunday: from a Wednesday, 7 - 3 = 4 days on.
        // There rows[0] pays again, while rows[1] still does not.
        rows = Open(rig.Restart(TimeSpan.FromDays(7 - (int)Clock.Now.DayOfWeek)).AwaitLobby());
        Assert.False(rig.Reach(rows[1].BtnReward).ShowsReward);
        Assert.True(rig.Reach(rows[0].BtnReward).ShowsReward);
    }

    /// <summary>
    /// The two cases differ in tier, position and claimed state, so a cell that ignored any of its
    /// inputs would be caught.
    /// </summary>
    [Theory]
    [InlineData(2, 1, true)]
    [InlineData(3, 0, false)]
    public void A_reward_cell_shows_the_item_at_its_place_in_the_tier_and_keeps_what_it_was_made_with(
        int tierId, int position, bool claimed)
    {
        using var rig = new GameRig().Start(StartUpStep.Documents);
        var tier = rig.Data.danRewardData.GetDanRewardInfoById(tierId)!;
        tier.state = claimed;
        Sprite?[] purses = [Icon(rig, ItemIds.Coin), Icon(rig, ItemIds.Diamond)];
        var cell = new DanItemRewardMediator
        {
            ItemMask = Ui.Box(),
            ItemIcon = Ui.Image(),
            ItemNum = Kit.Label(TextRole.Caption),
            coinAndDiamonds = purses,
            rewardType = 1,
            checkLength = 2,
        };
        // No lobby runs at this step, so the test supplies the stage, the system that hosts the
        // cell and its place in the UI layer before it fills the cell.
        var host = new BaseSystem();
        rig.App.RunWithStage(new BaseStage());
        rig.App.Stage!.AddSystem(host);
        rig.App.layerSystem.addToUILayer(Ui.Box(cell.ItemMask, cell.ItemIcon, cell.ItemNum).With(cell));
        host.AddMediator(cell);

        cell.setData(tier, position);

        Assert.Equal(claimed, cell.ItemMask.Active);
        Assert.Same(Icon(rig, tier.config.Items[position]), cell.ItemIcon.Sprite);
        Assert.Equal(tier.config.Nums[position].Text(), cell.ItemNum.Text);
        // setData may change only what the cell shows; the values given at creation must come
        // through untouched.
        Assert.Equal((purses, 1, 2), (cell.coinAndDiamonds, cell.rewardType, cell.checkLength));
        // Taking the cell out of its host must destroy its node too.
        host.RemoveBean(cell);
        Assert.True(cell.Node.IsDestroyed);
    }

    private static Sprite? Icon(GameRig rig, int itemId) =>
        rig.App.assetSystem.LoadItemIconAsset(rig.Tables.itemConfig[itemId].Icon);

    private static List<DanItemMediator> Open(GameRig rig) => rig.FromLobby<DanRewardMediator>(lobby => lobby.dan).Rows;
}
