using System.Formats.Nrbf;

namespace Qaro.App;

/// <summary>Reads and writes the table file: one object graph in the MS-NRBF format.</summary>
public static class Serialize
{
    public static T Load<T>(string path) where T : class
    {
        using var file = File.OpenRead(path);
        return Decode<T>(file) ?? throw new InvalidDataException($"path : {path} is not type : {typeof(T).Name} : ");
    }

    public static void Save<T>(T data, string path) where T : class
    {
        using var graph = new MemoryStream();
        GraphWriter.Write(data, graph);
        File.WriteAllBytes(path, graph.ToArray());
    }

    /// <summary>The graph's root, or null when that is not a <typeparamref name="T"/>.</summary>
    public static T? Decode<T>(Stream stream) where T : class
    {
        var root = NrbfDecoder.Decode(stream, leaveOpen: true);
        return StoredType.Matches(root.TypeName, typeof(T)) ? (T)new GraphReader().Read(root, typeof(T)) : null;
    }

    /// <summary>Logs how a web request for a data file ended.</summary>
    public static void LogCompletion(string? url, string? body, string? error) =>
        Log.Info(url is null ? "RawDataProvider unable to load from unknown url."
            : string.IsNullOrEmpty(error) ? body ?? ""
            : $"RawDataProvider unable to load from url {url}, result='{error}'.");
}
