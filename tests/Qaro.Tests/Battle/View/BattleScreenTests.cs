/*
 * Checks what the player reads and clicks during a fight: banners, top bar, feed, skill offers and
 * the boss display. Most tests take a still battle and change its state directly, by damage,
 * experience or a committed value, then read the texts and pictures that the views show. Timed
 * displays are checked just before and just after they should end. The texts of skills and boss
 * screens are also checked for readability in each language.
 */
namespace Qaro.Tests;

public sealed class BattleScreenTests
{
    [Theory]
    [InlineData(BattleType.PvP, false, false)]
    [InlineData(BattleType.PvP, true, true)]
    [InlineData(BattleType.Boss, true, false)]
    public void The_fight_begins_when_its_banner_has_shown_for_three_seconds(BattleType type, bool hasAllStars, bool promotes)
    {
        using var rig = new GameRig().Start(StartUpStep.Documents);
        // Full stars in the tier make the next win a promotion, which the banner announces. A boss
        // battle does not promote, so it shows the plain one.
        rig.User.DanStar = hasAllStars ? rig.Tables.danConfigs[rig.User.Dan].Star : 0;
        var battle = rig.EnterBattle(new BattleLoadingData { battleType = type });
        var banners = rig.The<BroadcastMediator>();
        Assert.Equal((promotes, !promotes), (banners.UpDan.Active, banners.kaizhan.Active));

        // As during a video
        rig.App.updateSystem.Pause();
        // The five paused seconds must not count. The 2.9 and 0.15 seconds after it add up to
        // 3.05, just past the three.
        rig.Run(5).App.updateSystem.Resume();
        Assert.Equal(GameState.Prepare, rig.Run(2.9f).Battle.state);
        Assert.Equal(GameState.Fight, rig.Run(0.15f).Battle.state);
        Assert.False(banners.UpDan.Active || banners.kaizhan.Active);
        // The battle's clock starts with the fight and not on entering the arena.
        Assert.InRange(Clock.Now - battle.startTime, TimeSpan.Zero, TimeSpan.FromSeconds(0.15));
    }

    [Fact]
    public void A_kill_shows_on_the_top_bar_in_the_feed_and_as_a_medal()
    {
        using var fight = new StillBattle();
        var rig = fight.Rig.SwitchTo(LanguageType.en);
        var (bar, banners) = (rig.The<FightUIMediator>(), rig.The<BroadcastMediator>());
        Assert.Equal(("1", "", 0, "Alive 4"), (bar.Level.Text, bar.Exp.Text, bar.ExpPro.FillAmount, bar.Remain.Text));
        Assert.DoesNotContain(rig.Sound.Sounds, sound => sound.Name == SoundDefine.SFX_Kill);

        // Far more than any hit points here, so one blow kills.
        fight.Damage(fight.Other, -1e6f);
        var state = fight.Player.currentAttributeComponent;
        Assert.Equal(("2", $"{state.exp}/{state.maxExp}"), (bar.Level.Text, bar.Exp.Text));
        Assert.Equal(("Kills 1", "Alive 3"), (bar.Kill.Text, bar.Remain.Text));
        Assert.Single(rig.Sound.Sounds, sound => sound.Name == SoundDefine.SFX_Kill);

        // The offer of a skill takes the feed's place until it is answered.
        var news = $"{fight.Player.nick} defeated {fight.Other.nick}";
        Assert.DoesNotContain(news, rig.Run(1).VisibleTexts);
        // One kill can bring more than one offer, so choices are made until the panel closes.
        while (rig.The<SkillChooseMediator>().SkillChooseBack.Visible)
            rig.Click("Choice0").Run(0.5f);
        Assert.Contains(news, rig.VisibleTexts);

        state.killCount = 11;
        // Setting the count alone does not reach the views; commit tells them about it.
        state.commit();
        // Eleven kills still show the medal for ten.
        Assert.Same(rig.App.assetSystem.LoadBattleTipsAsset("kill10"), banners.BroadCast.Sprite);
        rig.Run(2.9f);
        Assert.True(banners.KillBanner.Active);
        rig.Run(0.2f);
        Assert.False(banners.KillBanner.Active);
    }

    [Fact]
    public void Level_ups_are_offered_one_after_another()
    {
        using var fight = new StillBattle();
        var choice = fight.Rig.The<SkillChooseMediator>();
        LevelUp(fight);
        var first = choice.skillInfos;
        LevelUp(fight);
        // The second level-up must not replace the open offer. It waits, and the next offer comes
        // up once the first is answered.
        Assert.Same(first, choice.skillInfos);

        fight.Rig.Click(choice.buttons[1]);
        Assert.NotNull(fight.Player.skillComponent.GetSkillByConfigId(first[1].id));
        Assert.Equal(1, fight.Battle.skillSelectCount[first[1].id]);
        Assert.NotSame(first, choice.skillInfos);

        fight.Rig.Click(choice.buttons[0]);
        // With both offers answered the panel closes and no choice is left over.
        Assert.Equal((false, 0), (choice.SkillChooseBack.Visible, fight.Player.currentAttributeComponent.SkillCount));
    }

    [Fact]
    public void Every_skill_on_offer_can_be_read_in_every_language()
    {
        using var fight = new StillBattle();
        var (rig, skills) = (fight.Rig, fight.Player.skillComponent);
        // Three at a time, as many as one offer shows; the last group can be smaller, so its own
        // length is expected.
        foreach (var rows in rig.Tables.skillConfigs.Values.Where(row => row.Weight > 0).Chunk(3))
        {
            // An open offer is not replaced, so the panel is closed before the next group is set.
            rig.The<SkillChooseMediator>().SkillChooseBack.Visible = false;
            skills.setSelectSkills([.. rows.Select(row => new SkillInfo(row.ID, 1, row))]);
            skills.commit();
            Assert.Equal(rows.Length, StillBattle.Shown<SkillCard>().Count);
            Assert.All(Enum.GetValues<LanguageType>(), language => Assert.Empty(rig.SwitchTo(language).UnreadableTexts));
        }
    }

    [Theory]
    [InlineData(BattleType.PvP)]
    [InlineData(BattleType.Boss)]
    public void The_bonus_is_taken_once_and_leaves_a_video_owed(BattleType type)
    {
        using var fight = new StillBattle(type);
        // The maximum is read before the bonus, to compare with the one after it.
        var (choice, most) = (fight.Rig.The<SkillChooseMediator>(), fight.Player.attributeComponent.maxHpValue);
        LevelUp(fight);
        fight.Rig.Click(choice.BtnAd).Run(0.5f);

        // In either mode one video is owed. A boss battle doubles the damage, any other the
        // maximum hit points.
        Assert.Equal((1, type == BattleType.Boss), (fight.Battle.advanceConsume, fight.Battle.isDoubleDamage));
        Assert.Equal(type == BattleType.Boss ? 1 : 2, fight.Player.attributeComponent.maxHpValue / most, 0.1f);
        // The bonus does not answer the offer: the panel stays open and only the bonus button
        // goes.
        Assert.True(choice.SkillChooseBack.Visible && !choice.BtnAd.Visible);
    }

    [Fact]
    public void The_boss_display_follows_hit_points_ranks_and_the_last_blow()
    {
        using var fight = new StillBattle(BattleType.Boss);
        var (rig, boss) = (fight.Rig, fight.Battle.bossInfo!);
        var (head, ranking) = (rig.The<BossHead>(), rig.The<BossRank>());
        Assert.False(rig.The<FightUIMediator>().adapter.Node.Active);
        fight.Player.damageStatisticSelementComponent.nick = "Longname";
        // Shown as 10, so fractions of damage are cut off and not rounded.
        fight.Damage(boss, -10.9f);

        // A mate overtakes the player.
        fight.Battle.damageComponent.addBossDamage(new DamageInfo(-50, DamageType.DAMAGE, fight.Other, boss, null!));
        Assert.Equal(("2. Longname", "10"), (ranking.MyName.Text, ranking.MyDamage.Text));
        // Four fighters fill four labels, those without damage with 0, and the fifth stays empty.
        Assert.Equal(["50", "10", "0", "0", ""], ranking.Damages.Select(label => label.Text));
        // The list cuts the name to six letters, while the player's own line above gives it in
        // full.
        Assert.Equal("2. Longna", ranking.Names.Single(label => label.Color == BossRank.ColorMe).Text);

        StillBattle.SetHp(boss, 1000.2f);
        // Hit points are rounded up in the text, 1000.2 to 1001, while the slider keeps the exact
        // value.
        Assert.Equal(($"1001/{boss.attributeComponent.maxHpValue:F0}", 1000.2f), (head.HPText.Text, head.HpSlider.Value));
        Assert.All(Enum.GetValues<LanguageType>(), language => Assert.Empty(rig.SwitchTo(language).UnreadableTexts));

        // More than the 1000.2 left, so this is the last blow, and the tip names the player who
        // struck it.
        fight.Damage(boss, -2000);
        var tip = rig.The<KillBossTipMediator>();
        Assert.Equal(fight.Player.nick, tip.name.Text);
        rig.Run(2.1f);
        Assert.True(tip.IsDestroyed);
    }

    [Fact]
    public void The_boss_goes_by_its_translated_name_on_its_label_and_in_the_feed()
    {
        using var fight = new StillBattle(BattleType.Boss);
        var boss = fight.Battle.bossInfo!;
        var name = AppData.GetLangStr(boss.roleConfig.Name);

        // The boss is the killer here and the victim in the next line, so its name must appear in
        // both messages.
        fight.Battle.damageComponent.KillEnemy(boss, fight.Other);
        fight.Damage(boss, -boss.attributeComponent.maxHpValue);

        Assert.Equal(name, StillBattle.Shown<HpTextItemMediator>().Single(label => label.roleEntity == boss).Name.Text);
        Assert.Equal([true, true], fight.Battle.messageComponent.showText.Select(line => line.Contains(name)));
    }

    private static void LevelUp(StillBattle fight)
    {
        var state = fight.Player.currentAttributeComponent;
        // Fills the bar by hand, then drops a kill's experience on top, so the level-up itself
        // runs through DropExp.
        state.exp = state.maxExp;
        fight.Battle.damageComponent.DropExp(fight.Player, fight.Player, GameConfigId.KillExp);
    }
}
