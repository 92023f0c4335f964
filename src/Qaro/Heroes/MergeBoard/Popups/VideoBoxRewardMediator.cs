/*
 * Offers the weapon three levels behind the board's merge level in return for a video. DoInit
 * looks it up before calling the base, and Draw shows it. The close button only closes the popup,
 * while Claim grants the weapon into the slot first.
 */
namespace Qaro.Heroes;

public sealed class VideoBoxRewardSystem(SlotInfo slot) : BoardPopupSystem(BoardPopupViews.VideoBoxPath, slot);

/// <summary>The video box: a good weapon for a video. Closed without one, the box stays on the board.</summary>
public sealed class VideoBoxRewardMediator : BoardPopupMediator
{
    private const int LevelsBehind = 3;
    private const string ClaimedEvent = "100015";

    private ItemConfig weapon = null!;

    public required Label DescTxt { get; init; }

    public required WeaponCard Card { get; init; }

    public required Button btnGetReward { get; init; }

    public required Button btnClose { get; init; }

    public override Promise DoInit()
    {
        weapon = app.configData.Weapon(Board.MergeLevel - LevelsBehind);
        RegistVideo(btnGetReward, Claim);
        app.touchSystem.Regist(btnClose, system.Close);
        return base.DoInit();
    }

    protected override void Draw()
    {
        Card.Show(app, weapon);
        DescTxt.Text = AppData.GetLangStr("ad_getRightNow", MergeData.LevelOf(weapon.ID));
    }

    private void Claim()
    {
        app.cpsSystem.EventRequest(ClaimedEvent);
        // RefreshWeaponIncomeCmd lowers this flag again when it drops the next video box.
        Board.isRefreshVideoBox = true;
        Grant(app, slotInfo, weapon);
        system.Close();
    }
}
