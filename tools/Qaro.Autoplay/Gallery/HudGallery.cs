/*
 * Photographs the battle screen in three entries: the picks and banners at the start, a running
 * fight, and a boss battle up to the slain tip. Each prepares data first, then drives the game by
 * clicks, keys or direct calls to battle components, with time between for the screen to follow.
 */
namespace Qaro.Autoplay;

/// <summary>The battle screen, from the pick before the fight to the boss's fall.</summary>
internal static class HudGallery
{
    [Gallery]
    private static void BattleStart(Studio studio)
    {
        var rig = studio.Rig;
        rig.Data.guideData.jumpToStep(GuideData.MAX_STEP);
        rig.App.localStorageSystem.SetInt(BattleData.FinishedBattlesKey, 5);
        rig.EnterBattle(new BattleLoadingData());
        rig.Run(1);
        studio.Snap("pick");
        rig.Click("Pick1").Run(1.2f);
        studio.Snap("banner");

        // Saved data is changed before the second battle is entered, as its pick and banner are
        // made from it.
        rig.User.DanStar = rig.Tables.danConfigs[rig.User.Dan].Star;
        rig.User.freeAllSkillTimes = 0;
        rig.EnterBattle(new BattleLoadingData(), BattleLoadingSystem.BattleScenes[1]);
        rig.Run(1);
        studio.Snap("pick-video");
        rig.Click("Pick0").Run(2.6f);
        studio.Snap("promotion");
    }

    [Gallery]
    private static void BattleHud(Studio studio)
    {
        var rig = studio.Rig;
        var battle = rig.StartBattle();
        var player = battle.playerInfo;
        new AddSkillCmd(rig.App).Send(player, SkillIds.Cure);
        rig.Press(Key.Digit3).Run(3);
        // There is no Up after the Move, so the finger is still down, 40 and 50 pixels from its
        // start, when the picture is taken.
        rig.Hands.Send(InputEvent.Down(new Vector2(190, 240)));
        rig.Hands.Send(InputEvent.Move(new Vector2(230, 290)));
        foreach (var victim in battle.entityComponent.players[1..4])
        {
            // KillEnemy is called directly, without a hit that would have lowered the health, so
            // it is set to zero first.
            victim.currentAttributeComponent.hp = 0;
            battle.damageComponent.KillEnemy(player, victim);
        }
        rig.Run(0.8f);
        studio.Snap();
    }

    [Gallery]
    private static void BossHud(Studio studio)
    {
        var rig = studio.Rig;
        var battle = rig.StartBattle(BattleType.Boss);
        new Bot(rig).Play(seconds: 14);
        battle.damageComponent.DropExp(battle.playerInfo, battle.playerInfo, GameConfigId.KillExp);
        rig.Run(0.5f).Click("Help").Run(0.5f);
        studio.Snap();
        rig.Click("Choice0").Run(1);
        battle.ShowKillBossTip(battle.playerInfo.nick);
        battle.commit();
        rig.Run(0.6f);
        studio.Snap("slain");
    }
}
