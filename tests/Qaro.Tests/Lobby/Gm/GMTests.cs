/*
 * Tests the GM panel, which changes the profile, the items and the next battle through buttons and
 * typed text. WithGm switches the panel on, Unfold opens it and Enter replaces the text of a
 * field. The tests cover accepted input, input refused with a tip, the cleared store and control
 * over a battle. GMConfig and AppData hold static settings the panel changes, so checks read them
 * directly.
 */
namespace Qaro.Tests;

public class GMTests
{
    [Fact]
    public void The_profile_actions_stop_at_the_ends_of_the_tables_and_keep_the_hero_in_use()
    {
        using var rig = WithGm().StartInLobby();
        var (gm, user) = (Unfold(rig), rig.User);
        // Level and tier start one below the end of their tables, so the first of the two clicks
        // reaches the end and the second must not go past it.
        var (lastLevel, lastTier) = (rig.Tables.playerExpConfigs.Count, rig.Data.danRewardData.list.Count);
        (user.level, user.Dan, user.diamonds, user.Coins) = (lastLevel - 1, lastTier - 1, 0, 0);

        rig.Click(gm.BtnLevel).Click(gm.BtnLevel).Click(gm.BtnDan).Click(gm.BtnDan).Click(gm.BtnDiamond).Click(gm.BtnRole);
        // This is 10 to the power of 20, more than a long can hold, so the amount has to be read
        // as a BigInteger.
        Enter(rig, gm.inputGold, "100000000000000000000").Click(gm.BtnGold);
        // The text is an item id and a count: 3 tickets given twice make the 6 checked below.
        Enter(rig, gm.inputEquip, $"{ItemIds.DialTicket},3").Click(gm.BtnEquip).Click(gm.BtnEquip);
        // Id, count, level and quality, separated by commas; the check below finds item 6001 with
        // level 99 and quality 5.
        Enter(rig, gm.inputEquip, "6001,1,99,5").Click(gm.BtnEquip).Click(gm.BtnWeaponSkin);
        // Here the count is left out, and the chest opens a reward that has to be claimed before
        // the next click.
        Enter(rig, gm.inputEquip, $"{ItemIds.GoldenChest}").Click(gm.BtnEquip).ClaimReward();
        Enter(rig, gm.languageInput, "2").Click(gm.BtnLanguage).Restart().AwaitLobby();

        Assert.Equal((lastLevel, lastTier), (rig.User.level, rig.User.maxDan));
        Assert.True(rig.User.diamonds >= 1000 && rig.User.Coins >= BigInteger.Pow(10, 20));
        Assert.Equal(6, rig.Data.itemData.GetItemByConfigId(ItemIds.DialTicket)!.count);
        Assert.Contains(rig.Data.itemData.items, item => item is { ID: 6001, level: 99, quality: 5 });
        Assert.All(rig.Data.weaponSkinData.AllSkins(), skin => Assert.Equal(SkinState.Owned, skin.state));
        Assert.Equal(LanguageType.en, AppData.languageData.LanguageType);

        // The restart built a new panel, so it is looked up and unfolded again.
        rig.Click(Unfold(rig).BtnRole);
        Assert.All(rig.Data.roles, hero =>
            Assert.Equal(hero.roleId == user.roldId ? HeroStatus.InUse : HeroStatus.Owned, hero.status));
    }

    [Fact]
    public void Text_that_cannot_be_used_shows_a_tip_and_changes_nothing()
    {
        using var rig = WithGm().StartInLobby();
        var gm = Unfold(rig);
        // A snapshot of all that the refused texts could change. Items are compared as JSON, so a
        // changed level or count shows as well as a new item.
        var before = State();
        (TextInput, Button, string[])[] cases =
        [
            (gm.inputGold, gm.BtnGold, ["many", "1.5", "-99999999"]),
            (gm.inputEquip, gm.BtnEquip, ["sword", "424242", "6001,0", "6001,1,1,9", "6001,1,1,1,1", "6001,,2"]),
            (gm.inputAICount, gm.BtnAICount, ["x", "0", "-2", "22"]),
            (gm.languageInput, gm.BtnLanguage, ["en", "3"]),
        ];

        // The texts cover words, fractions, unknown ids, empty or surplus fields and numbers out
        // of range. For the AI count 22 is refused, while the battle test below enters 21 with
        // success.
        foreach (var (input, button, texts) in cases)
        {
            foreach (var text in texts)
            {
                // Waits for the previous tip to vanish, or it would pass for the answer to this
                // text.
                rig.RunUntil(() => rig.Toast is null);
                Assert.NotNull(Enter(rig, input, text).Click(button).Toast);
            }
        }
        Assert.Equal(before, State());

        (bool, string, int, LanguageType) State() =>
            (rig.User.Coins > 0, Json.Write(rig.Data.itemData), GMConfig.AI_COUNT, AppData.languageData.LanguageType);
    }

    [Fact]
    public void Nothing_finds_its_way_back_into_a_cleared_store()
    {
        using var rig = WithGm().StartInLobby(MidGame.Fill);
        var gm = Unfold(rig);

        // Data is changed after the clearing, and time, a whole battle and the shutdown follow, so
        // that a save at any of these moments would show up in the store.
        rig.Click(gm.BtnClearData).Click(gm.BtnWeaponSkin).Click(gm.BtnGM).Run(5);
        new Bot(rig).PlayBattle(BattleType.PvP);
        Runtime.Shutdown();

        Assert.Empty(rig.Store.Values);
    }

    [Theory]
    [InlineData(BattleType.PvP)]
    [InlineData(BattleType.Boss)]
    public void It_sets_up_the_next_battle_and_decides_it(BattleType type)
    {
        using var rig = WithGm().StartInLobby();
        var gm = Unfold(rig);
        rig.SwitchTo(LanguageType.zh_cn);
        // The button goes round three careers, and the fourth click is back at the first.
        foreach (var career in (string[])["AI-战士", "AI-法师", "AI-弓手", "AI-战士"])
            Assert.Equal(career, rig.Click(gm.BtnAICareer).The<GMMediator>().Career.Text);
        Enter(rig, gm.inputAICount, "21").Click(gm.BtnAICount);

        var battle = rig.StartBattle(type);
        // The others are collected before the kill, so their behaviour trees can be checked one by
        // one.
        var (hero, others) = (battle.playerInfo, battle.entityComponent.players.FindAll(battle.IsNotPlayer));
        gm = Unfold(rig);
        Assert.Equal(21, battle.mapInfo.totalEnemyCount);

        rig.Click(gm.BtnAI).Click(gm.BtnExp);
        Assert.All(others, other => Assert.Null(other.behaviorTree));
        // The experience must be turned into levels until what is left is below the next
        // threshold.
        Assert.True(hero.currentAttributeComponent is { level: > 2 } state && state.exp < state.maxExp);

        const string BossSkill = "421", Combination = "132_133";
        // An unknown id, a boss skill and a combined skill are all refused, and the hero must not
        // gain them.
        foreach (var unusable in (string[])["none", BossSkill, Combination])
        {
            Assert.Equal(AppData.GetLangStr("gm_badInput"), Enter(rig, gm.inputSkill, unusable).Click(gm.BtnSkill).Toast);
            Assert.Null(hero.skillComponent.GetSkillByConfigId(unusable));
        }
        // Picks a skill from the table by weight and the replaceable flag, so the test does not
        // depend on a fixed id.
        var skill = rig.Tables.skillConfigs.Values.First(row => row.Weight > 0 && row.IsNotReplaceableSkill).ID;
        Enter(rig, gm.inputSkill, skill).Click(gm.BtnSkill);
        Assert.NotNull(hero.skillComponent.GetSkillByConfigId(skill));

        rig.Click(gm.BtnKill).Click(gm.BtnKill).Click(gm.BtnGM).RunUntil(() => battle.ShowSettlement, seconds: 5);
        Assert.True(battle.IsWin);
        new Bot(rig).ReachLobby();
    }

    private static GameRig WithGm() => new() { Options = new() { Gm = true } };

    /// <summary>
    /// The button toggles the panel, so this must be called only while the panel is folded; other
    /// tests click it again to fold it.
    /// </summary>
    private static GMMediator Unfold(GameRig rig) => rig.Click(rig.The<GMMediator>().BtnGM).The<GMMediator>();

    private static GameRig Enter(GameRig rig, TextInput input, string text)
    {
        // Cleared first so that what an earlier entry left does not mix with the new text.
        input.Text = "";
        return rig.Type(input, text);
    }
}
