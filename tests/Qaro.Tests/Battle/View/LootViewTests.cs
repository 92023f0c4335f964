/*
 * Follows loot from the battle's data to its views: a chest that breaks and returns, a prop that
 * is taken and comes back, and drops that fly to a hero. The tests place heroes and items by hand,
 * commit where the data needs it, and let the rig run for chosen times. Those times lie just
 * before and just after an expected change, so altering a duration in the game will move these
 * checks.
 */
using static Qaro.Tests.StillBattle;

namespace Qaro.Tests;

/// <summary>Chests, props and drops.</summary>
public sealed class LootViewTests : IDisposable
{
    private readonly StillBattle still = new();

    private GameRig Rig => still.Rig;

    public void Dispose() => still.Dispose();

    [Fact]
    public void A_broken_chest_waits_then_sinks_and_a_revival_turns_it_round()
    {
        var chest = still.World.boxes[0];
        var view = ViewOf(chest);
        Assert.Equal(Arena.All[0].Plan.ChestPlaces[0], chest.moveComponent.pos);

        SetHp(chest, 0);
        // At 1.9 seconds the chest still stands at ground level, though its collider went off when
        // it broke. The sinking begins after that, and at 2.9 seconds it is two to three units
        // down.
        Rig.Run(1.9f);
        Assert.Equal((0, false), (chest.moveComponent.pos.Y, view.collider.Enabled));
        Rig.Run(1);
        Assert.InRange(chest.moveComponent.pos.Y, -3, -2);

        // Revived in the middle of sinking, the chest must climb back to exactly 0 and be solid
        // again.
        chest.revive();
        chest.commit();
        Rig.Run(3);
        Assert.Equal((0, true), (chest.moveComponent.pos.Y, view.collider.Enabled));
        Assert.True(view.boxAnimator.IsActive);
    }

    [Fact]
    public void A_prop_goes_to_the_living_hero_that_touches_it_and_comes_back()
    {
        var view = Shown<PropItemMediator>().Single(prop => prop.prop.propInfo.ID == ItemIds.HealProp);
        // Four heroes take part, so index 1 is neither the player nor Other, which is the last. A
        // dead hero lying on the prop must not take it.
        var dead = still.World.players[1];
        still.Damage(dead, -1e6f);
        dead.moveComponent.MoveTo(view.Node.Position);
        Rig.Step(3);
        Assert.True(view.IsActive);

        SetHp(still.Other, 100);
        still.Other.moveComponent.MoveTo(view.Node.Position);
        Rig.Step(5);
        Assert.False(view.IsActive);
        Assert.True(still.Other.currentAttributeComponent.hp > 200);

        // The hero leaves first; otherwise it would take the prop again as soon as it returned.
        still.Other.moveComponent.MoveTo(Vector3.Zero);
        Rig.Run(20.5f);
        Assert.Single(view.buffs, model => model.IsShown);
    }

    [Fact]
    public void Drops_fly_to_their_owner_in_their_own_time_and_only_goods_are_named()
    {
        var sword = Rig.Tables.itemConfig.Values.First(row => row.EquipType == EquipType.Weapon).ID;
        foreach (var id in new[] { ItemIds.BattleExp, ItemIds.Coin, sword })
        {
            still.World.AddItem(still.Player, Item(id), Vector3.Zero);
            // Each item is committed by itself, so each one is published as a separate drop.
            still.World.commit();
        }
        Assert.Equal(["coin", "equip_3", "exp"], Drops().Order());
        // Experience and coins fly without a label, so the sword's name is the one text shown.
        Assert.Equal(Item(sword).GetQualityItemName(), Assert.Single(Shown<DropTextItemMediator>()).Name.Text);
        Assert.Equal(EquipType.Weapon, Shown<DropEquipItemMediator>()[0].equips.Single(model => model.Value.Active).Key);

        // The experience is gone after 1.7 seconds while the other two are still there. They are
        // close to the owner at 3.05 seconds and have arrived by 3.2.
        Rig.Run(1.7f);
        Assert.Equal(["coin", "equip_3"], Drops().Order());
        // The owner moves while drops are still out. They must head for its new place, x 3, and
        // not for where it stood when they fell.
        still.Player.moveComponent.MoveTo(Vector3.UnitX * 3);
        Rig.Run(1.35f);
        Assert.All(Shown<FlyingDrop>(), drop => Assert.InRange(drop.Node.Position.X, 2.5f, 3));
        Rig.Run(0.15f);
        Assert.Empty(Shown<FlyingDrop>());
    }

    [Fact]
    public void A_lying_item_that_two_heroes_touch_goes_to_one()
    {
        var item = Item(ItemIds.HealProp);
        still.World.AddPickItemEntity(item, Vector3.Zero);
        still.World.commit();
        Rig.Run(4);
        // The one item is represented by two FlyingDrop views, and with nobody near it both are
        // still there after four seconds.
        Assert.Equal(2, Shown<FlyingDrop>().Count);

        still.Player.moveComponent.MoveTo(Vector3.Zero);
        still.Other.moveComponent.MoveTo(Vector3.Zero);
        Rig.Run(0.7f);
        // Both heroes stand on the item at once, yet exactly one may have it among its drops.
        Assert.Single(still.World.players, hero => hero.drops.Contains(item));
        Assert.Empty(Shown<FlyingDrop>());
    }

    private static IEnumerable<string> Drops() => Shown<DropItemMediator>().Select(drop => drop.fx);

    private ItemInfo Item(int id) => ItemUtils.CreateItem(Rig.App, id, 1, 1, 3);
}
