using System.Globalization;
using System.Text.RegularExpressions;

namespace Qaro.Content;

/// <summary>
/// Reads a track's notes: "C5" or "Bb4" is a pitch; "1", "3", "5", "8" and "10" are degrees of the bar's chord; "x" is a drum
/// hit and "." a rest. "+" joins notes that sound together and ":3" gives a length in steps. "|" closes a bar.
/// </summary>
internal sealed partial class Score(Recipe recipe)
{
    private const int StepsPerBar = 8;

    private readonly string[] chords = Words(recipe.Chords);

    public bool Loops => chords.Length > 0;

    public float LoopSeconds => chords.Length * StepsPerBar * StepSeconds;

    private float StepSeconds => 30 / recipe.Tempo;

    public IEnumerable<(float At, float Hz, float Seconds)> NotesOf(Track track)
    {
        var pattern = Pattern(track.Notes);
        var (firstBar, lastBar) = track.Bars is [var from, var to] ? (from, to) : (1, chords.Length);
        float step = (firstBar - 1) * StepsPerBar;
        for (var i = 0; Loops ? step < lastBar * StepsPerBar : i < pattern.Count; i++)
        {
            var (names, steps) = pattern[i % pattern.Count];
            foreach (var name in names.Where(name => name != "."))
                yield return (step * StepSeconds, HzOf(name, track.Octave, (int)step / StepsPerBar), steps * StepSeconds);
            step += steps;
        }
    }

    private static string[] Words(string text) => text.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private static List<(string[] Names, float Steps)> Pattern(string notes)
    {
        var pattern = new List<(string[] Names, float Steps)>();
        var bars = 0;
        foreach (var word in Words(notes).Select(word => word.Split(':')))
        {
            if (word is not ["|"])
                pattern.Add((word[0].Split('+'), word is [_, var steps] ? float.Parse(steps, CultureInfo.InvariantCulture) : 1));
            else if (pattern.Sum(note => note.Steps) != ++bars * StepsPerBar)
                throw new FormatException($"Bar {bars} is not {StepsPerBar} steps long.");
        }
        return pattern.Sum(note => note.Steps) > 0 ? pattern : throw new FormatException("There are no notes.");
    }

    /// <summary>Semitones above C, and what follows the letter and its accidental.</summary>
    private static (int Semitones, string Suffix) Split(string name) => Name().Match(name) is { Success: true, Groups: var parts }
        ? ("C D EF G A B".IndexOf(name[0]) + parts[1].Value switch { "#" => 1, "b" => -1, _ => 0 }, parts[2].Value)
        : throw new FormatException($"'{name}' is not a note.");

    private static float Hz(int semitones, int octave) => 440 * float.Exp2(octave - 4 + (semitones - 9) / 12f);

    [GeneratedRegex(@"^[A-G]([#b]?)(m?|\d)$")]
    private static partial Regex Name();

    private float HzOf(string name, int octave, int bar)
    {
        if (name == "x")
            return 0;
        if (!char.IsDigit(name[0]) || bar >= chords.Length)
            return Hz(Split(name).Semitones, int.Parse(Split(name).Suffix, CultureInfo.InvariantCulture));

        var (root, kind) = Split(chords[bar]);
        var third = kind == "m" ? 3 : 4;
        var interval = name switch
        {
            "1" => 0,
            "3" => third,
            "5" => 7,
            "8" => 12,
            "10" => 12 + third,
            _ => throw new FormatException($"'{name}' is not a degree of a chord."),
        };
        // Roots from G up are taken from the octave below, so that a part stays in one register.
        return Hz((root >= 7 ? root - 12 : root) + interval, octave);
    }
}
