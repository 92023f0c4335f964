namespace Qaro.Heroes;

/// <summary>
/// Places a weapon that a pop-up grants. Arguments: a <see cref="SlotInfo"/> with the weapon and the index to fill (the
/// board's own slot or a new one), and whether a second copy goes into an empty slot, if there is one.
/// </summary>
public sealed class MergeUpCmd(GameApp app) : LocalCmd(app)
{
    public override string GetSub() => "";

    protected override void Run(object?[] args)
    {
        var (granted, secondCopy) = ((SlotInfo)args[0]!, (bool)args[1]!);
        var board = app.appData.mergeData;
        var weapon = granted.propItemInfo!;

        board.Reach(weapon.PropId, BoardRules.SaleLag);
        BoardWeapons.Merged(app, weapon.PropId);
        board.slots[granted.index].Put(weapon);
        if (secondCopy)
            board.GetEmptySlot()?.Put(PropItemInfo.Of(app.configData.itemConfig[weapon.PropId]));
        new SaveMergeCmd(app).Send();
    }
}
