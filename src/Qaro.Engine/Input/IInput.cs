namespace Qaro.Engine;

/// <summary>The port through which pointers, wheel, keys and typed text arrive. Each frame begins by draining it.</summary>
public interface IInput
{
    bool TryRead(out InputEvent next);
}

/// <summary>Input that is posted by hand: by a test, by the bot, or by a window from its own polling.</summary>
public sealed class ScriptedInput : IInput
{
    private readonly Queue<InputEvent> pending = [];

    public void Post(InputEvent next) => pending.Enqueue(next);

    public bool TryRead(out InputEvent next) => pending.TryDequeue(out next);
}
