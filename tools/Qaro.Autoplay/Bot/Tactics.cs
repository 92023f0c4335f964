/*
 * Turns the state of a running battle into answers for one hero: where to head, whether to attack
 * and whether a skill is worth casting. Decide clears the previous answers and takes the first
 * case that applies: hazard, poison, healing, a foe in range, then loot. The helpers find their
 * way through WayTo, which refills one shared NavPath. IsWorthCasting reads the foe and the flight
 * flag left by the latest Decide, so Decide has to run first.
 */
namespace Qaro.Autoplay;

/// <summary>What a decent player would do now: get out of harm's way, fight who is near, and otherwise look for loot.</summary>
internal sealed class Tactics(BattleData battle)
{
    /// <summary>About as far as the screen shows.</summary>
    private const float Sight = 9;

    private const float PoisonMargin = 2;
    private const float HurtShare = 0.55f;
    private const float MeleeReach = 4;

    /// <summary>Shares of its reach: a hero closes in to the first, and a ranged one backs off within the second.</summary>
    private const float CloseIn = 0.8f, BackOff = 0.55f;

    private readonly BattleEntity me = battle.playerInfo;
    private readonly Hazards hazards = new(battle);
    private readonly NavPath path = new();
    private readonly float reach = ReachOf(battle.playerInfo);

    private BattleEntity? foe;
    private bool isFleeing;

    /// <summary>A direction on the ground, or zero to stand.</summary>
    public Vector3 Heading { get; private set; }

    public bool Attacks { get; private set; }

    private BattleEntityComponent World => battle.entityComponent;

    private Vector3 Here => me.moveComponent.pos.Flat();

    private bool IsHurt => me.currentAttributeComponent.hp < HurtShare * me.attributeComponent.maxHpValue;

    public void Decide()
    {
        foe = World.players.Where(hero => hero.IsAlive && CampComponent.IsHostile(me, hero)).MinBy(GapTo);
        (Heading, Attacks, isFleeing) = (Vector3.Zero, false, false);

        // The order is the priority. Flight from poison starts at half the margin that goals must
        // keep: with a safe radius of 20 the hero flees from 19 outwards, but only picks props and
        // chests within 18. Without a refuge it runs for the origin, the centre of the safe area.
        if (hazards.Threaten(Here))
            Flee(hazards.NearestRefuge(Here) ?? Vector3.Zero);
        else if (!IsClearOfPoison(Here, PoisonMargin / 2))
            Flee(Vector3.Zero);
        else if (IsHurt && NearestProp(ItemIds.HealProp) is { } cure && Vector3.Distance(Here, cure) < 2 * Sight)
            Flee(cure);
        else if (foe is not null && GapTo(foe) < (battle.IsBossBattle ? reach : Sight))
            Engage(foe);
        else
            Forage();

        // Heading has length one or zero, so this looks one unit ahead. A fleeing hero is exempt,
        // because its way out may lead through a hazard.
        if (!isFleeing && hazards.Threaten(Here + Heading))
            Heading = Vector3.Zero;
    }

    public bool IsWorthCasting(SkillInfo skill)
    {
        if (!me.IsCanCast(skill) || me.GetCurrentOrder() is { skill.skillConfig.SkillType: not SkillType.normal })
            return false;
        var row = skill.GetSkillConfig();
        if (row.ID == SkillIds.Cure)
            return IsHurt;
        if (row.CastMotion == MotionState.Move)
            return isFleeing;
        // A skill aimed away from the hero counts its indicator range, one centred on it its own
        // range, and one with neither the normal reach. A range of 5 is thus used at gaps under 4.
        var range = row.Indicate != IndicateType.Self ? row.IndicateRange : row.Range > 0 ? row.Range : reach;
        return !isFleeing && foe is not null && GapTo(foe) < CloseIn * range;
    }

    private static float ReachOf(BattleEntity hero) =>
        hero.skillComponent.GetNormalSkill().skillConfig is var attack && attack.FindRangeType == FindRangeType.FrontSector
            ? attack.Range
            : attack.IndicateRange;

    private void Flee(Vector3 goal) => (Heading, isFleeing) = (RoundTheBoss(WayTo(goal)), true);

    /// <summary>Its body is in the way as a rock is, but no path knows of it.</summary>
    private Vector3 RoundTheBoss(Vector3 way)
    {
        if (way == Vector3.Zero || battle.bossInfo is not { } boss || GapTo(boss) > 2 * me.moveComponent.r)
            return way;
        var outward = (Here - boss.moveComponent.pos.Flat()).Normalized();
        if (Vector3.Dot(way, outward) > 0)
            return way;
        // Both sides lie 80 degrees off the line away from the boss, so each still gains a little
        // distance. Sides with no ground to stand on drop out, the one closest to the wanted way
        // wins, and straight outward is the last resort.
        return new[] { outward.TurnedAboutY(-80), outward.TurnedAboutY(80) }
            .Where(side => Navigation.Snap(Here + side * me.moveComponent.r, RoleMoveAction.SnapRadius, out _))
            .OrderByDescending(side => Vector3.Dot(way, side))
            .FirstOrDefault(outward);
    }

    private void Engage(ArenaEntity target)
    {
        var (gap, way) = (GapTo(target), WayTo(target.moveComponent.pos));
        // Reads the corners that WayTo has just stored, so it must follow that call. Two corners
        // make a path without a bend; a target nearer than 2 counts as open regardless.
        var isInTheOpen = path.Corners.Count <= 2 || gap < MeleeReach / 2;
        Attacks = gap < reach && isInTheOpen;
        // With a reach of 10 the hero closes in beyond 8, stands between 5.5 and 8, and backs off
        // below 5.5 if it outranges the rival. It stops at the edge of the poison unless the way
        // leads inwards.
        if (gap > CloseIn * reach || !isInTheOpen)
            Heading = IsClearOfPoison(Here + way, PoisonMargin) || Vector3.Dot(way, Here) < 0 ? way : Vector3.Zero;
        else if (gap < BackOff * reach && target is BattleEntity chaser && Outranges(chaser))
            Kite(chaser);
    }

    private bool Outranges(BattleEntity rival) => reach > MeleeReach && ReachOf(rival) < CloseIn * reach;

    /// <summary>Gives ground between its shots, which aim themselves.</summary>
    private void Kite(BattleEntity chaser)
    {
        var retreat = hazards.Around(Here, MeleeReach)
            .Where(place => IsClearOfPoison(place, PoisonMargin))
            .OrderByDescending(place => Vector3.DistanceSquared(place, chaser.moveComponent.pos));
        // The cast to a nullable makes "no place left" null; a plain default would be the origin,
        // which is a real place.
        if (retreat.Cast<Vector3?>().FirstOrDefault() is { } goal)
            Heading = RoundTheBoss(WayTo(goal));
    }

    private void Forage()
    {
        // A raid is about the boss, so only loot by the wayside is worth the time.
        var limit = battle.IsBossBattle ? Sight / 2 : 2 * Sight;
        var chest = World.boxes.Where(box => box.IsAlive && IsClearOfPoison(box.moveComponent.pos, PoisonMargin)).MinBy(GapTo);
        // A missing or distant chest counts as lying at the limit, so the test below falls through
        // to the foe, however far away it is.
        var chestGap = Math.Min(chest is null ? limit : GapTo(chest), limit);
        if (NearestProp(ItemIds.PowerProp, ItemIds.SpeedProp) is { } prop && Vector3.Distance(Here, prop) < chestGap)
            Heading = WayTo(prop);
        else if ((chestGap < limit ? chest : (ArenaEntity?)foe) is { } target)
            Engage(target);
        Heading = RoundTheBoss(Heading);
    }

    private Vector3? NearestProp(params int[] kinds) => Scenes.Get(BattleScenes.PropRoot).Children
        .Where(place => place.IsShown && kinds.Contains(place.Get<PropItemMediator>().prop.propInfo.ID))
        .Where(place => IsClearOfPoison(place.Position, PoisonMargin))
        .MinBy(place => Vector3.DistanceSquared(place.Position, Here))?.Position;

    private bool IsClearOfPoison(Vector3 place, float margin) =>
        battle.IsBossBattle || place.Length() < World.safeAreaEntity!.radius - margin;

    /// <summary>The distance to the edge of its body.</summary>
    private float GapTo(ArenaEntity other) => Vector3.Distance(Here, other.moveComponent.pos.Flat()) - other.moveComponent.r;

    /// <summary>The direction of the first leg of the way round the obstacles.</summary>
    private Vector3 WayTo(Vector3 goal)
    {
        // Corners this close count as passed, or the hero would steer at its own feet. If none is
        // further off, the goal itself gives the direction.
        const float Reached = 0.5f;
        Navigation.FindPath(Here, goal, path);
        return (path.Corners.FirstOrDefault(corner => Vector3.Distance(corner, Here) > Reached, goal.Flat()) - Here).Normalized();
    }
}
