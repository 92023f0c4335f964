namespace Qaro.App;

/// <summary>A command that start-up puts on the second tick for the rest of the run.</summary>
public abstract class RefresherCmd(GameApp app) : MsgCmd(app), UpdateAble
{
    /// <summary>Refreshes at once, for the refreshers that can be asked to.</summary>
    public override Promise<object?> Send(params object?[] args) => Answer();

    public abstract void secondUpdate();

    public void frameUpdate(float dt)
    {
    }
}
