namespace Qaro.Battle;

/// <summary>Puts a victory animation away when it has played. No screen uses one at present.</summary>
public sealed class LevelWinMediator : BaseMediator
{
    public required ClipPlayer LevelWin { get; init; }

    public override Promise DoStop()
    {
        LevelWin.EventReached -= OnFrameEvent;
        LevelWin.Node.Destroy();
        return base.DoStop();
    }

    public void OnFrameEvent(string name)
    {
        if (name != "complete")
            return;
        LevelWin.Sample("shengli", 0);
        LevelWin.Node.Active = false;
        LevelWin.EventReached -= OnFrameEvent;
    }
}
