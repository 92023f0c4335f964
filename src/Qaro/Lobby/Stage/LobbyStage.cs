/*
 * Loads the lobby scene, adds the systems that live in it, and shows an advertisement after a
 * spell without touches. DoInit finishes after the scene has loaded and AddSystems has run, so the
 * arrival pop-ups are already stacked when DoStart shows them. From DoStart to DoStop the stage is
 * registered for updates, which drive the idle check.
 */
namespace Qaro.Lobby;

/// <summary>Where the player is between battles. It runs with a <see cref="LobbyStageData"/>.</summary>
public sealed class LobbyStage : BaseStage, UpdateAble
{
    public const string SceneName = "Lobby";

    /// <summary>When the screen was last touched.</summary>
    private float lastTime;

    /// <summary>The idle advertisement is armed; each one needs a new touch.</summary>
    private bool adCheck;

    public LobbyStageData lobbyStageData => (LobbyStageData)stageData!;

    public override Promise DoInit()
    {
        var loaded = new Promise();
        app.StartRoutine(LoadScene(SceneName, progress: null, loaded.Resolve));
        return loaded.Then(AddSystems).Then(base.DoInit);
    }

    public override Promise DoStart()
    {
        ShowStackSystem();
        app.transitionSystem.Hide();
        app.audioSystem.PlayMusic(SoundDefine.Music_Bg, loop: true);
        app.updateSystem.regist(this);
        return base.DoStart();
    }

    public override Promise DoStop()
    {
        app.updateSystem.unregist(this);
        return base.DoStop();
    }

    /// <summary>
    /// With an interval of 30, a touch at 100 arms the check and the advertisement comes on the
    /// first frame past 130. It then stays disarmed until the next touch. Off a real device nothing
    /// arms it.
    /// </summary>
    public void frameUpdate(float dt)
    {
        if (app.platformSystem.realDevice && Pointers.AnyDown)
            (lastTime, adCheck) = (Frame.Time, true);
        if (!adCheck || Frame.Time - lastTime <= app.adSystem.show_ad_interval)
            return;
        adCheck = false;
        app.adSystem.ShowScreenInsertion(force: true, isDelay: true);
    }

    public void secondUpdate()
    {
    }

    private void AddSystems()
    {
        if (app.appData.guideData.haveGuide())
            AddSystem(new GuideSystem());
        AddSystem(new LobbySystem());
        AddSystem(new WeapCompoundSystem());
        AddSystem(new UIRoleSystem());
        AddSystem(new UIWeaponSystem());
        // Arrival pop-ups are left out while the guide is running.
        if (!app.appData.guideData.isGuide)
            new ArrivalPopups(this).Queue();
        if (Config.openGm)
            AddSystem(new GMSystem());
    }
}
