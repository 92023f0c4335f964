namespace Qaro.App;

/// <summary>Reads the game tables: from a plain file, or by a request when the asset folder lies inside a package.</summary>
public sealed class GetConfigCmd(GameApp app) : MsgCmd(app)
{
    public const string FileName = "configData.dat";

    private const string FetchedEvent = "2001";

    public override Promise<object?> Send(params object?[] args)
    {
        var path = Path.Join(Assets.Folder, FileName);
        if (Config.Launch.Tables is null && path.Contains("://", StringComparison.Ordinal))
            return AnswerAfter(Http.Send(new HttpRequest(path)).Then(Decode));
        app.configData = Config.Launch.Tables ?? Serialize.Load<ConfigData>(path);
        return Answer();
    }

    private void Decode(HttpResponse response)
    {
        if (response.Error is not null)
            throw new IOException($"{FileName}: {response.Error}");
        app.configData = Serialize.Decode<ConfigData>(new MemoryStream(response.Body))
            ?? throw new InvalidDataException($"{FileName} holds no tables.");
        app.cpsSystem.EventRequest(FetchedEvent);
    }
}
