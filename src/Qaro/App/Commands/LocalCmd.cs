namespace Qaro.App;

/// <summary>A command that does its work at once and answers nothing.</summary>
public abstract class LocalCmd(GameApp app) : MsgCmd(app)
{
    public sealed override Promise<object?> Send(params object?[] args)
    {
        Run(args);
        return Answer();
    }

    protected abstract void Run(object?[] args);
}
