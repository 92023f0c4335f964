/*
 * Announces a pick-up: BePick marks the entity as taken and passes the hero on with the event.
 */
namespace Qaro.Battle;

/// <summary>An item that lies in the arena until a hero touches it.</summary>
public sealed class PickItemEntity : BaseEntity
{
    public const string BE_PICK = "be-pick";

    public readonly ItemInfo itemInfo;
    public readonly MoveComponent moveComponent;
    public readonly ScaleCompent scaleCompent;

    public PickItemEntity(ItemInfo item)
    {
        itemInfo = item;
        moveComponent = AddComponent(new MoveComponent());
        scaleCompent = AddComponent(new ScaleCompent());
    }

    public bool BePicked { get; private set; }

    public void BePick(BattleEntity hero)
    {
        // Set before the event, so a listener that reads it already sees true.
        BePicked = true;
        changeProperty(BE_PICK, hero);
    }
}
