/*
 * Picks the language when it loads, saves it, and switches it later. Loading installs a new
 * LanguageData, which the save command then reads, so it must be in place first. A switch changes
 * that record in memory and commits it.
 */
namespace Qaro.App;

public sealed class GetLanguageDataCmd(GameApp app) : LocalCmd(app)
{
    private const string LoadedEvent = "2003";

    protected override void Run(object?[] args)
    {
        // -1 matches no LanguageType, so with nothing stored the launch option, or else the
        // configured default, is used and then saved.
        var stored = (LanguageType)app.localStorageSystem.GetInt(LanguageData.StorageKey, -1);
        var language = Config.Launch.Language ?? (Enum.IsDefined(stored) ? stored : Config.LanguageType);
        AppData.languageData = new LanguageData(app.configData.languageConfigs) { LanguageType = language };
        if (language != stored)
            new SaveLanguageDataCmd(app).Send();
        AppData.languageData.commit();
        AppLog.Log("加载语言数据");
        app.cpsSystem.EventRequest(LoadedEvent);
    }
}

public sealed class SaveLanguageDataCmd(GameApp app) : LocalCmd(app)
{
    protected override void Run(object?[] args) =>
        app.localStorageSystem.SetInt(LanguageData.StorageKey, (int)AppData.languageData.LanguageType);
}

/// <summary>Switches to the <see cref="LanguageType"/> given, without saving the choice.</summary>
public sealed class ChangLanguageCmd(GameApp app) : LocalCmd(app)
{
    protected override void Run(object?[] args)
    {
        // Choosing the current language again queues no event, so the commit reaches no handler.
        AppData.languageData.LanguageType = (LanguageType)args[0]!;
        AppData.languageData.commit();
    }
}
