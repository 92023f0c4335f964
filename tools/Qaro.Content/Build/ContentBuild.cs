/*
 * Turns the content sources into jobs for the tables, the atlases and the sounds, and has Stamps
 * run those that are out of date. Sprites and sounds are listed first, because the table job is
 * given the names of all assets.
 */
namespace Qaro.Content;

/// <summary>Makes the game's assets folder from the sources under content/, redoing only what has changed.</summary>
internal sealed class ContentBuild(string repository, string output)
{
    public IReadOnlyList<Problem> Run()
    {
        var sources = new Sources(repository);
        var sprites = SvgSprites.All(sources).Concat(ModelIcons.All(sources)).ToList();
        var sounds = SoundJobs.All(sources).ToList();
        Templates.RegisterAll(typeof(ConfigData).Assembly);
        // Names have forward slashes and no extension: a sound written to "a\b.ogg" is known as
        // "a/b".
        var assets = sprites.Select(sprite => $"{sprite.Atlas}/{sprite.Name}")
            .Concat(sounds.Select(sound => Path.ChangeExtension(sound.Outputs[0], null).Replace('\\', '/')))
            .Concat(Templates.All.Select(template => template.Path))
            .ToHashSet();
        return new Stamps(output).Update([TableJob.For(sources, assets), .. AtlasBaker.Jobs(sources, sprites), .. sounds]);
    }
}
