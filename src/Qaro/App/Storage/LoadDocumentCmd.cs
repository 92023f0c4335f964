namespace Qaro.App;

/// <summary>Loads the document under a storage key, or builds its default when nothing is stored.</summary>
public abstract class LoadDocumentCmd<T>(GameApp app, string storageKey) : LocalCmd(app)
{
    protected virtual string? LogLine => null;

    protected virtual string? EventKey => null;

    protected sealed override void Run(object?[] args)
    {
        var json = app.localStorageSystem.GetString(storageKey);
        try
        {
            var stored = json.Length == 0 ? default : Read(json);
            app.appData.LoadedKeys.Add(storageKey);
            if (json.Length == 0)
                CreateDefault();
            else
                Install(stored!);
        }
        catch (Exception error)
        {
            app.appData.LoadedKeys.Remove(storageKey);
            throw new InvalidDataException($"\"{storageKey}\": {error.Message}", error);
        }

        if (LogLine is { } line)
            AppLog.Log(line);
        if (EventKey is { } eventKey)
            app.cpsSystem.EventRequest(eventKey);
    }

    protected virtual T Read(string json) => Json.Read<T>(json);

    /// <summary>Builds the first document in <see cref="AppData"/>, commits it and, as a rule, saves it.</summary>
    protected abstract void CreateDefault();

    /// <summary>Puts the stored document into <see cref="AppData"/>, links it to its table rows and commits it.</summary>
    protected abstract void Install(T stored);
}
