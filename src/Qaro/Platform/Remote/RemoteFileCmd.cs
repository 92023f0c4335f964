namespace Qaro.Platform;

/// <summary>
/// Fetches the file whose address is the first argument, at most once a run. When that fails the promise stays
/// pending, so the caller keeps its placeholder.
/// </summary>
public abstract class RemoteFileCmd<T>(GameApp app) where T : class
{
    public GameApp app { get; } = app;

    public string url { get; private set; } = "";

    private static Dictionary<string, T> spriteDic => Runtime.Shared<Cache>();

    public Promise<T> Send(params object?[] args)
    {
        var address = url = (string)args[0]!;
        if (spriteDic.TryGetValue(address, out var known))
            return Promise.Resolved(known);

        var answer = new Promise<T>();

        // The fresh id gets past any cache on the way.
        Http.Send(new HttpRequest($"{address}?{Rng.NewGuid()}")).Then(response =>
        {
            if (response.Error is null && Decode(response.Body) is { } value)
                answer.Resolve(spriteDic[address] = value);
            else
                AppLog.Log($"{response.Error ?? "Unreadable file"}\n{response.Text} repeatTimes : 0");
        });
        return answer;
    }

    /// <summary>Null for bytes that are no such file.</summary>
    protected abstract T? Decode(byte[] file);

    private sealed class Cache : Dictionary<string, T>;
}

public sealed class TextMsgCmd(GameApp app) : RemoteFileCmd<string>(app)
{
    protected override string? Decode(byte[] file) =>
        System.Text.Unicode.Utf8.IsValid(file) ? System.Text.Encoding.UTF8.GetString(file).TrimStart('\uFEFF') : null;
}

public sealed class ImageMsgCmd(GameApp app) : RemoteFileCmd<Sprite>(app)
{
    protected override Sprite? Decode(byte[] file) =>
        PngFile.Read(file) is { } picture ? new Sprite(url, picture, new Vector2(picture.Width, picture.Height)) : null;
}
