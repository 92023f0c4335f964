namespace Qaro.Content;

/// <summary>One piece of the build that can be redone alone: the table file, an atlas or a sound.</summary>
/// <param name="Outputs">The files it writes, relative to the assets folder.</param>
/// <param name="Fingerprint">Changes whenever the outputs would.</param>
/// <param name="Make">Writes the outputs, given their full paths.</param>
internal sealed record Job(string[] Outputs, string Fingerprint, Action<string[]> Make);
