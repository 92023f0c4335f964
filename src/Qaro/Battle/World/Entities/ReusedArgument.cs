using System.Runtime.CompilerServices;

namespace Qaro.Battle;

/// <summary>
/// The argument list of an event that is raised in every frame. The array and the box in it are overwritten each time,
/// so a handler reads the value and keeps neither.
/// </summary>
internal sealed class ReusedArgument<T> where T : struct
{
    private readonly object?[] arguments = [default(T)];

    public object?[] Holding(T value)
    {
        Unsafe.Unbox<T>(arguments[0]!) = value;
        return arguments;
    }
}
