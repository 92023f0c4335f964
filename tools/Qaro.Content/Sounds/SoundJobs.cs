/*
 * All describes one job for each recipe: the WAV path, a fingerprint of what it is made from, and
 * the function that renders and writes it. Rendering waits until a job's function is called. Read
 * and Render turn faults in the YAML or the notes into a ContentException.
 */
namespace Qaro.Content;

/// <summary>Makes a WAV file of each recipe in content/sounds/Music and content/sounds/Sound.</summary>
internal static class SoundJobs
{
    private const string Folder = "content/sounds";
    private const string InstrumentsFile = Folder + "/instruments.yaml";

    public static IEnumerable<Job> All(Sources sources)
    {
        // Part of each job's fingerprint, so a change to the sound code or the instruments affects
        // every sound, a change to a recipe only its own.
        var shared = sources.Fingerprint("tools/Qaro.Content/Sounds", InstrumentsFile);
        // Parsed once, when the first job renders, and then shared.
        var instruments = new Lazy<List<Instrument>>(() =>
            [.. sources.Files(InstrumentsFile).SelectMany(Read<List<Instrument>>)]);
        return sources.Files(Folder, "*.yaml").Except(sources.Files(InstrumentsFile)).Select(file => new Job(
            [$"{AssetFolder.SoundFolder}/{Path.ChangeExtension(Path.GetRelativePath(sources.PathOf(Folder), file), "wav")}"],
            shared + sources.Fingerprint(file),
            paths => Samples.WriteWav(Render(file, instruments.Value), paths[0])));
    }

    private static float[] Render(string file, List<Instrument> instruments)
    {
        try
        {
            return new Synthesiser(Read<Recipe>(file), instruments).Render();
        }
        catch (FormatException exception)
        {
            throw new ContentException(new(file, 1), exception.Message);
        }
    }

    private static T Read<T>(string path) where T : new()
    {
        List<Problem> problems = [];
        var file = new YamlFile(path, problems);
        var value = file.Load() is { } root ? file.Read(root, typeof(T), "The file") : new T();
        return problems.Count == 0 ? (T)value! : throw new ContentException(problems);
    }
}
