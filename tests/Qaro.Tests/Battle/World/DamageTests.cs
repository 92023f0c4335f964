/*
 * Plays small fights to check what damage leads to: lost hit points, deaths, kill messages,
 * experience, loot and event reports. xUnit creates a new instance of the class for each test
 * case, so no fight is shared between them, and Dispose ends the one in the field. The tests first
 * place heroes and fill table rows, then hit or kill through the fixture, and last read the
 * components of the player, the victims and the battle.
 */
namespace Qaro.Tests;

public sealed class DamageTests : IDisposable
{
    /// <summary>
    /// The scripted host keeps a list of the calls made to it, which the test of first-time reports
    /// reads back.
    /// </summary>
    private readonly Skirmish fight = new(host: new ScriptedHost());

    private BattleEntity Player => fight.Player;

    private BattleData Battle => fight.Battle;

    public void Dispose() => fight.Dispose();

    [Fact]
    public void Records_wait_for_the_fight_and_those_of_one_type_land_together_on_the_first_target()
    {
        // While the state is Prepare, ShowDamage applies nothing but keeps the records for a later
        // call.
        var (first, second, skill) = (fight.Hero(1, 0), fight.Hero(2, 0), fight.Learn(Player, fight.Cast()));
        (Battle.state, Battle.isDoubleDamage) = (GameState.Prepare, true);
        Battle.damageComponent.AddDamage(new(-100, DamageType.DAMAGE, Player, first, skill));
        Battle.damageComponent.AddDamage(new(30, DamageType.CURE, second, first, skill));
        Battle.damageComponent.AddDamage(new(-10, DamageType.DAMAGE, second, second, skill));
        Battle.damageComponent.ShowDamage();
        Assert.Equal(0, first.Lost());

        Battle.state = GameState.Fight;
        Battle.damageComponent.ShowDamage();

        // The record aimed at the second hero is merged into the first one of its type: (100 + 10)
        // doubled is 220, and the cure of 30, which is not doubled, leaves 190.
        Assert.Equal((190, 0), (first.Lost(), second.Lost()));
    }

    [Fact]
    public void Damage_dealt_by_a_death_reaches_each_of_its_own_targets()
    {
        var (bomber, left, right) = (fight.Hero(20, 0), fight.Hero(19, 0), fight.Hero(21, 0));
        left.currentAttributeComponent.hp = 50;
        // The bomber puts the buff on itself, and its effect runs when the bomber dies. The full
        // circle of radius 3 around x = 20 takes in the heroes at 19 and 21 but not the bomber's
        // killer.
        fight.Hit(bomber, bomber, fight.Adds(new BuffConfig
        {
            Occasion = ExecuteTime.DISAPPEARS, Time = 9, Effect = [fight.Damage(100)],
            FindRangeType = FindRangeType.FrontSector, Range = 3, Angle = 360,
        }));

        fight.Kill(Player, bomber);

        Assert.Equal((true, 100, 1), (left.roleStatusComponent.isDead, right.Lost(), Battle.mapInfo.enemyCount));
        // The second kill is credited to the bomber, although it is already dead by then.
        Assert.Equal(["hero0 killed hero1\n", "hero1 killed hero2\n"], Battle.messageComponent.showText);
    }

    [Fact]
    public void A_kill_pays_one_level_at_most_with_a_career_skill_and_the_loot_of_the_victim()
    {
        var (first, second, loot) = (fight.Hero(1, 0), fight.Hero(2, 0), new ItemInfo());
        first.drops.Add(loot);
        fight.Constant(GameConfigId.KillExp, 100);
        var flying = Skirmish.Heard(fight.World, BattleEntityComponent.ADD_ITEM);
        var state = Player.currentAttributeComponent;

        fight.Kill(Player, first);
        Assert.Equal((2, 100, 20, 1, 6), (state.level, state.exp, state.maxExp, state.SkillCount, flying.Count));
        fight.Kill(Player, second);

        // The second kill makes 100 + 100 and spends the former maxExp of 20, which leaves 180.
        // That would also cover the new maxExp of 30, yet the level rises by only one.
        Assert.Equal((3, 180, 30, 2), (state.level, state.exp, state.maxExp, state.killCount));
        Assert.Equal([1, 1, 0], Player.skillComponent.CareerSlots.Select(skill => skill.level));
        Assert.Equal(
            (loot, 0, 2), (Player.drops.Single(), first.drops.Count, fight.Rig.Data.rankData.TodayKill[CareerType.Warrior]));
    }

    [Fact]
    public void First_times_are_reported_once_and_a_broken_chest_pays_the_rows_of_the_players_level()
    {
        fight.Rig.User.level = 5;
        fight.Tables.itemConfig[ItemIds.LargeArenaChest].Param = [1, 2, 3];
        // Only box 1 pays: box 2 has a row for level 6 while the user is at level 5, and the row
        // of box 3 matches but names item 0.
        foreach (var (box, level, item) in new[] { (1, 5, ItemIds.HealProp), (2, 6, ItemIds.NearDeathCharm), (3, 5, 0) })
            fight.Tables.boxByBoxIdConfigs[box] =
                [new BoxConfig { LevelRange = [level], ItemId = item, ItemNum = 2, Level = [1], Quality = [1] }];
        var (chest, attack) = (fight.Chest(0, 1), fight.Learn(Player, fight.Normal(fight.Damage(1))));

        for (var i = 0; i < 4; i++)
            SkillExecutor.ExecuteSkill(Player, chest, attack, 0);
        fight.Kill(Player, fight.Hero(1, 0));

        Assert.Equal([(ItemIds.HealProp, 2)], Player.drops.Select(item => (item.ID, item.count)));
        // Four hits on the chest and one kill give four different reports, so repeated hits add
        // none. The event name is the second word of a recorded call.
        Assert.Equal(["1st_aenemy", "1sk_abox", "2nd_aenemy", "1stkill"],
            fight.Rig.Host!.Calls.Where(call => call.StartsWith("reportEvent")).Select(call => call.Split(' ')[1]));
    }

    [Fact]
    public void The_charm_saves_the_player_from_one_lethal_hit_and_casts_its_skills()
    {
        var foe = fight.Hero(1, 0);
        var blessing = fight.Cast(fight.Effect(EffectType.ImmuneStun));
        blessing.Indicate = IndicateType.Self;
        // The skills that the charm casts are looked up by the IDs in Original, so the blessing
        // has to be listed there before the lethal hit.
        fight.Tables.itemConfig[ItemIds.NearDeathCharm].Original = [blessing.ID];
        Player.propComponent.AddNearDeathItem(Battle.CreateProp(fight.App, ItemIds.NearDeathCharm));

        fight.Kill(foe, Player);
        fight.Rig.Step();
        Assert.InRange(Player.currentAttributeComponent.hp, 1, 5);
        Assert.Equal(1, Player.roleStatusComponent.immuneStun);

        // The charm is used up by the first rescue, so the same blow now kills.
        fight.Kill(foe, Player);
        Assert.True(Player.roleStatusComponent.isDead);
    }

    [Fact]
    public void The_feed_shows_the_last_four_lines()
    {
        foreach (var line in "abcdef")
            Battle.messageComponent.ShowMessage($"{line}");

        Assert.Equal("cdef", string.Concat(Battle.messageComponent.showText));
    }
}
