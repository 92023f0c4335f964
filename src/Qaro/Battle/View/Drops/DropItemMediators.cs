/*
 * Gives drops their looks and lets a hero pick up a model from the ground. SetData for a lying
 * item enables the collider, a trigger contact runs pick, and the entity's BE_PICK event then
 * starts the flight in FlyingDrop.
 */
namespace Qaro.Battle;

/// <summary>The model of a drop. Only while it lies on the ground can a hero touch it.</summary>
public class DropItemMediator : FlyingDrop, IOnTriggerEnter, IOnTriggerStay
{
    public required Collider collider { get; init; }

    public override Promise DoInit()
    {
        // Stays off for a drop that flies straight to its owner, so no other hero can touch it.
        collider.Enabled = false;
        return base.DoInit();
    }

    public override void SetData(PickItemEntity lying)
    {
        base.SetData(lying);
        collider.Enabled = true;
    }

    public void OnTriggerEnter(Collider other) => pick(other);

    public void OnTriggerStay(Collider other) => pick(other);

    private void pick(Collider other)
    {
        // The entity is null unless the view was given a lying item, and BePicked turns away a
        // second contact.
        if (pickItemEntity is not { BePicked: false } lying || other.Node.Find<RoleItemMediator>()?.roleEntity is not { } hero)
            return;
        // Switched off before the item is handed over, so that further contacts do not add it
        // again.
        collider.Enabled = false;
        hero.drops.Add(lying.itemInfo);
        lying.BePick(hero);
        lying.commit();
    }
}

public sealed class DropEquipItemMediator : DropItemMediator
{
    public required IReadOnlyDictionary<EquipType, SceneObject> equips { get; init; }

    protected override void Dress(ItemInfo item)
    {
        // The equipment type picks one model, and the others are hidden again, since a pooled view
        // may have shown another type before.
        foreach (var (type, model) in equips)
            model.Active = type == item.config.EquipType;
    }
}

public sealed class DropTextItemMediator : FlyingDrop
{
    public required Label Name { get; init; }

    protected override Vector3 Lift => new(0, 1.2f, 0);

    protected override void Dress(ItemInfo item) => setText(item);

    private void setText(ItemInfo item) =>
        Name.Text = item.config.Type is ItemType.Coin or ItemType.Diamond ? item.count.Text() : item.GetQualityItemName();
}
