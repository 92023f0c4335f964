/*
 * Drives the hero window through a simulated game: each test starts a GameRig in the lobby, opens
 * the window, clicks or drags on its hero tab, and checks the profile, the hero states or the
 * texts on screen. Tests about lasting changes also restart the rig and read the state again.
 * ScriptedHost replies in place of the store where a payment must fail or stay unanswered. The
 * last test walks heroes, skins, trials and packs in several languages, looking for unreadable
 * texts.
 */
namespace Qaro.Tests;

public class HeroWindowTests
{
    /// <summary>
    /// Role ids. A new game has 101 in use, which the checks on roldId below rely on.
    /// </summary>
    private const int Warrior = 101, Archer = 102, LevelHero = 104, Claimable = 105, FragmentHero = 107;

    [Fact]
    public void An_owned_hero_is_put_in_use_a_locked_one_only_viewed_and_the_choice_fights_after_a_restart()
    {
        using var rig = new GameRig().StartInLobby(rig => rig.Hero(FragmentHero).status = HeroStatus.Owned);
        var window = rig.OpenHeroWindow();
        var tab = window.roleMediator;
        rig.Click(tab.BtnLeft).View(Archer);
        // Putting the archer in use must also take the warrior back to Owned, so that two heroes
        // are not marked as in use.
        Assert.Equal((Archer, HeroStatus.Owned), (rig.User.roldId, rig.Hero(Warrior).status));

        rig.Click(tab.BtnRight).Click(tab.BtnRight).View(LevelHero);
        // Viewing a locked hero moves currentSelect only; roldId stays on the last owned hero that
        // was shown.
        Assert.Equal((FragmentHero, LevelHero), (rig.User.roldId, rig.The<UIRoleMediator>().currentSelect.roleId));
        rig.Click(window.btnClose);
        // Closing the window must put the selection back from the viewed hero to the one in use.
        Assert.Equal(FragmentHero, rig.The<UIRoleMediator>().currentSelect.roleId);

        rig.Restart().AwaitLobby();
        Assert.Equal(FragmentHero, rig.StartBattle().playerInfo.roleConfig.ID);
    }

    [Fact]
    public void Dragging_on_or_beside_the_hero_turns_it()
    {
        using var rig = new GameRig().StartInLobby();
        rig.OpenHeroWindow();
        // The drags move +100 and then -30 pixels across, +70 in total. The expected turn is -70,
        // so one pixel turns the hero one degree the opposite way, and both drags add up.
        rig.Drag(new Vector2(300, 950), new Vector2(400, 950)).Drag(new Vector2(720, 1190), new Vector2(690, 1190));
        Assert.Equal(-70, rig.The<UIRoleMediator>().uIRoleData.localEulerAngles.Y, 0.1f);
    }

    [Fact]
    public void Fragments_a_video_and_a_purchase_each_make_a_hero_the_players_for_good()
    {
        using var rig = new GameRig().StartInLobby(rig => rig.Hero(Claimable).status = HeroStatus.Claimable);
        var (tab, needed) = (rig.OpenHeroWindow().roleMediator, rig.Hero(FragmentHero).config.ConditionValue);
        // One fragment short: the counter reads needed - 1 out of needed and the unlock button
        // stays hidden.
        rig.Hero(FragmentHero).fragment = needed - 1;
        rig.View(FragmentHero);
        Assert.Equal(($"{needed - 1}/{needed}", false), (tab.Txt_Fragment.Text, tab.BtnUnLock.Visible));

        // Two fragments more than the price, so the 2 found after the restart proves that
        // unlocking takes exactly the price and keeps the rest.
        rig.Hero(FragmentHero).fragment = needed + 2;
        rig.View(FragmentHero).Click(tab.BtnUnLock).View(Claimable).Click(tab.BtnAd).View(LevelHero).Click(tab.BtnBuy);
        Assert.False(tab.BtnBuy.Visible || tab.LocktipsBg.Active);

        rig.Restart().AwaitLobby();
        Assert.All([FragmentHero, Claimable, LevelHero], id => Assert.Equal(HeroStatus.Owned, rig.Hero(id).status));
        // The roldId check shows that gaining heroes does not put them in use.
        Assert.Equal((2, Warrior), (rig.Hero(FragmentHero).fragment, rig.User.roldId));
    }

    [Theory]
    [InlineData(HeroUnlock.PlayerLevel, typeof(LevelRewardSystem))]
    [InlineData(HeroUnlock.SignIn, typeof(SignSystem))]
    [InlineData(HeroUnlock.Holiday, typeof(ChristmasExChangeSystem))]
    public void The_way_button_opens_the_window_that_gives_the_hero(int condition, Type window)
    {
        using var rig = new GameRig().StartInLobby();
        var tab = rig.OpenHeroWindow().roleMediator;
        // First throws when no hero in the table has the condition, so the test also fails if the
        // shipped data drops that way of unlocking.
        rig.View(rig.Data.roles.First(hero => hero.config.UnlockCondition.Contains(condition)).roleId).Click(tab.BtnWay);
        Assert.Contains(rig.App.Stage!.beans, window.IsInstanceOfType);
    }

    [Fact]
    public void A_refused_payment_leaves_the_hero_locked()
    {
        using var rig = new GameRig { Host = new ScriptedHost { Pays = false } }.StartInLobby();
        var tab = rig.OpenHeroWindow().roleMediator;
        // The extra steps give the refusal time to come back and raise its toast.
        rig.View(LevelHero).Click(tab.BtnBuy).Step(5);
        Assert.Equal((HeroStatus.Locked, AppData.GetLangStr("iap_errorTip")), (rig.Hero(LevelHero).status, rig.Toast));
    }

    [Fact]
    public void A_second_tap_while_the_store_is_asked_places_no_second_order()
    {
        // A null answer leaves the payment request open, which is the state the second tap has to
        // meet.
        var host = new ScriptedHost { Answers = { ["pay"] = _ => null } };
        using var rig = new GameRig { Host = host }.StartInLobby();
        var buy = rig.OpenHeroWindow().roleMediator.BtnBuy;
        // The second tap goes to the button's place on the screen through Hands, not through
        // rig.Click.
        rig.View(LevelHero).Click(buy).Hands.Click(buy.Rect.ScreenBounds.Center);
        Assert.Single(host.Calls, call => call.StartsWith("pay ", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(LanguageType.en)]
    [InlineData(LanguageType.zh_cn)]
    [InlineData(LanguageType.zh_tw)]
    public void Every_hero_skin_trial_and_pack_is_readable(LanguageType language)
    {
        using var rig = new GameRig().StartInLobby(MidGame.Fill);
        var window = rig.OpenHeroWindow();
        // The language changes with the window already open, so texts set while opening must be
        // refreshed too.
        rig.SwitchTo(language);
        foreach (var hero in rig.Data.roles)
            Assert.Empty(rig.View(hero.roleId).UnreadableTexts);
        rig.Click(window.equipToggle).Click(window.equipMediator.BtnAttribute1).Click(window.equipMediator.btnSale).Run(0.5f);
        Assert.Empty(rig.UnreadableTexts);
        rig.Click(rig.The<SaleMedaitor>().BtnClose).Click(window.btnClose);

        var skins = rig.Click(rig.The<LobbyMediator>().weaponSkin).The<WeaponSkinMediator>();
        foreach (var tab in new[] { skins.toggle1, skins.toggle2, skins.toggle3 })
            Assert.Empty(rig.Click(tab).UnreadableTexts);
        foreach (var row in rig.Tables.trialConfigs.Values)
            Read(new RoleOrWeapSkinTrialSystem(), new RoleOrWeapSkinTrialData(row, BattleType.PvP));
        // Raising newbieEquipTime moves on to the next pack and is also what ends the loop, once
        // IsShowNewbieEquip turns false.
        for (; rig.User.IsShowNewbieEquip(); rig.User.newbieEquipTime++)
            Read(new NewbieEquipSystem());

        // Opens one popup, gives it a step to fill its texts, checks them and closes it, so that
        // the next popup is not read together with this one.
        void Read(BaseSystem popup, params IData[] data)
        {
            rig.App.Stage!.AddSystem(popup, data);
            Assert.Empty(rig.Step().UnreadableTexts);
            popup.Close();
        }
    }
}
