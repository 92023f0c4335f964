/*
 * Covers how a hero gains skills: what is offered, what a grant does to the skills already held,
 * and how hit points follow a new maximum. Offerable registers a row, Offer asks for a choice
 * through GetSelectSkillsCmd, and Grant adds skills through AddSkillCmd. The results are read from
 * the hero's SkillComponent and its events.
 */
namespace Qaro.Tests;

public sealed class LevelUpTests : IDisposable
{
    private readonly Skirmish fight = new();

    private BattleEntity Hero => fight.Player;

    private SkillComponent Skills => Hero.skillComponent;

    public void Dispose() => fight.Dispose();

    [Fact]
    public void An_offer_ends_with_a_replacement_the_hero_qualifies_for_and_leaves_out_what_is_maxed()
    {
        var attack = fight.Learn(Hero, fight.Normal());
        Offerable("swap", attack.id);
        // A replacement alone makes no offer.
        Assert.Null(Offer());

        var plain = Offerable("plain");
        Offerable("locked", attack.id).Unlock = [Skills.getSkillByIndex(2)!.id];
        // Level 3 is the MaxLevel that Offerable sets, so this one drops out, while "plain" at
        // level 2 is offered as level 3.
        fight.Learn(Hero, Offerable("maxed"), level: 3);
        fight.Learn(Hero, plain, level: 2);
        Assert.Equal([("plain", 3), ("swap", 1)], Offer());

        foreach (var id in new[] { "a", "b", "c" })
            Offerable(id);
        // With more to choose from, the offer has three places: two different skills and the
        // replacement last.
        Assert.True(Offer() is [var first, var second, ("swap", _)] && first != second);
    }

    [Fact]
    public void A_computer_hero_takes_a_skill_itself_and_never_a_replacement()
    {
        Hero.aIConfig = new AIConfig();
        Offerable("swap", fight.Learn(Hero, fight.Normal()).id);
        Offerable("plain");

        // Nothing is put up for choice, because the hero takes the skill at once. Nine requests
        // still stop at the maximum level of 3.
        for (var i = 0; i < 9; i++)
            Assert.Null(Offer());

        Assert.Equal((3, null), (Skills.RequireSkill("plain").level, Skills.GetSkillById("swap")));
    }

    [Theory]
    [InlineData("A", "B")]
    [InlineData("B", "A")]
    public void Replacements_combine_in_either_order_and_a_later_level_goes_to_the_skill_itself(string first, string second)
    {
        var attack = fight.Learn(Hero, fight.Normal());
        // There is no row "B_A", so granting B before A must also lead to "A_B".
        foreach (var id in new[] { "A", "B", "A_B" })
            Offerable(id, attack.id).Effects = [[fight.Effect(EffectType.Attack_Add)]];

        Grant(first, second, attack.id);

        // The three grants bring the attack from level 1 to 4, while the replacement granted first
        // stays at level 1 itself.
        Assert.Equal(("A_B", 4, 1), (attack.GetSkillConfig().ID, attack.level, Skills.RequireSkill(first).level));
        Assert.Equal(attack.GetSkillConfig().Effects[0], attack.effects.Select(effect => effect.ID));
        Assert.Equal(
            "技能重复添加 A", Assert.Throws<InvalidOperationException>(() => attack.AddReplaceableSkill(fight.App, "A")).Message);
    }

    [Fact]
    public void A_projectile_in_flight_outlives_the_replacement_of_its_skill()
    {
        var foe = fight.Hero(0, 9);
        var mark = fight.Adds(new BuffConfig { Time = 9 }, Skirmish.Foes);
        var onHit = new BuffConfig { Occasion = ExecuteTime.HIT, Time = 9, Effect = [mark] };
        var shot = fight.Hit(Hero, null, fight.Fires(EffectType.Direct_Bullet, new ProjectileConfig { Speed = 1 }, onHit));

        // The swap happens while the projectile is under way. Its hit must still find the effects
        // it was fired with and name the hero as the source.
        Grant(Offerable("swap", shot.id).ID);
        SkillExecutor.ExecuteBulletBuffs(fight.Battle.bulletComponent.bullets[0], foe, ExecuteTime.HIT);

        Assert.Same(Hero, foe.buffComponent.buffs.Single().source);
    }

    [Fact]
    public void A_new_active_skill_displaces_the_one_offered_before()
    {
        Offerable("old").CastType = Offerable("new").CastType = CastType.ACTIVE;
        var removed = Skirmish.Heard(Skills, SkillComponent.REMOVE_SKILL);

        Grant("old", "new");

        Assert.Equal(("old", "new"), (((SkillInfo)removed.Single()[0]!).id, Skills.GetFirstCommonCastSkill()!.id));
    }

    /// <summary>
    /// A loss that would lead to 400 - 500 = -100 stops at 1, and a hero at 0 stays there even when
    /// the maximum rises.
    /// </summary>
    [Theory]
    [InlineData(400, 50, 450)]
    [InlineData(400, -500, 1)]
    [InlineData(0, 50, 0)]
    public void Hit_points_move_with_their_maximum_but_neither_kill_nor_wake_a_hero(float before, float gain, float after)
    {
        Hero.currentAttributeComponent.hp = before;

        Grant(fight.Passive(fight.Effect(EffectType.Max_Hp_Add, gain)).ID);

        Assert.Equal(after, Hero.currentAttributeComponent.hp);
    }

    /// <summary>
    /// Callers go on to change the returned row, such as its Unlock, Effects or CastType, so it has
    /// to be the same object that the game looks up.
    /// </summary>
    private SkillConfig Offerable(string id, string replaces = "") =>
        fight.Row(new SkillConfig { ID = id, Original = replaces, Weight = 10, MaxLevel = 3, CastType = CastType.PASSIVE });

    private void Grant(params string[] ids) => Array.ForEach(ids, id => new AddSkillCmd(fight.App).Send(Hero, id));

    /// <summary>
    /// Listens anew for each request, so earlier offers don't count. The result is null when no
    /// offer was announced, and more than one announcement makes SingleOrDefault throw.
    /// </summary>
    private List<(string, int)>? Offer()
    {
        var offers = Skirmish.Heard(Skills, SkillComponent.SET_SELECT_SKILL);
        new GetSelectSkillsCmd(fight.App).Send(Hero);
        return (offers.SingleOrDefault()?[0] as List<SkillInfo>)?.ConvertAll(skill => (skill.id, skill.level));
    }
}
