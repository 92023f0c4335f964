/*
 * Holds an entity's scale and, when it really changes, raises an event carrying the new value; the
 * caller commits.
 */
namespace Qaro.Battle;

public sealed class ScaleCompent : IData, IComp
{
    public const string SCALE_CHANGE = "scale-change";

    private ReusedArgument<Vector3>? argument;

    public Vector3 scale
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            changeProperty(SCALE_CHANGE, (argument ??= new()).Holding(value));
        }
    }
}
