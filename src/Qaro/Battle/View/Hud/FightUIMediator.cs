/*
 * Shows the player's progress in the top bar. DoInit subscribes to the player's attributes and to
 * the map's count, DoStart writes the first values, and from then on each event rewrites its own
 * label. Plain writing is kept apart from the bump and sound that go with a real change.
 */
namespace Qaro.Battle;

/// <summary>The top bar of a normal battle: level, experience, kills and heroes left.</summary>
public sealed class FightUIMediator : BattleMediator
{
    public required UiRect adapter { get; init; }

    public required Label Level { get; init; }

    public required Label Exp { get; init; }

    public required Image ExpPro { get; init; }

    public required Label Remain { get; init; }

    public required Label Kill { get; init; }

    private CurrentAttributeComponent currentAttributeComponent => Player.currentAttributeComponent;

    public override Promise DoInit()
    {
        ScreenAdapter.KeepClearOfNotchAndBanner(adapter);
        Listen(currentAttributeComponent, CurrentAttributeComponent.LEVEL_CHANGE, OnLevelChange);
        Listen(currentAttributeComponent, CurrentAttributeComponent.EXP_CHANGE, OnExpChange);
        Listen(currentAttributeComponent, CurrentAttributeComponent.KILL_COUNT_CHANGE, OnKillCountChange);
        Listen(battleData.mapInfo, MapInfo.REBIRTH_CHANGE, OnRebirthChange);
        // In a boss battle the bar is only hidden; its subscriptions stay and its labels are still
        // updated.
        adapter.Node.Active = !battleData.IsBossBattle;
        return base.DoInit();
    }

    public override Promise DoStart()
    {
        // The events report only changes, so the first values are written here. OnLevelChange and
        // OnKillCountChange are avoided, as they would bump the labels and play the kill sound at
        // the start.
        Level.Text = currentAttributeComponent.level.Text();
        OnExpChange();
        ShowKills();
        OnRebirthChange();
        return base.DoStart();
    }

    protected override void OnLanguageChange(object?[] args)
    {
        base.OnLanguageChange(args);
        // Only these two texts come from the language table. Level and experience are bare numbers
        // and need no rewriting.
        ShowKills();
        OnRebirthChange();
    }

    private void OnLevelChange()
    {
        Level.Text = currentAttributeComponent.level.Text();
        Level.Node.Parent!.Bump(1.6f);
    }

    // No amount is set for the first level: any experience completes it.
    private void OnExpChange()
    {
        // With 30 of 120 the text is "30/120" and the bar is filled to 0.25; the cast keeps whole
        // numbers from dividing to 0. Without a needed amount the text is empty and the bar too,
        // which also avoids a division by zero.
        var (exp, needed) = (currentAttributeComponent.exp, currentAttributeComponent.maxExp);
        Exp.Text = needed > 0 ? $"{exp}/{needed}" : "";
        ExpPro.FillAmount = needed > 0 ? (float)exp / needed : 0;
    }

    private void OnKillCountChange()
    {
        ShowKills();
        Kill.Node.Parent!.Bump();
        app.audioSystem.PlaySound(SoundDefine.SFX_Kill);
    }

    private void ShowKills() => Kill.Text = AppData.GetLangStr("canvas_killNum", currentAttributeComponent.killCount);

    /// <summary>
    /// The player counts as one while alive: 9 enemies show 10, or 9 once the player is dead.
    /// </summary>
    private void OnRebirthChange() => Remain.Text =
        AppData.GetLangStr("canvas_residue", battleData.mapInfo.enemyCount + (Player.roleStatusComponent.isDead ? 0 : 1));
}
