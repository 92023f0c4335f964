/*
 * Starts the built program as a separate process on a virtual display and judges it by its error
 * output, exit code, picture and save. Start launches it with a data folder that all starts of a
 * test share, and AssertRefused states what a refused start looks like. Dispose ends the processes
 * before it deletes that folder.
 */
using System.Diagnostics;

namespace Qaro.Desktop.Tests;

/// <summary>The built program, as a player starts it.</summary>
public sealed class ProgramTests : IDisposable
{
    /// <summary>
    /// An upper limit for a hung program; waits end as soon as their condition holds.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private readonly DirectoryInfo data = Directory.CreateTempSubdirectory("qaro-data");
    private readonly List<Process> started = [];

    public void Dispose()
    {
        started.ForEach(process => process.Kill());
        data.Delete(recursive: true);
    }

    [Theory]
    [InlineData("--language fr", "'fr' not recognized")]
    [InlineData("--fast", "--fast")]
    [InlineData("--settings missing.json", "settings file")]
    [InlineData("", "no display")]
    public void ABadStartGivesOneLine(string options, string reason) => AssertRefused(Start("", options), reason);

    [Fact]
    public void ADisplayWithoutOpenGlGivesOneLine()
    {
        // Has the X server leave out GLX, through which programs get OpenGL, so a display is there
        // but can't serve the game.
        using var desk = new Desk("-extension", "GLX");
        AssertRefused(Start(desk.Display), "OpenGL");
    }

    [Fact]
    public void TheGameDrawsHoldsItsSaveAndEndsCleanly()
    {
        using var desk = new Desk();
        var game = Start(desk.Display, "--language en");
        var clock = Stopwatch.StartNew();
        // A blank or plain screen has few colours, so a hundred of them mean that the game's
        // picture is up.
        while (desk.Look().ColorCount < 100 && !game.HasExited && clock.Elapsed < Patience)
            Thread.Sleep(100);
        Assert.True(clock.Elapsed < Patience, "Nothing was drawn.");
        // Uses the same data folder while the first game still runs, which must keep the second
        // out.
        AssertRefused(Start(desk.Display), "already running");

        // Process.Kill would end the game at once, without a chance to save; TERM asks it to end
        // by itself.
        Process.Start("bash", ["-c", $"kill -TERM {game.Id}"]).WaitForExit();

        Assert.True(game.WaitForExit(Patience));
        Assert.Equal(("", 0), (game.StandardError.ReadToEnd(), game.ExitCode));
        // Opens only after the game has gone, as a running one holds the save. A notice would mean
        // that the save was not left in order.
        using var save = SaveFile.Open(data.FullName, notice => Assert.Fail(notice.Detail));
        Assert.Equal((int)LanguageType.en, save.Get(LanguageData.StorageKey));
    }

    private static void AssertRefused(Process game, string reason)
    {
        Assert.True(game.WaitForExit(Patience));
        // Single demands exactly one line of error output, so a stack trace fails the test.
        Assert.Contains(reason, Assert.Single(game.StandardError.ReadToEnd().TrimEnd().Split('\n')));
        Assert.InRange(game.ExitCode, 1, 2);
    }

    private Process Start(string display, string options = "")
    {
        var program = Path.Combine(AppContext.BaseDirectory, "Qaro.Desktop.dll");
        // Kept in the list so that Dispose can end it even when an assert fails midway.
        started.Add(Process.Start(new ProcessStartInfo("dotnet", $"\"{program}\" --data-dir \"{data.FullName}\" {options}")
        {
            Environment = { ["DISPLAY"] = display },
            WorkingDirectory = data.FullName,
            RedirectStandardError = true,
        })!);
        return started[^1];
    }
}
