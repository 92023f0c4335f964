using System.Collections.Concurrent;

namespace Qaro.Content;

/// <summary>Makes the game's assets folder from the sources under content/, redoing only what has changed.</summary>
internal sealed class ContentBuild(string repository, string output)
{
    public IReadOnlyList<Problem> Run()
    {
        var sources = new Sources(repository);
        var sprites = SvgSprites.All(sources).Concat(ModelIcons.All(sources)).ToList();
        List<Job> jobs = [.. AtlasBaker.Jobs(sources, sprites), .. SoundJobs.All(sources)];
        jobs.Add(TableJob.For(sources));

        var problems = new ConcurrentBag<Problem>();
        var stamps = new Stamps(output);
        Parallel.ForEach(jobs.Where(job => !stamps.IsCurrent(job)).ToList(), job =>
        {
            try
            {
                stamps.Run(job);
            }
            catch (Exception exception) when (ContentException.ProblemsOf(exception) is { } found)
            {
                found.ForEach(problems.Add);
            }
        });
        stamps.RemoveLeftovers(jobs);
        return [.. problems.Distinct().OrderBy(problem => problem.At.File).ThenBy(problem => problem.At.Line)];
    }
}
