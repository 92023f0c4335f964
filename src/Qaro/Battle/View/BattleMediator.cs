/*
 * Gives the mediators of a battle typed access to its data, player, world and fight UI, with short
 * forms for reports and toasts. The properties look their target up at each read, so they need a
 * stage that holds a BattleData and, for fightUIData, a FightUISystem.
 */
namespace Qaro.Battle;

/// <summary>A mediator of the battle stage.</summary>
public abstract class BattleMediator : BaseMediator
{
    private DelayGroup? delays;

    protected BattleData battleData => (BattleData)stageData!;

    protected BattleEntity Player => battleData.playerInfo;

    protected BattleEntityComponent World => battleData.entityComponent;

    protected FightUIData fightUIData => stage.GetBean<FightUISystem>()!.fightUIData;

    protected UserInfo User => app.appData.userInfo;

    /// <summary>They are cancelled when the mediator stops.</summary>
    protected DelayGroup Delays => delays ??= new DelayGroup(app.updateSystem);

    public override Promise DoStop()
    {
        // Reads the field and not the property, so that stopping a mediator that never delayed
        // anything creates no group.
        delays?.Cancel();
        return base.DoStop();
    }

    /// <summary>Raises an event of <see cref="fightUIData"/>, and delivers it.</summary>
    protected void Raise(Action hubEvent)
    {
        hubEvent();
        fightUIData.commit();
    }

    protected void Report(string key) => app.cpsSystem.EventRequest(key);

    private protected void Report(Funnel step) => step.Report(app, battleData);

    protected void Toast(string id, params ReadOnlySpan<object?> values) => app.tipsSystem.Show(AppData.GetLangStr(id, values));
}
