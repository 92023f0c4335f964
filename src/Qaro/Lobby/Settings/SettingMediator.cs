/*
 * Runs the settings window: it shows the stored music and sound switches, writes changes back to
 * the audio system, and redeems gift codes. SettingSystem opens the window and can lay the service
 * panel over it, which is why the mediator casts its system to that type and works under no other.
 */
namespace Qaro.Lobby;

public sealed class SettingSystem() : WindowSystem(SettingViews.SettingPath)
{
    public void showService() => AddPanel<ServiceMediator>(SettingViews.ServicePath);
}

/// <summary>Music, sound, gift codes, and the privacy page and service panel where the channel has them.</summary>
public sealed class SettingMediator : BaseMediator
{
    private const string OpenedEvent = "920001";
    private const int MusicChangesForHook = 10;

    private int musicChanges;

    public required Button btnClose { get; init; }

    public required Button btnService { get; init; }

    public required Button btnPrivacy { get; init; }

    public required Button btnExchange { get; init; }

    public required Toggle Music { get; init; }

    public required Toggle Sound { get; init; }

    public required TextInput code { get; init; }

    public override Promise DoInit()
    {
        app.touchSystem.Regist(btnClose, system.Close);
        app.touchSystem.Regist(btnService, ((SettingSystem)system).showService);
        app.touchSystem.Regist(btnPrivacy, app.platformSystem.OpenPrivacy);
        app.touchSystem.Regist(btnExchange, Exchange);
        btnPrivacy.Visible = app.platformSystem.platformInfo.IsHavePrivacy;
        btnService.Visible = app.platformSystem.platformInfo.IsShowSeviceBtn;
        // The parent is the row that holds both links. It is switched off when neither is shown,
        // so that no empty row is left in the window.
        btnService.Node.Parent!.Active = btnPrivacy.Visible || btnService.Visible;

        // The switches take the stored state silently and before their handlers are registered, so
        // opening the window does not count as a change of music.
        Music.SetSilently(app.audioSystem.musicOn);
        Sound.SetSilently(app.audioSystem.soundOn);
        app.touchSystem.Regist(Music, SwitchMusic);
        app.touchSystem.Regist(Sound, on => app.audioSystem.SoundOn = on);
        return base.DoInit();
    }

    public override Promise DoStart()
    {
        app.cpsSystem.EventRequest(OpenedEvent);
        return base.DoStart();
    }

    private void SwitchMusic(bool on)
    {
        app.audioSystem.MusicOn = on;
        // The equality makes the hook run once per opened window, on the tenth switch; the
        // eleventh and later ones pass it by.
        if (++musicChanges == MusicChangesForHook)
            PlatformSystem.tenEvent();
    }

    private void Exchange()
    {
        if (code.Text.Length == 0)
            Tell("redem_inputTip");
        else if (GiftCode.Find(code.Text) is not { } gift)
            Tell("redem_errorTip");
        else if (gift.Redeem(app) is { } bundle)
            stage.AddSystem(new RewardSystem(bundle));
        else
            Tell("redem_invalidTip");
    }

    private void Tell(string id) => app.tipsSystem.Show(AppData.GetLangStr(id));
}
