namespace Qaro.App;

/// <summary>Writes a whole document under its storage key, but never one that has not been loaded.</summary>
public abstract class SaveDocumentCmd(GameApp app, string storageKey, bool indented) : LocalCmd(app)
{
    protected abstract object Document { get; }

    protected virtual string? LogLine => null;

    protected override void Run(object?[] args)
    {
        if (!app.appData.LoadedKeys.Contains(storageKey))
            return;
        app.localStorageSystem.SetString(storageKey, Json.Write(Document, indented));
        if (LogLine is { } line)
            AppLog.Log(line);
    }
}
