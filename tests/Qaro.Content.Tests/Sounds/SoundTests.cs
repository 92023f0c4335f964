/*
 * Checks the shipped clips by their samples, and the path from recipe to notes and build problems
 * by small recipes written in the tests.
 */
using System.Runtime.InteropServices;

namespace Qaro.Content.Tests;

public sealed class SoundTests
{
    /// <summary>
    /// Bytes before the first sample in a plain PCM WAV file.
    /// </summary>
    private const int WavHeader = 44;

    private static readonly string[] Tunes = [SoundDefine.Music_Bg, SoundDefine.Battle_Bg];

    public static TheoryData<string> Shipped => [.. Assets.Sounds(AssetFolder.SoundFolder).Select(clip => clip.Name)];

    [Fact]
    public void EveryClipThatCodeNamesIsInTheTableItIsPlayedFrom()
    {
        // Splits the public fields by prefix: names with SFX must be among the sounds, the others
        // among the music.
        var named = typeof(SoundDefine).GetFields()
            .ToLookup(field => field.Name.StartsWith("SFX"), field => new AudioClip((string)field.GetValue(null)!));
        Assert.Empty(named[true].Except(Assets.Sounds(AudioSystem.SoundPath)));
        Assert.Empty(named[false].Except(Assets.Sounds(AudioSystem.MusicPath)));
    }

    [Theory]
    [MemberData(nameof(Shipped))]
    public void AClipIsAudibleAndNeitherClipsNorClicks(string name)
    {
        var samples = Read(name);
        Assert.InRange(Samples.Peak(samples), -15, -1);
        Assert.InRange(Samples.Loudness(samples), -25, -12);
        // A mean far from zero would be a constant offset.
        Assert.InRange(samples.Average(), -0.005, 0.005);
        if (!Tunes.Contains(name))
        {
            // A clip that is no tune has to start and end near silence, since a jump there is
            // heard as a click.
            Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^2]), 0, 0.005);
            return;
        }

        Assert.InRange(samples.Length, Samples.In(30), int.MaxValue);
        var ending = samples[^Samples.In(0.1f)..];
        // Zipping the ending with itself moved by one gives the steps between neighbouring
        // samples. The step from the last sample back to the first may not exceed the largest of
        // them, so a tune can repeat without a click.
        var largestOrdinaryStep = ending.Zip(ending[1..], (a, b) => Math.Abs(a - b)).Max();
        Assert.InRange(Math.Abs(samples[0] - samples[^1]), 0, largestOrdinaryStep);
    }

    [Fact]
    public void DegreesFollowTheChordOfTheirBar()
    {
        var score = new Score(new Recipe { Tempo = 60, Chords = "C Am F" });
        var notes = score.NotesOf(new Track { Notes = "3:2 .:2 1+A5:4 |", Bars = [2, 3] });
        // Eight units make a bar, which is 4 long here, so bars 2 and 3 start at 4 and 8. Degree 3
        // is 262 Hz over Am and 440 over F, degree 1 is 220 and then 349, while A5 stays at 880 in
        // both.
        Assert.Equal([(4, 262), (6, 220), (6, 880), (8, 440), (10, 349), (10, 880)],
            notes.Select(n => ((int)n.At, (int)MathF.Round(n.Hz))));
    }

    [Theory]
    [InlineData("{ Instrument: beep, Notes: 'C4:8 | C4:7 |' }", "Bar 2")]
    [InlineData("{ Instrument: beep, Notes: H4 }", "'H4' is not a note")]
    [InlineData("{ Instrument: boop, Notes: C4 }", "no instrument 'boop'")]
    public void AFaultyRecipeFailsTheBuild(string track, string message)
    {
        using var content = new ContentFolder()
            .With("sounds/instruments.yaml", "- { Name: beep, Layers: [{ Wave: Sine }] }")
            .With("sounds/Sound/bad.yaml", $"Tracks: [{track}]");
        content.AssertOnly(content.Build(), "sounds/Sound/bad.yaml", 1, message);
    }

    private static float[] Read(string name) =>
        [.. MemoryMarshal.Cast<byte, short>(Assets.ReadSound(new(name)).AsSpan(WavHeader)).ToArray().Select(s => s / 32768f)];
}
