namespace Qaro.Battle;

/// <summary>The root of the boss screen's layout.</summary>
public sealed class BossUI : BattleMediator
{
    public required UiRect adapter { get; init; }

    public override Promise DoInit()
    {
        ScreenAdapter.KeepClearOfNotchAndBanner(adapter);
        return base.DoInit();
    }
}
