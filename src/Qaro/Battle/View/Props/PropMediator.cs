namespace Qaro.Battle;

/// <summary>Binds the arena's prop places, in order, to the battle's spawn points.</summary>
public sealed class PropMediator : WorldMediator
{
    public required IReadOnlyList<PropItemMediator> props { get; init; }

    public override Promise DoInit()
    {
        foreach (var (i, spawn) in World.props.Index())
        {
            props[i].prop = spawn;
            system.AddMediator(props[i]);
        }
        return base.DoInit();
    }
}
