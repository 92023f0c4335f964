namespace Qaro.App;

/// <summary>An operation on the player's data: made with the application root, sent once, answering with a promise.</summary>
public abstract partial class MsgCmd(GameApp app)
{
    public string key => $"{GetMain()}-{GetSub()}";

    protected GameApp app { get; } = app;

    /// <summary>The answer of a command that takes more than a frame.</summary>
    protected Promise<object?> promise => field ??= new();

    public abstract Promise<object?> Send(params object?[] args);

    public virtual void Receive(params object?[] args)
    {
    }

    /// <summary>The path of the command on the server, if it has one.</summary>
    public virtual string GetMain() => "";

    public virtual string GetSub() => throw new NotImplementedException();

    /// <summary>The promise of a command that is done.</summary>
    protected static Promise<object?> Answer(object? value = null) => Promise.Resolved(value);

    /// <summary>The promise of a command that has nothing to answer and is done when the work is.</summary>
    protected Promise<object?> AnswerAfter(Promise work)
    {
        work.Then(promise.Resolve).Catch(promise.Reject);
        return promise;
    }
}
