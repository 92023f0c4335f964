namespace Qaro.Desktop;

/// <summary>
/// Tells a machine that cannot keep up from one that has a long frame now and then, or a slow second when something else on
/// it is busy: that is no reason to go without for the rest of a battle.
/// </summary>
internal sealed class DrawBudget
{
    // Leaves time for the game's own frame and for showing the picture.
    private static readonly TimeSpan Allowed = TimeSpan.FromMilliseconds(15);

    // About four seconds. A machine that is late with every frame is still told in about one.
    private const int Frames = 256;
    private const int MostLateFrames = Frames / 4;

    private readonly bool[] late = new bool[Frames];
    private int next;
    private int lateCount;

    public bool IsExceeded => lateCount > MostLateFrames;

    public void Spend(TimeSpan draw)
    {
        var isLate = draw > Allowed;
        lateCount += (isLate ? 1 : 0) - (late[next] ? 1 : 0);
        late[next] = isLate;
        next = (next + 1) % Frames;
    }
}
