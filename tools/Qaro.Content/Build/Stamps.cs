/*
 * Runs the jobs that are out of date in parallel, gathers their content problems and then deletes
 * the files that no job makes any more. A job is current when its outputs exist and its stamp file
 * holds its fingerprint. Any exception that is not about content goes on to the caller, and the
 * leftovers then stay.
 */
using System.Collections.Concurrent;

namespace Qaro.Content;

/// <summary>Remembers, in a folder beside the assets, the fingerprint that each job last succeeded with.</summary>
internal sealed class Stamps(string output)
{
    private readonly string assets = Path.TrimEndingDirectorySeparator(Path.GetFullPath(output));

    /// <summary>Runs the jobs whose outputs are missing or out of date, and answers with what went wrong.</summary>
    public IReadOnlyList<Problem> Update(List<Job> jobs)
    {
        var problems = new ConcurrentBag<Problem>();
        Parallel.ForEach(jobs.FindAll(job => !IsCurrent(job)), job =>
        {
            try
            {
                Run(job);
            }
            catch (Exception exception) when (ContentException.ProblemsOf(exception) is { } found)
            {
                found.ForEach(problems.Add);
            }
        });
        RemoveLeftovers(jobs);
        // Problems are records, so one that several jobs found is equal in each and is listed
        // once.
        return [.. problems.Distinct().OrderBy(problem => problem.At.File).ThenBy(problem => problem.At.Line)];
    }

    private bool IsCurrent(Job job) =>
        PathsOf(job).Append(StampOf(job)).All(File.Exists) && File.ReadAllText(StampOf(job)) == job.Fingerprint;

    private void Run(Job job)
    {
        foreach (var path in PathsOf(job).Append(StampOf(job)))
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // The stamp goes before the work and returns only after it. A job that fails halfway thus
        // has no stamp and runs again next time, even if all its outputs exist.
        File.Delete(StampOf(job));
        job.Make(PathsOf(job));
        File.WriteAllText(StampOf(job), job.Fingerprint);
    }

    /// <summary>
    /// Outputs of failed jobs stay, since their jobs still name them. Only the atlas and sound
    /// folders are searched.
    /// </summary>
    private void RemoveLeftovers(IEnumerable<Job> jobs)
    {
        var made = new[] { AssetFolder.AtlasFolder, AssetFolder.SoundFolder }
            .Select(folder => Path.Combine(assets, folder))
            .Where(Directory.Exists)
            .SelectMany(folder => Directory.GetFiles(folder, "*", SearchOption.AllDirectories));
        foreach (var file in made.Except(jobs.SelectMany(PathsOf)))
            File.Delete(file);
    }

    private string[] PathsOf(Job job) => [.. job.Outputs.Select(file => Path.GetFullPath(file, assets))];

    /// <summary>
    /// For assets in "out", the stamp of "a/b.png" is "out.stamps/a/b.png". No two jobs may share a
    /// first output, or they would overwrite each other's stamp.
    /// </summary>
    private string StampOf(Job job) => Path.Combine(assets + ".stamps", job.Outputs[0]);
}
