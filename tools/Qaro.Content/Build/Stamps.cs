namespace Qaro.Content;

/// <summary>Remembers, in a folder beside the assets, the fingerprint that each job last succeeded with.</summary>
internal sealed class Stamps(string output)
{
    private readonly string assets = Path.TrimEndingDirectorySeparator(Path.GetFullPath(output));

    public bool IsCurrent(Job job) =>
        PathsOf(job).Append(StampOf(job)).All(File.Exists) && File.ReadAllText(StampOf(job)) == job.Fingerprint;

    public void Run(Job job)
    {
        foreach (var path in PathsOf(job).Append(StampOf(job)))
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.Delete(StampOf(job));
        job.Make(PathsOf(job));
        File.WriteAllText(StampOf(job), job.Fingerprint);
    }

    /// <summary>Deletes the atlases and sounds whose sources are gone.</summary>
    public void RemoveLeftovers(IEnumerable<Job> jobs)
    {
        var made = new[] { AssetFolder.AtlasFolder, AssetFolder.SoundFolder }
            .Select(folder => Path.Combine(assets, folder))
            .Where(Directory.Exists)
            .SelectMany(folder => Directory.GetFiles(folder, "*", SearchOption.AllDirectories));
        foreach (var file in made.Except(jobs.SelectMany(PathsOf)))
            File.Delete(file);
    }

    private string[] PathsOf(Job job) => [.. job.Outputs.Select(file => Path.GetFullPath(file, assets))];

    private string StampOf(Job job) => Path.Combine(assets + ".stamps", job.Outputs[0]);
}
