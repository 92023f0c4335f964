/*
 * Checks the trial offer that comes between choosing a battle and entering it. WithOnlyOffer
 * narrows the trial table to one id, a test opens the offer from a lobby button or the mode
 * choice, and Answer clicks on until the battle stage stands. Results are read from the battle's
 * player and, after a restart, from the saved fragments.
 */
namespace Qaro.Tests;

public class TrialOfferTests
{
    private const int FragmentHero = 107, Swordfish = 2;

    [Fact]
    public void A_tried_hero_fights_the_battle_and_leaves_a_fragment()
    {
        using var rig = WithOnlyOffer(FragmentHero);
        var offer = rig.Click(rig.The<LobbyMediator>().startGame).The<RoleOrWeapSkinTrialMediator>();
        var lines = offer.attributeContent.Children.Count;
        // Switching the language writes the attribute lines again; an equal count shows that they
        // replace the old ones instead of being added to them.
        Assert.Equal(lines, rig.SwitchTo(LanguageType.zh_tw).The<RoleOrWeapSkinTrialMediator>().attributeContent.Children.Count);

        Assert.Equal(FragmentHero, Answer(rig, offer.BtnUse).playerInfo.roleConfig.ID);
        var tried = rig.Restart().AwaitLobby().Hero(FragmentHero);
        // The loan ends with the battle: the hero is locked again, hero 101 is back in use, and
        // only the fragment stays.
        Assert.Equal((1, HeroStatus.Locked, 101), (tried.fragment, tried.status, rig.User.roldId));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_skin_is_lent_with_a_fragment_only_for_the_video_and_the_boss_battle_starts_either_way(bool watched)
    {
        using var rig = WithOnlyOffer(Swordfish);
        var skin = rig.Tables.skinConfigs[Swordfish];
        var offer = rig.Click(rig.The<LobbyMediator>().startBossGame).The<RoleOrWeapSkinTrialMediator>();
        // The bracket announces the fragment the video would add to the 0 already held.
        Assert.Equal($"0/{skin.Fragment} (+1)", offer.progressTxt.Text);

        var battle = Answer(rig, watched ? offer.BtnUse : offer.BtnClose);
        Assert.Equal(BattleType.Boss, battle.battleType);
        Assert.Equal(watched, battle.playerInfo.skillComponent.GetSkillById(skin.Skills[0]) is not null);
        // Without the video the item was never created, so the lookup gives null and not a stack
        // of 0.
        Assert.Equal(watched ? 1 : null, rig.Restart().Data.itemData.GetItemByConfigId(skin.PartId)?.count);
    }

    [Fact]
    public void The_mode_choice_makes_the_offer_too()
    {
        using var rig = WithOnlyOffer(FragmentHero);
        rig.App.Stage!.AddSystem(new BattleModelSystem(), new BattleModelData(BattleType.PvP));
        // Takes the first mode tile without a lock, since a locked one would not lead on to the
        // offer.
        rig.Run(1).Click(GameRig.Shown<BattleModelItemMediator>().First(tile => !tile.Lock.Visible).Btn);
        Assert.Equal(FragmentHero, rig.The<RoleOrWeapSkinTrialMediator>().Offer.trialconfig.Id);
    }

    /// <summary>
    /// Hero 107 fits the career but is already won; hero 105 is still locked but belongs to another
    /// career.
    /// </summary>
    [Theory]
    [InlineData(FragmentHero, HeroStatus.Claimable)]
    [InlineData(105, HeroStatus.Locked)]
    public void No_offer_is_made_of_a_hero_already_won_or_of_another_career(int hero, int status)
    {
        using var rig = WithOnlyOffer(hero);
        rig.Hero(hero).status = status;
        // No button of an offer is clicked here, so an offer that did appear would keep the battle
        // from being reached.
        Assert.Equal(101, Answer(rig, rig.The<LobbyMediator>().startGame).playerInfo.roleConfig.ID);
    }

    private static GameRig WithOnlyOffer(int id) => new GameRig().StartInLobby(rig =>
    {
        rig.Tables.gameConfig[(int)GameConfigId.TrialOfferChance].Value = 101;
        // Filters on the row's Id and not on the dictionary key, and keeps the original keys.
        rig.Tables.trialConfigs = rig.Tables.trialConfigs.Where(row => row.Value.Id == id).ToDictionary();
    });

    private static BattleData Answer(GameRig rig, Button button) =>
        rig.Click(button).RunUntil(() => rig.App.Stage is BattleStage).Battle;
}
