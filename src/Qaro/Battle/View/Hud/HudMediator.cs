namespace Qaro.Battle;

/// <summary>A mediator of the battle stage that is about the player's hero.</summary>
public abstract class HudMediator : BaseMediator
{
    protected BattleData battleData => (BattleData)stageData!;

    protected BattleEntity Player => battleData.playerInfo;

    protected static void KeepClearOfNotchAndBanner(UiRect adapter)
    {
        ScreenAdapter.BottomAdapter(adapter, -Config.BannerHeight);
        ScreenAdapter.TopAddAdapter(adapter, -Config.NotchHeight);
    }
}
