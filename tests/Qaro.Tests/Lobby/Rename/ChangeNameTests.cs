/*
 * Types names into the rename dialog and checks the tip shown and the name that survives a
 * restart.
 */
namespace Qaro.Tests;

public class ChangeNameTests
{
    /// <summary>
    /// Lengths of 3 and 20 pass, while 2 and 21 are refused. "the adMin" passes where "the admin"
    /// fails, so the word check minds case.
    /// </summary>
    [Theory]
    [InlineData("Robin", "ChangeName_CN_101", "Robin")]
    [InlineData("Al", "ChangeName_CN_104", "Robin")]
    [InlineData("123456789012345678901", "ChangeName_CN_104", "Robin")]
    [InlineData("the admin", "ChangeName_CN_100", "Robin")]
    [InlineData("the adMin", "ChangeName_CN_102", "the adMin")]
    [InlineData("Ash", "ChangeName_CN_102", "Ash")]
    [InlineData("12345678901234567890", "ChangeName_CN_102", "12345678901234567890")]
    public void Only_a_fit_new_name_is_taken_and_saved(string typed, string tip, string kept)
    {
        using var rig = new GameRig().Start(StartUpStep.Documents);
        rig.User.nick = "Robin";
        // Saved first, so a refused name falls back to "Robin" after the restart.
        new SaveUserInfoCmd(rig.App).Send();
        var dialog = rig.Open<ChangeNameMediator>(new ChangeNameSystem());

        rig.Type(dialog.Input, typed).Click(dialog.BtnConfirm);

        Assert.Equal(AppData.GetLangStr(tip), rig.Toast);
        Assert.Equal(kept, rig.Restart().User.nick);
    }
}
