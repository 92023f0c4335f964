/*
 * Plays a number of frames in shares, with a new rig and Outset for each share. Play hands the
 * same dice, controls and findings to each installation, so use counts and results carry over.
 * PlayFor alternates the monkey's moves with painting and interference, then walks home and
 * reloads the recorded saves. Step is the one way to pass a frame, shared by the monkey and the
 * way home.
 */
namespace Qaro.Autoplay;

/// <summary>
/// The monkey on one installation after another, each with a start of its own, while the machine under it restarts and
/// its clock jumps. A fault ends the installation, not the run. A seed replays all of it exactly.
/// </summary>
public sealed class MonkeyRun
{
    private const int Installations = 12;
    private const int MostFramesOfAnInstallation = 16_000;
    private const int MovesBetweenRestarts = 220;
    private const int MovesBetweenClockJumps = 90;
    private const int MovesBetweenWaysHome = 150;

    private static readonly DryPainter Painter = new();

    private static readonly TimeSpan[] Jumps =
    [
        TimeSpan.FromSeconds(20), TimeSpan.FromMinutes(6), TimeSpan.FromHours(3), TimeSpan.FromHours(13), TimeSpan.FromDays(1),
        TimeSpan.FromDays(8), TimeSpan.FromDays(400),
    ];

    private readonly Findings findings;
    private readonly Dice dice;
    private readonly Outset outset;
    private readonly GameRig rig;
    private readonly SaveHistory saves;
    private readonly FicklePhone? phone;
    private readonly Monkey monkey;
    private readonly WayHome wayHome;

    private MonkeyRun(int turn, Dice dice, Controls controls, Findings findings)
    {
        (this.dice, this.findings) = (dice, findings);
        outset = Outset.For(turn, dice);
        phone = outset.Channel is { } channel ? new FicklePhone(channel, dice) : null;
        // The game's seed is drawn from the dice too. The order of the draws is part of the
        // replay, so moving one changes what a seed plays.
        rig = new GameRig(dice.Below(int.MaxValue)) { Host = phone?.Host, Options = outset.Options };
        saves = new SaveHistory(rig);
        // Puts the recording store between the game and the rig's own, so that each flush can be
        // remembered.
        rig.Plug = ports => ports with { Preferences = saves };
        monkey = new Monkey(rig, dice, controls, Step);
        wayHome = new WayHome(rig, controls, Step);
    }

    public static Findings Play(int frames, long seed)
    {
        var (findings, dice) = (new Findings(), new Dice(seed));
        var controls = new Controls(dice, findings.ScreensSeen);
        // 20,000 frames make shares of 1,666, and a thirteenth turn plays the 8 left over. Below
        // 12 frames the share is still 1, or the loop would not advance.
        var share = Math.Clamp(frames / Installations, 1, MostFramesOfAnInstallation);
        for (var turn = 0; findings.Frames < frames; turn++)
            new MonkeyRun(turn, dice, controls, findings).PlayFor(Math.Min(share, frames - findings.Frames));
        return findings;
    }

    private void PlayFor(int frames)
    {
        try
        {
            outset.Start(rig, wayHome);
            while (monkey.Frames < frames)
            {
                monkey.Move(frames - monkey.Frames);
                UiFrame.Paint(Painter);
                Interfere();
            }
            wayHome.Walk();
            // Comes last, because loading a state ends the running game.
            findings.SavesLoaded += saves.LoadEach();
        }
        catch (Exception fault)
        {
            (fault is TimeoutException ? findings.DeadEnds : findings.Errors).Add(
                $"Near frame {findings.Frames + monkey.Frames} ({outset}): {fault}\nThe last moves:\n{monkey.Trail}");
        }
        // The whole share counts even after a fault, which keeps Play from running on forever.
        findings.Frames += frames;
    }

    private void Interfere()
    {
        if (dice.OneIn(MovesBetweenClockJumps))
            JumpTheClock();
        // A game that has asked to quit is restarted at once, whatever the dice say.
        if (dice.OneIn(MovesBetweenRestarts) || Runtime.QuitRequested)
            Restart();
        if (!dice.OneIn(MovesBetweenWaysHome))
            return;
        // Lets go first, so that nothing held disturbs the walk.
        monkey.LetGo();
        monkey.Note("the way home");
        wayHome.Walk(stopsAtLesson: !dice.OneIn(3));
    }

    private void JumpTheClock()
    {
        // Mostly forward, so that days go by.
        var jump = dice.Pick(Jumps) * dice.Pick(1, 1, -1);
        monkey.Note($"the clock jumps by {jump}");
        rig.Clock.Advance(jump);
    }

    private void Restart()
    {
        var crashes = dice.OneIn(2);
        monkey.Note(crashes ? "a crash" : "a restart");
        // A crash skips the shutdown, so the game gets no chance to finish its work.
        if (!crashes)
            Runtime.Shutdown();
        if (!dice.OneIn(3))
            JumpTheClock();
        findings.Restarts++;
        rig.Restart();
    }

    private void Step()
    {
        // Answers that are due arrive before the frame, and the balances are checked after it, so
        // their effect is checked too.
        phone?.Step();
        rig.Step();
        Balances.Check(rig.Data);
    }
}
