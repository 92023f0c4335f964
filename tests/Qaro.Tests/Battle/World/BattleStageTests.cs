/*
 * Drives the loading stage for one battle type until a battle stage replaces it, then checks the
 * scene, the battle state and the levels of the career skills.
 */
namespace Qaro.Tests;

public class BattleStageTests
{
    [Theory]
    [InlineData(BattleType.PvP, 0, false, 1)]
    [InlineData(BattleType.PvP, 1, false, 0)]
    [InlineData(BattleType.Boss, 2, true, 1)]
    public void Loading_leads_to_an_arena_where_only_a_first_or_advertisement_free_battle_gives_all_career_skills(
        BattleType type, int finishedBattles, bool adsRemoved, int level)
    {
        using var rig = new GameRig().Start(StartUpStep.Documents);
        rig.Data.guideData.jumpToStep(GuideData.MAX_STEP);
        rig.App.localStorageSystem.SetInt(BattleData.FinishedBattlesKey, finishedBattles);
        if (adsRemoved)
        {
            rig.Data.iapData.Offer([ProductInfo.AD_WIPE]);
            rig.Data.iapData.MarkBought(ProductInfo.AD_WIPE);
        }

        rig.App.RunWithStage(new BattleLoadingStage(), new BattleLoadingData { battleType = type });
        rig.RunUntil(() => rig.App.Stage is BattleStage, 5);

        Assert.Equal(type == BattleType.Boss, Scenes.ActiveName == BattleLoadingSystem.BossScene);
        Assert.Equal(GameState.Prepare, rig.Battle.state);
        // The Boss row expects level 1 after two finished battles because the ads are removed; the
        // PvP row with one finished battle and ads still on expects 0.
        Assert.Equal([level, level, level], rig.Battle.playerInfo.skillComponent.CareerSlots.Select(skill => skill.level));
    }
}
