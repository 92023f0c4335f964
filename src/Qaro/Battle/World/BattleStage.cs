namespace Qaro.Battle;

/// <summary>Runs with a built <see cref="BattleData"/> until a result screen leads back to the lobby.</summary>
public sealed class BattleStage : BaseStage
{
    private const string SecondBattleEvent = "100";

    public BattleData battleData => (BattleData)stageData!;

    /// <summary>Otherwise the player has all three career skills and the fight is announced at once.</summary>
    private bool PicksSkillsFirst => battleData.isFirstBattle != 0 && !app.adSystem.IsAdWipe;

    public override Promise DoInit()
    {
        AddSystem(new FightUISystem(new FightUIData()));
        AddSystem(new MapSystem());
        AddSystem(new DropSystem());
        AddSystem(new BoxSystem());
        AddSystem(new RoleSystem());
        AddSystem(new HpSystem());
        AddSystem(new BulletSystem());
        AddSystem(new IndicateSystem());
        AddSystem(new FxSystem());
        AddSystem(new DamageSystem());
        AddSystem(new SafeAreaSystem());
        AddSystem(new BattleSystem());
        AddSystem(new WarnSystem());
        AddSystem(new ReviveSystem());
        AddSystem(battleData.IsBossBattle ? new BossUISystem() : new PropSystem());
        if (app.appData.guideData.isGuide)
            AddSystem(new GuideSystem());

        if (PicksSkillsFirst)
            AddSystem(new BattlePrepareSystem());
        else
            UnlockCareerSkills();
        if (Config.openGm)
            AddSystem(new GMSystem());
        return base.DoInit();
    }

    public override Promise DoStart()
    {
        app.adSystem.ShowBanner();
        app.transitionSystem.Hide();
        app.audioSystem.PlayMusic(SoundDefine.Battle_Bg, loop: true);
        if (battleData.isFirstBattle == 1)
            app.cpsSystem.EventRequest(SecondBattleEvent);
        if (!PicksSkillsFirst)
        {
            battleData.ShowStart();
            battleData.commit();
        }
        return base.DoStart();
    }

    // One commit for each, or the buttons would hear only of the last.
    private void UnlockCareerSkills()
    {
        var skills = battleData.playerInfo.skillComponent;
        foreach (var skill in skills.CareerSlots)
        {
            skill.clearCD();
            skills.AddSkillLevel(skill.skillConfig.ID);
            skills.commit();
        }
    }
}
