namespace Qaro.Autoplay;

// The merge board of the running lobby.
public sealed partial class GameRig
{
    public WeapCompoundMediator Board => The<WeapCompoundMediator>();

    public SceneObject Slot(int index) => Board.slots[index];

    /// <summary>Lays a weapon, a box or a lock into a slot, unpaid and unsaved.</summary>
    public GameRig Put(int index, int itemId) =>
        Do(() => Data.mergeData.slots[index].Put(PropItemInfo.Of(Tables.itemConfig[itemId])));
}
