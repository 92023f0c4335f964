/*
 * Tests write their files below a temporary root with With, which returns the folder so that calls
 * chain, then build or read them and compare the problems found with a file and a line. Content
 * and output lie side by side under that root, and Dispose deletes both.
 */
namespace Qaro.Content.Tests;

/// <summary>A throwaway repository that holds only the content a test gives it.</summary>
internal sealed class ContentFolder : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("qaro-content").FullName;

    public string Output => Path.Combine(root, "assets");

    public Sources Sources => new(root);

    public string PathOf(string file) => Path.Combine(root, "content", file);

    public ContentFolder With(string file, string text)
    {
        // File names may hold folders, which WriteAllText doesn't create. Writing the same file
        // again replaces it, which is how a test edits content.
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(file))!);
        File.WriteAllText(PathOf(file), text);
        return this;
    }

    /// <summary>Builds the sprites and the sounds.</summary>
    public IReadOnlyList<Problem> Build() =>
        new Stamps(Output).Update([.. AtlasBaker.Jobs(Sources, SvgSprites.All(Sources)), .. SoundJobs.All(Sources)]);

    public void AssertOnly(IEnumerable<Problem> problems, string file, int line, string message)
    {
        // Single also fails on a second problem, so one fault must not bring others in its wake.
        var problem = Assert.Single(problems);
        Assert.Equal(new Place(PathOf(file), line), problem.At);
        Assert.Contains(message, problem.Message);
    }

    public void Dispose() => Directory.Delete(root, recursive: true);
}
