/*
 * Runs the start as one promise chain: device id, login, configuration, stored documents, login
 * rules, first stage. IsLoaded is set only after the rules have run. An error in any step, the
 * rules and the opening of the stage included, goes to Fail, which shows its message on the
 * loading screen.
 */
namespace Qaro.App;

/// <summary>The chain from the first frame to the first stage. A link that fails ends it; nothing is tried again.</summary>
internal sealed class StartUp(GameApp app)
{
    private const string LoadingEvent = "1006";
    private const float BarSecondsWhenLoaded = 2;
    private static readonly string[] FailureEvents = ["1007", "1008"];

    public void Run() => Promise.Try(WaitForDeviceId)
        .Then(() => new ThirdLoginCmd(app).Send())
        .Then(LoadData)
        .Then(() =>
        {
            new LoginRules(app).Apply();
            app.IsLoaded = true;
            // Pushes the bar on but never back: 0.5 seconds becomes 2, while 3.2 stays.
            app.transitionSystem.time = Math.Max(app.transitionSystem.time, BarSecondsWhenLoaded);
            // With another last step the start ends here, loaded but with no stage opened.
            if (Config.Launch.LastStep == StartUpStep.FirstStage)
                RunFirstStage();
        })
        .Catch(Fail);

    /// <summary>
    /// Only an iPhone has to look up the id; elsewhere the resolved promise lets the login follow
    /// at once.
    /// </summary>
    private Promise WaitForDeviceId() => Phone.Kind == HostKind.IPhone
        ? app.platformSystem.GetDevice().Then(app.deviceSystem.FindDeviceId)
        : Promise.Resolved();

    private Promise LoadData()
    {
        app.cpsSystem.EventRequest(LoadingEvent);
        // The loaders are sent only after InitData has taken the configuration. Their joint
        // promise resolves when all of them have, so the login rules do not run on half-loaded
        // documents.
        return new GetConfigCmd(app).Send().Then(() =>
        {
            AppLog.Log("config load complete");
            app.appData.InitData(app.configData);
            return Promise.All(Loaders().Select(loader => loader.Send()));
        });
    }

    // A later document may link to an earlier one: heroes find their worn items in the inventory.
    private MsgCmd[] Loaders() =>
    [
        new GetLanguageDataCmd(app),
        new GetUserInfoCmd(app),
        new GetItemInfoCmd(app),
        new GetRoleInfoCmd(app),
        new GetMergeCmd(app),
        new GetSignCmd(app),
        new GetLevelRewardCmd(app),
        new GetDanRewardDataCmd(app),
        new GetShopItemsCmd(app),
        new GetShopBoxesCmd(app),
        new GetFreeItemsCmd(app),
        new GetGuideDataCmd(app),
        new GetTaskDataCmd(app),
        new GetRankDataCmd(app),
        new GetWeaponSkinDataCmd(app),
        new GetBattleResultBoxDataCmd(app),
        new GetChristmasDataCmd(app),
        OwedRewards.Loader(app),
    ];

    private void RunFirstStage()
    {
        if (app.appData.guideData.isOpenGuideBattle)
            app.RunWithStage(new BattleLoadingStage(), new BattleLoadingData { battleType = BattleType.PvP });
        else
            app.RunWithStage(new LobbyStage(), new LobbyStageData { madeInLogin = true });
    }

    private void Fail(Exception error)
    {
        AppLog.LogError(error);
        app.transitionSystem.ShowFailure(error.Message);
        foreach (var key in FailureEvents)
            app.cpsSystem.EventRequest(key);

        // Whatever was loaded stays as it is stored until a start succeeds.
        app.appData.LoadedKeys.Clear();
    }
}
