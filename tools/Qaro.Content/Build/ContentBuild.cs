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
        return new Stamps(output).Update(jobs);
    }
}
