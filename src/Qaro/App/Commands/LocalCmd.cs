namespace Qaro.App;

/// <summary>A command that does its work at once and, as a rule, answers nothing.</summary>
public abstract class LocalCmd(GameApp app) : MsgCmd(app)
{
    protected virtual object? Result => null;

    public sealed override Promise<object?> Send(params object?[] args)
    {
        Run(args);
        return Answer(Result);
    }

    protected abstract void Run(object?[] args);
}
