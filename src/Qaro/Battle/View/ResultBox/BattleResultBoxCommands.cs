/*
 * Loads, saves and opens the result boxes kept in app.appData.battleResultBoxData. Loading either
 * installs the stored document or fills the default row of three boxes and saves it. Opening rolls
 * the reward, moves the index and saves again.
 */
namespace Qaro.Battle;

public sealed class GetBattleResultBoxDataCmd(GameApp app)
    : LoadDocumentCmd<BattleResultBoxData>(app, BattleResultBoxData.StorageKey)
{
    protected override string LogLine => "结算宝箱数据";

    protected override void CreateDefault()
    {
        app.appData.battleResultBoxData.boxList =
        [
            Box(1, GameConfigId.FirstResultBoxExp, GameConfigId.FirstResultBoxItem),
            Box(2, GameConfigId.SecondResultBoxExp, GameConfigId.SecondResultBoxItem),
            Box(3, GameConfigId.ThirdResultBoxExp, GameConfigId.ThirdResultBoxItem),
        ];
        new SaveBattleResultBoxDataCmd(app).Send();
    }

    /// <summary>
    /// This replaces the whole object, so a reference taken before loading goes stale.
    /// </summary>
    protected override void Install(BattleResultBoxData stored) => app.appData.battleResultBoxData = stored;

    private BattleresultboxInfo Box(int id, GameConfigId size, GameConfigId chest) =>
        new() { ID = id, maxExp = app.configData[size], ItemID = app.configData[chest] };
}

public sealed class SaveBattleResultBoxDataCmd(GameApp app) : SaveDocumentCmd(app, BattleResultBoxData.StorageKey, indented: true)
{
    protected override object Document => app.appData.battleResultBoxData;

    protected override string LogLine => "结算宝箱数据";
}

/// <summary>Opens the current box, answers its <see cref="RewardData"/> and moves on to the next.</summary>
public sealed class OpenBattleResultBoxCmd(GameApp app) : MsgCmd(app)
{
    /// <summary>
    /// Whether the box is full is not tested here; the caller checks that first.
    /// </summary>
    public override Promise<object?> Send(params object?[] args)
    {
        var boxes = app.appData.battleResultBoxData;
        var reward = new RewardData
        {
            rewardList = RewardUtils.RollBox(app, boxes.GetItemId()),
            getType = RewardData.BoxIntro,
            rewardType = RewardData.HeroOwned,
            boxType = RewardData.LargeChestPicture,
        };
        // The reward is rolled before this move, while the index still names the full box. With
        // three boxes the index runs 0, 1, 2, 2, and the reset after it empties the last box for
        // its next round.
        boxes.index = Math.Min(boxes.index + 1, boxes.boxList.Count - 1);
        boxes.ResetCurrent();
        boxes.commit();
        new SaveBattleResultBoxDataCmd(app).Send();
        return Answer(reward);
    }
}
