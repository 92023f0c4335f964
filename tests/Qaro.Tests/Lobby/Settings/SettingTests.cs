/*
 * Works the settings window as a player would: gift codes, sound switches and the service panel.
 * `Enter` opens the window from the lobby and `Redeem` types a code into the one that is open, so
 * after each restart `Enter` has to run again before `Redeem`.
 */
namespace Qaro.Tests;

public class SettingTests
{
    [Fact]
    public void A_code_pays_once_and_any_other_text_only_brings_a_tip()
    {
        using var rig = new GameRig().StartInLobby();
        var (settings, diamonds) = (Enter(rig), rig.User.diamonds);
        Assert.All(Enum.GetValues<LanguageType>(), language => Assert.Empty(rig.SwitchTo(language).UnreadableTexts));
        Assert.Equal(AppData.GetLangStr("redem_inputTip"), rig.Click(settings.btnExchange).Toast);
        // Codes must match exactly: a trailing space or capital letters count as unknown.
        Assert.All(["qp314 ", "QP314"], typo => Assert.Equal(AppData.GetLangStr("redem_errorTip"), Redeem(rig, typo).Toast));

        var won = Redeem(rig, "qp314").ClaimReward().Single(line => rig.Tables.itemConfig[line.ItemId].Type == ItemType.Diamond);
        Enter(rig.Restart().AwaitLobby());

        // The used code is remembered across the restart and gets a tip of its own, different from
        // the one for an unknown code. The diamonds below confirm that it paid just once.
        Assert.Equal(AppData.GetLangStr("redem_invalidTip"), Redeem(rig, "qp314").Toast);
        Assert.Equal(diamonds + won.Count, rig.User.diamonds);
        Assert.All(["qp425", "qp536"], other => Assert.NotEmpty(Redeem(rig, other).ClaimReward()));
    }

    [Fact]
    public void The_settings_file_replaces_the_codes()
    {
        var file = DeploymentSettings.Parse("""{ "GiftCodes": ["spring"] }""");
        using var rig = new GameRig { Options = new() { Settings = file } };
        Enter(rig.StartInLobby());

        // A code that pays under the default settings is unknown here, so the configured list
        // stands in place of the default one and is not added to it.
        Assert.Equal(AppData.GetLangStr("redem_errorTip"), Redeem(rig, "qp314").Toast);
        Assert.NotEmpty(Redeem(rig, "spring").ClaimReward());
    }

    [Fact]
    public void The_switches_outlast_a_restart()
    {
        using var rig = new GameRig().StartInLobby();
        rig.Click(Enter(rig).Music);

        var settings = Enter(rig.Restart().AwaitLobby());

        Assert.Equal((false, true), (settings.Music.IsOn, settings.Sound.IsOn));
        // The switch acts on the audio system at once, without a restart. The next line shows that
        // a rig without a host offers neither the service nor the privacy button.
        Assert.False(rig.Click(settings.Sound).App.audioSystem.soundOn);
        Assert.False(settings.btnService.Visible || settings.btnPrivacy.Visible);
    }

    [Fact]
    public void A_channel_with_a_support_has_the_service_panel()
    {
        var host = new ScriptedHost { Answers = { ["getChannelName"] = _ => "vivo", ["setClipboardData"] = _ => true } };
        using var rig = new GameRig { Host = host, Options = new() { Settings = new() { Contact = "help@example.com" } } };
        var settings = Enter(rig.StartInLobby());
        var service = rig.Click(settings.btnService).The<ServiceMediator>();

        rig.Click(service.btnCopy).Click(service.btnPrivacy).Click(service.btnClose).Click(settings.btnPrivacy);

        Assert.Contains("setClipboardData help@example.com", host.Calls);
        // One call comes from the service panel and one from the settings window beneath it, which
        // can be clicked once the panel is closed.
        Assert.Equal(2, host.Calls.Count(call => call == "openPrivacy"));
        Assert.True(service.IsDestroyed);
    }

    private static SettingMediator Enter(GameRig rig) =>
        rig.Click(rig.The<LobbyMediator>().setting).Run(0.5f).The<SettingMediator>();

    private static GameRig Redeem(GameRig rig, string text)
    {
        var settings = rig.The<SettingMediator>();
        // Emptied first, so that the field holds only the new text and nothing left from an
        // earlier attempt.
        settings.code.Text = "";
        return rig.Type(settings.code, text).Click(settings.btnExchange);
    }
}
