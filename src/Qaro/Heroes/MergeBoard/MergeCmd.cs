namespace Qaro.Heroes;

/// <summary>
/// Merges two equal weapons. Arguments: the indexes of the source slot and the target slot. A merge that reaches a new
/// highest level goes through the new-weapon pop-up and <see cref="MergeUpCmd"/> instead.
/// </summary>
public sealed class MergeCmd(GameApp app) : LocalCmd(app)
{
    public override string GetSub() => "";

    protected override void Run(object?[] args)
    {
        var board = app.appData.mergeData;
        var (source, target) = (board.slots[(int)args[0]!], board.slots[(int)args[1]!]);
        var weapon = target.propItemInfo!;
        var merged = app.configData.itemConfig[weapon.PropId + 1];

        source.Clear();
        (weapon.PropId, weapon.config) = (merged.ID, merged);
        target.Put(weapon);
        board.Reach(merged.ID, BoardRules.SaleLag);
        BoardWeapons.Merged(app, merged.ID);
        new SaveMergeCmd(app).Send();
    }
}
