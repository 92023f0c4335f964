namespace Qaro.App;

/// <summary>Reads the game tables: from a plain file, or by a request when the asset folder lies inside a package.</summary>
public sealed class GetConfigCmd(GameApp app) : MsgCmd(app)
{
    private const string FetchedEvent = "2001";

    public override Promise<object?> Send(params object?[] args)
    {
        var path = Path.Join(Assets.Folder, ConfigData.FileName);
        if (Config.Launch.Tables is null && path.Contains("://", StringComparison.Ordinal))
            return AnswerAfter(Http.Send(new HttpRequest(path)).Then(Decode));
        app.configData = Config.Launch.Tables ?? NamingTheFile(() => Serialize.Load<ConfigData>(path));
        return Answer();
    }

    // The player is shown the message, so it has to say what could not be read.
    private static ConfigData NamingTheFile(Func<ConfigData?> read)
    {
        try
        {
            return read() ?? throw new InvalidDataException("It holds no tables.");
        }
        catch (Exception error)
        {
            throw new InvalidDataException($"{ConfigData.FileName}: {error.Message}", error);
        }
    }

    private void Decode(HttpResponse response)
    {
        app.configData = NamingTheFile(() => response.Error is null
            ? Serialize.Decode<ConfigData>(new MemoryStream(response.Body))
            : throw new IOException(response.Error));
        promise.Resolve();
        app.cpsSystem.EventRequest(FetchedEvent);
    }
}
