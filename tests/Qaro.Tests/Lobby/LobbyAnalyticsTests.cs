/*
 * Compares the analytics keys that reach a scripted host with the exact keys expected for each
 * action. `Phone` prepares a mid-game lobby on such a host, and `Keys` wraps one action and
 * returns what it reported as a single string, so both the order and the number of reports count.
 * The tutorial test goes without these helpers, because it needs a fresh player and reads the
 * whole report at once.
 */
namespace Qaro.Tests;

/// <summary>What a phone's host is told while the player goes round the lobby and the hero windows.</summary>
public class LobbyAnalyticsTests
{
    [Fact]
    public void The_tutorial_reports_its_steps_in_order()
    {
        using var rig = new GameRig { Host = new ScriptedHost() }.Start();
        var pupil = new Pupil(rig);
        foreach (var step in Pupil.Steps.TakeWhile(step => step <= GuideStep.StartBattle))
            pupil.Await(step).Obey();
        string[] keys = ["1", "14", "15", "16", "17", "20", "21", "22", "19", "23"];
        // Other keys are filtered out and `Distinct` keeps the first appearance of each, so
        // repeats are allowed but the first reports must come in this order. That order is not
        // numeric: 19 follows 22.
        Assert.Equal(keys, rig.Reported().Where(keys.Contains).Distinct());
    }

    [Fact]
    public void Entries_top_ups_and_the_hero_windows_report_their_keys()
    {
        using var rig = Phone();
        var (lobby, stage) = (rig.The<LobbyMediator>(), rig.App.Stage!);
        (Button Entry, string Key)[] entries =
        [
            (lobby.task, "16001"), (lobby.dial, "100006"), (lobby.weaponSkin, "70001"), (lobby.rank, "80001"),
            (lobby.IAP, "910019"), (lobby.ChristmasBtn, "912002"),
        ];
        foreach (var (entry, key) in entries)
        {
            // Remembering what stood on the stage lets the loop remove just what the click added,
            // whatever type of window that was.
            var standing = stage.beans.ToList();
            Assert.Contains(key, Keys(rig, () => rig.Click(entry)).Split(' '));
            stage.RemoveBeans(stage.beans.Except(standing));
        }
        Assert.Equal("8001 8002 8001 8003 8004", Keys(rig, () => TopUp(lobby.addCoin)));
        Assert.Equal("9001 9002 9001 9003 9004", Keys(rig, () => TopUp(lobby.addDiamond)));
        Assert.Equal("14001 15003 15001 15021 15023 15022 15002", Keys(rig, () =>
        {
            var sale = rig.Click(rig.OpenEquipment().btnSale).Run(0.5f).The<SaleMedaitor>();
            rig.Click(sale.saleList[0].btnEquip).Click(sale.BtnSell).Click(sale.BtnClose).Click("Close");
        }));
        Assert.Equal(" 100012 100013", Keys(rig, () => rig.Click(lobby.newbie).Click("btn_getReward").EndVideo(true)));

        // Opens the window twice, first to close it and then to take the reward after a full
        // video. That is why 8001 and 9001 occur twice in the expected strings.
        void TopUp(Button plus) => rig.Click(plus).Click("Close").Click(plus).Click("btn_getReward").EndVideo(true);
    }

    [Fact]
    public void The_shop_the_store_and_the_settings_report_their_keys()
    {
        using var rig = Phone();
        var lobby = rig.The<LobbyMediator>();
        Assert.Equal("12001", Keys(rig, () => rig.Click(lobby.shop).Run(1)));
        var shop = rig.The<TreasureShopMediator>();
        Button[] wares = [.. GameRig.Shown<ShopTileMediator>().Select(tile => tile.BtnBuy), shop.BtnRefresh];
        // One string per ware, in the order of `wares`; the last pair belongs to the refresh
        // button.
        string[] keys =
            ["12105", "12109 12107", "12106", "12108", "12201", "12202 12203", "1222", "12212", "1224", "12214", "12003 12004"];
        Assert.Equal(keys, wares.Select(ware => Keys(rig, () => Take(rig.ScrollTo(ware), ware))));
        Assert.StartsWith("12002", Keys(rig, () => rig.Click(shop.BtnClose)));

        Assert.Equal("920001 920003", Keys(rig, () =>
        {
            var settings = rig.Click(lobby.setting).Run(0.5f).The<SettingMediator>();
            rig.Type(settings.code, "qp425");
            Take(rig, settings.btnExchange);
            rig.Click(settings.btnClose);
        }));
        Assert.Equal("910019 910001 910004 910007", Keys(rig, () =>
            rig.Click(rig.Click(lobby.IAP).Run(0.5f).The<IAPMediator>().items[0].Btn).Step(5)));

        // Not every purchase opens a reward window, hence the conditional `Close`. An open one is
        // closed before the next ware is clicked.
        static void Take(GameRig rig, Button ware) =>
            rig.Click(ware).EndVideo(true).App.Stage!.GetBean<RewardSystem>()?.Close();
    }

    [Theory]
    [InlineData("startGame", 101, "90016 90101")]
    [InlineData("startGame", 102, "90018 90102")]
    [InlineData("lobby_boss", 103, "51001 90017 90103")]
    public void A_battle_reports_its_hero_once_however_often_the_button_is_hit(string button, int hero, string keys)
    {
        using var rig = Phone();
        new ChangeUseHeroCmd(rig.App).Send(rig.Hero(hero));
        // The position is worked out once, before the first click, so the second click lands on
        // the same spot even if the scene has changed by then.
        var place = Scenes.Find(button)!.Rect.ScreenBounds.Center;
        var reported = Keys(rig, () =>
        {
            rig.Hands.Click(place);
            rig.Hands.Click(place);
        });
        Assert.StartsWith(keys, reported);
        Assert.Distinct(reported.Split(' '));
        Assert.Equal(2, BossTickets.Held(rig.App));
    }

    private static GameRig Phone() => new GameRig { Host = new ScriptedHost() }.StartInLobby(rig =>
    {
        MidGame.Fill(rig);
        // Set after the mid-game fill and before the lobby opens, so that no offer made by chance
        // can add keys to the expected strings.
        rig.Tables.gameConfig[(int)GameConfigId.TrialOfferChance].Value = 0;
    }).Run(1);

    /// <summary>The keys that some play reports, without those that every video brings.</summary>
    private static string Keys(GameRig rig, Action play)
    {
        // Forgets what earlier actions reported, so the result holds only what `play` causes.
        rig.Host!.Calls.Clear();
        play();
        string[] ofVideos = ["4001", "4002", "912009", "912010", "912011", "912012", "912013"];
        return string.Join(' ', rig.Reported().Where(key => !ofVideos.Contains(key)));
    }
}
