/*
 * Every scene goes through Fight, which fills the profile, starts a battle of the given type,
 * calls a truce and runs one second. The scene then forces an ending by slaying the player,
 * finishing in a chosen place or beating the boss, and waits for the screen to reach the wanted
 * moment.
 */
namespace Qaro.Autoplay;

/// <summary>The screens at the end of a battle.</summary>
internal static class ResultGallery
{
    [Gallery]
    private static void Revive(Studio studio)
    {
        var rig = Fight(studio, BattleType.PvP);
        rig.Slay(rig.OtherHeroes[0], rig.Battle.playerInfo).Run(4.6f);
        studio.Snap();
    }

    [Gallery]
    private static void BossRevive(Studio studio)
    {
        var rig = Fight(studio, BattleType.Boss);
        rig.Slay(rig.Battle.bossInfo!, rig.Battle.playerInfo).Run(1.5f);
        studio.Snap();
    }

    [Gallery]
    private static void Victory(Studio studio)
    {
        var rig = Fight(studio, BattleType.PvP).FinishIn(1).Run(1.75f);
        studio.Snap("star");
        // Waits for the buttons themselves and not for a fixed time, because the next click needs
        // them on the screen.
        rig.RunUntil(() => rig.The<BattleResultMediator>().BtnNormalContent.Active).Run(0.5f);
        studio.Snap();
        rig.Click("canvas_double").Run(2.8f);
        studio.Snap("promotion");
    }

    [Gallery]
    private static void Defeat(Studio studio)
    {
        // Set before Fight, which fills the profile afterwards, so the flag has to outlast
        // MidGame.Fill.
        studio.Rig.Data.danRewardData.GetDanRewardInfoById(4)!.state = true;
        Fight(studio, BattleType.PvP).FinishIn(5).Run(4.2f);
        studio.Snap();
    }

    [Gallery]
    private static void Plunder(Studio studio)
    {
        var rig = Fight(studio, BattleType.PvP);
        // A fixed heap of coins leads the list, followed by whatever two rolls of the golden chest
        // give.
        rig.FinishIn(1, [new(ItemIds.Coin, 2400), .. RewardUtils.RollBox(rig.App, ItemIds.GoldenChest, times: 2)]).Run(2.2f);
        studio.Snap();
        rig.Click("plunder_open").Run(1);
        studio.Snap("chest");
    }

    [Gallery]
    private static void BossResult(Studio studio)
    {
        Fight(studio, BattleType.Boss).BeatBoss(2).Run(1.6f);
        studio.Snap();
    }

    private static GameRig Fight(Studio studio, BattleType type)
    {
        MidGame.Fill(studio.Rig);
        studio.Rig.StartBattle(type);
        return studio.Rig.CallTruce().Run(1);
    }
}
