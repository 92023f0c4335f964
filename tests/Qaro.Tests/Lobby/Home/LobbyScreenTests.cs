/*
 * Plays the lobby screen through a scripted game: what it shows, where its entries lead, when its
 * red points light, and what time alone brings about. Each test builds its own `GameRig`, shapes
 * the saved data before or after the lobby opens, lets frames run, and then reads the fields of
 * `LobbyMediator`. The waits matter, because several expectations concern things that happen only
 * as game time passes, while others must hold directly after a `commit()`, with no frame in
 * between.
 */
namespace Qaro.Tests;

public class LobbyScreenTests
{
    [Fact]
    public void A_returning_player_finds_the_profile_readable_in_every_language_and_can_turn_the_hero()
    {
        using var rig = new GameRig().StartInLobby(MidGame.Fill).Restart().AwaitLobby().Run(0.5f);
        var lobby = rig.The<LobbyMediator>();
        Assert.Equal(("12", "1360"), (lobby.lvTxt.Text, lobby.diamondTxt.Text));
        foreach (var language in Enum.GetValues<LanguageType>())
            Assert.Empty(rig.SwitchTo(language).UnreadableTexts);
        var stars = lobby.starGrid.Children.Select(star => star.Get<Image>().Sprite!.Name);
        Assert.Equal(["lobby_star1", "lobby_star1", "lobby_star2"], stars);

        // The drag starts on the hero picture itself. Forty units to the right must give a Y angle
        // of -40, so the hero turns one degree per unit, against the sign of the drag.
        var chest = lobby.RoleImage.Rect.ScreenBounds.Center;
        rig.Drag(chest, chest + new Vector2(40, 0));
        Assert.Equal(-40, rig.App.Stage!.GetBean<UIRoleSystem>()!.Data.localEulerAngles.Y, 0.01f);
    }

    [Fact]
    public void Every_entry_can_be_reached_and_opens_its_window()
    {
        using var rig = new GameRig().StartInLobby(MidGame.Fill).Run(1);
        var (lobby, stage) = (rig.The<LobbyMediator>(), rig.App.Stage!);
        (Button Entry, Type Window)[] entries =
        [
            (lobby.sign, typeof(SignSystem)), (lobby.task, typeof(TaskSystem)), (lobby.dial, typeof(DialSystem)),
            (lobby.levelReward, typeof(LevelRewardSystem)), (lobby.dan, typeof(DanRewardSystem)),
            (lobby.newbie, typeof(NewbieEquipSystem)), (lobby.ChristmasBtn, typeof(ChristmasExChangeSystem)),
            (lobby.shop, typeof(TreasureShopSystem)), (lobby.weaponSkin, typeof(WeaponSkinSystem)),
            (lobby.IAP, typeof(IAPSystem)), (lobby.rank, typeof(RankSystem)), (lobby.setting, typeof(SettingSystem)),
            (lobby.hero, typeof(RoleAndEquipSystem)),
        ];
        foreach (var (entry, window) in entries)
        {
            rig.Click(entry);
            // `Assert.Single` demands exactly one bean of the expected type, so an entry that
            // opens nothing or opens its window twice fails here. Removing the window leaves the
            // stage ready for the next click.
            stage.RemoveBean(Assert.Single(stage.beans, window.IsInstanceOfType));
        }
    }

    /// <summary>
    /// The entry depends on the days claimed and on whether the last claim was today. With seven
    /// claimed it still shows, unmarked, for the rest of that day (7, true) and is hidden
    /// afterwards (7, false). The hero picture appears in the rows with 1 and 6 days claimed, the
    /// plain one with 0 and 7.
    /// </summary>
    [Theory]
    [InlineData(0, false, "sign", true)]
    [InlineData(1, true, "sign_hero", false)]
    [InlineData(6, false, "sign_hero", true)]
    [InlineData(7, true, "sign", false)]
    [InlineData(7, false, null, false)]
    public void The_sign_in_entry_stays_through_the_seventh_day(int claimed, bool today, string? picture, bool marked)
    {
        using var rig = new GameRig().StartInLobby(rig =>
            (rig.Data.signInfo.day, rig.Data.signInfo.lastSignTime) = (claimed, today ? Clock.Now.Ticks : 0));
        var sign = rig.The<LobbyMediator>().sign;
        Assert.Equal((picture, marked), (sign.Visible ? sign.Icon.Sprite!.Name : null, sign.RedPoint.IsShown));
    }

    [Fact]
    public void Red_points_follow_what_waits_behind_them()
    {
        using var rig = new GameRig().StartInLobby().Run(1.1f);
        var lobby = rig.The<LobbyMediator>();

        Goes(lobby.levelReward, rig.Data.levelRewardData.list[0], reward => reward.state = reward.state2 = true);
        Goes(lobby.dial, rig.User, user => user.dialFree = 0);
        Goes(lobby.shop, rig.Data.shopItemsData, shop => shop.shopItemDatas.ForEach(offer =>
        {
            offer.receiveStatus = ShopItemInfo.Bought;
            offer.commit();
        }));
        Goes(lobby.hero, rig.Data.itemData, bag =>
            new EquipOnCmd(rig.App).Send(bag.GetItemByConfigId(ItemIds.StartingGear), rig.User.roldId));

        // The free spin was used up above, so only the granted ticket can light the dial's point
        // again.
        GrantRewardCmd.Grant(rig.App, new RewardData { rewardList = [new(ItemIds.DialTicket, count: 1)] }, 1);
        Assert.True(lobby.dial.RedPoint.Active);

        // Checks one point both ways: lit beforehand, then out as soon as the settled data is
        // committed. No frame runs in between, so the point has to react to the commit itself.
        static void Goes<T>(KitButton entry, T data, Action<T> settle) where T : IData
        {
            Assert.True(entry.RedPoint.Active, entry.Node.Name);
            settle(data);
            data.commit();
            Assert.False(entry.RedPoint.Active, entry.Node.Name);
        }
    }

    [Fact]
    public void The_rank_follows_the_ladder_into_a_new_day()
    {
        using var rig = new GameRig().StartInLobby();
        var ladder = rig.Data.rankData;
        var yesterday = ladder.RankType;
        rig.Clock.Advance(TimeSpan.FromDays(1));
        // The entry is fetched only after the ladder has moved to its new type. One taken earlier
        // would belong to yesterday's ladder.
        var entry = rig.RunUntil(() => ladder.RankType != yesterday).Run(1.1f).Data.rankData.PlayerEntry(CareerType.Warrior);
        entry.Rank = 3;
        entry.commit();
        Assert.Equal("3", rig.The<LobbyMediator>().rankTxt.Text);
    }

    [Fact]
    public void The_level_up_tip_comes_once_and_goes_by_itself()
    {
        using var rig = new GameRig().StartInLobby(rig =>
        {
            // Two changes of level before the lobby appears must end in one tip, formatted with
            // the number 2.
            rig.User.level = 4;
            rig.User.level = 5;
        });
        Assert.Equal(AppData.GetLangStr("lobby_levelUpTips", 2), rig.Run(1.1f).The<LevelUpTipMediator>().tips.Text);
        rig.Run(4);
        Assert.Empty(GameRig.Shown<LevelUpTipMediator>());
        Assert.False(rig.User.IsLevelUpTips);
    }

    [Fact]
    public void On_a_phone_a_minute_without_a_touch_brings_one_interstitial()
    {
        var host = new ScriptedHost();
        using var rig = new GameRig { Host = host };
        rig.Start().RunUntil(() => Scenes.Find("jump") is not null).Run(1).Click("jump").Restart().AwaitLobby();
        int Shown() => host.Calls.Count(call => call == $"showAd {AdType.ScreenInsertion}");

        Assert.Equal(0, Shown());
        // The touch comes one second into the lobby, so 60 seconds have passed when the count is
        // still 0: the touch restarted the minute. After 70 more, 129 since the touch, exactly one
        // advertisement has been asked for.
        rig.Click(rig.Run(1).The<LobbyMediator>().RoleImage).Run(59);
        Assert.Equal(0, Shown());
        rig.Run(70);
        Assert.Equal(1, Shown());
    }
}
