/*
 * Brings a battle to the point where a test can end it by its own means, and helps to examine the
 * panels that follow. Fight builds the rig and calls a truce, Revealed waits for the result panel,
 * and AssertReadable checks the texts shown at that moment.
 */
namespace Qaro.Tests;

/// <summary>A quiet battle on the shipped tables, ready to be ended.</summary>
internal static class Ending
{
    public static GameRig Fight(BattleType type = BattleType.PvP, Action<GameRig>? prepare = null, ScriptedHost? host = null)
    {
        var rig = new GameRig { Host = host }.Start(StartUpStep.Documents).Run(1);
        // Runs after start-up but before the battle is built, so changed tables and user data take
        // effect in it.
        prepare?.Invoke(rig);
        rig.StartBattle(type);
        return rig.CallTruce();
    }

    /// <summary>Waits for the result's buttons.</summary>
    public static BattleResultMediator Revealed(this GameRig rig)
    {
        var result = rig.The<BattleResultMediator>();
        rig.RunUntil(() => result.BtnNormalContent.Active).Step();
        return result;
    }

    public static void AssertReadable(this GameRig rig)
    {
        // English comes last, so the rig is left in English after the check.
        foreach (var language in (LanguageType[])[LanguageType.zh_cn, LanguageType.zh_tw, LanguageType.en])
            Assert.Empty(rig.SwitchTo(language).UnreadableTexts);
    }
}
