/*
 * Pins down the stored JSON of the game's documents: member names and order, indentation, date
 * format, and that reading and saving again gives the same text. Played brings a game to the point
 * where the documents exist, Shape reduces JSON to its member names, and SaveAll sends the save
 * commands and copies the store. A changed name or order here means that documents already stored
 * would no longer match what the code writes.
 */
using System.Text.Json;
using static Qaro.Tests.EconomyFixture;

namespace Qaro.Tests;

public class StoredDocumentTests
{
    /// <summary>
    /// The expected text lists member names as Shape writes them: braces for an object, brackets
    /// for an array shown by its first element, nothing for plain values. The outermost braces of
    /// an object are left off, so "[{id}]" is a document that is itself an array, and "4" is an
    /// object with the single key 4.
    /// </summary>
    [Theory]
    [InlineData("merge_info", false, "_MergeLevel UnlockId isRefreshBox isRefreshVideoBox isInBattleSence isInNewWeaponShow "
        + "ItemBuyCount{} MergeLevel unlockIndex slots[{index time propItemInfo{propType count PropId}}]")]
    [InlineData("task_info", false, "taskInfos[{Id progress[] state vedioCount}] currentActive")]
    [InlineData("Guide", true, "guideIndex isGuide isOpenGuideBattle closeIndex isStopUpdate")]
    [InlineData("sign_info", true, "group lastSignTime day")]
    [InlineData("signData", true, "group lastSignTime list[{day state state2}] signDay")]
    [InlineData("level_reward", true, "list[{ID state state2}]")]
    [InlineData("dan_info", true, "[{id state}]")]
    [InlineData("shop_items", true, "shopItemDatas[{itemId level quality id receiveStatus}] "
        + "refreshCount limitTime ShopItemFreeCount")]
    [InlineData("shop_boxes", true, "[{id}]")]
    [InlineData("shop_box_record", true, "4")]
    [InlineData("shop_free", true, "[{id lastRewardTime}]")]
    [InlineData("BattleResultBox", true, "boxList[{ID exp maxExp ItemID}] index")]
    [InlineData("christmas_data", true, "christmasInfos[{ID ExChangeStatus}] "
        + "exchangeProps lastGetTime tempTime showTime currentTimes")]
    public void A_document_keeps_its_stored_form(string key, bool indented, string members)
    {
        using var rig = Played();
        var json = (string)rig.Store.Get(key)!;
        // Shape reads element 0 of each array and throws on an empty one, so Played has to leave
        // at least one entry in every list of these documents.
        var shape = Shape(JsonDocument.Parse(json).RootElement);
        Assert.Equal(members, shape[0] == '{' ? shape[1..^1] : shape);
        // A line break followed by two spaces occurs only in indented output.
        Assert.Equal(indented, json.Contains("\n  "));
    }

    [Fact]
    public void The_ladder_stores_local_dates_without_a_zone_and_names_its_keys()
    {
        using var rig = Start();
        var json = (string)rig.Store.Get("rank")!;
        const string list = "[{KillCount WinCount InitParam Name Dan LastRewardId PreviewReward AIConfigID Rank RewardState}]";
        // The doubled braces stand for literal ones, so this is one object with a list under each
        // of the four names; the counts below have the same names but plain values.
        const string lists = $"{{Warrior{list} Archer{list} Wizard{list} Boss{list}}}";
        const string counts = "{Warrior Archer Wizard Boss}";
        Assert.Equal(
            $"{{RankTime RewardTime RankType LastUpdateTime TodayKill{counts} TodayWin{counts} "
                + $"rankByType{{Kill{lists} Win{lists}}}}}",
            Shape(JsonDocument.Parse(json).RootElement));
        // The dates carry neither an offset nor a Z, so they mean local time, and lines end in a
        // bare line feed.
        Assert.StartsWith("{\n  \"RankTime\": \"2026-03-04T00:00:00\",\n  \"RewardTime\": \"2026-03-04T01:00:00\",", json);
    }

    [Fact]
    public void Documents_read_back_unchanged_in_another_culture_and_time_zone()
    {
        using var rig = Played();
        // Saved under the usual culture and zone. The restart below reads these documents under
        // the other ones and saves them again, so a number or date that passed through culture or
        // zone either way would change the text.
        var before = SaveAll(rig);
        var culture = Thread.CurrentThread.CurrentCulture;
        try
        {
            // A culture made with new can be altered, unlike the shared invariant one. The comma
            // and the tilde would show up in any number formatted without a fixed culture.
            Thread.CurrentThread.CurrentCulture = new("")
            {
                NumberFormat = { NumberDecimalSeparator = ",", NegativeSign = "~" },
                DateTimeFormat = { ShortDatePattern = "dd.MM.yy", TimeSeparator = "." },
            };
            rig.Clock.Zone = TimeZoneInfo.CreateCustomTimeZone("east", TimeSpan.FromHours(5.5), "east", "east");
            Assert.Equal(before, SaveAll(rig.Restart()));
        }
        finally
        {
            // The culture belongs to the thread, which other tests may use next, so it is put back
            // even when the assertion fails.
            Thread.CurrentThread.CurrentCulture = culture;
        }
    }

    /// <summary>
    /// An item and a task whose ids have no row, a ladder with an empty list, and JSON that breaks
    /// off: all but the last parse well and fail only on their content.
    /// </summary>
    [Theory]
    [InlineData("merge_info", """{"slots":[{"propItemInfo":{"propType":6,"count":1,"PropId":404}}]}""")]
    [InlineData("task_info", """{"taskInfos":[{"Id":404}]}""")]
    [InlineData("rank", """{"rankByType":{"Kill":{"Warrior":[]}}}""")]
    [InlineData("shop_box_record", "{")]
    public void An_unusable_document_stops_the_start_and_stays_as_it_is(string key, string json)
    {
        using var rig = Played();
        // Set only after Played, so the allowance does not cover the preparation.
        rig.AllowsErrors = true;
        rig.Store.Set(key, json);
        rig.Restart(TimeSpan.FromDays(1)).Run(2);
        Assert.False(rig.App.IsLoaded);
        Assert.Equal(json, rig.Store.Get(key));
    }

    /// <summary>A game in which every document has been written.</summary>
    private static GameRig Played()
    {
        var rig = Start();
        rig.Tick(1);
        new BuyShopBoxCmd(rig.App).Send(rig.Data.shopBoxesData.list[0]);
        new BuyFreeItemCmd(rig.App).Send(rig.Data.shopFreeData.list[0]);
        new GetSign1Cmd(rig.App).Send();
        new DoSign1Cmd(rig.App).Send(rig.Data.sign1Data.list[0], false);
        (rig.Data.guideData.guideIndex, rig.Data.guideData.closeIndex) = (5, 4);
        // The guide indices were assigned directly, with no command sent; values other than the
        // defaults make the read-back test cover them.
        return rig;
    }

    private static Dictionary<string, object> SaveAll(GameRig rig)
    {
        var app = rig.App;
        MsgCmd[] savers =
        [
            new SaveMergeCmd(app), new SaveSignCmd(app), new SaveLevelRewardCmd(app), new SaveUserDanInfoCmd(app),
            new SaveShopItemsCmd(app), new SaveShopBoxesCmd(app), new SaveFreeItemsCmd(app), new SaveGuideDataCmd(app),
            new SaveTaskDataCmd(app), new SaveRankDataCmd(app), new SaveBattleResultBoxDataCmd(app),
            new SaveChristmasDataCmd(app),
        ];
        foreach (var saver in savers)
            saver.Send();
        // The login time and the profile are left out, so a restart may change them without
        // failing the comparison. ToDictionary copies, which keeps the earlier snapshot apart from
        // later saves.
        return rig.Store.Values.Where(entry => entry.Key is not ("last_login_time" or UserInfo.StorageKey)).ToDictionary();
    }

    /// <summary>The member names in order; an array stands for its first element.</summary>
    private static string Shape(JsonElement json) => json.ValueKind switch
    {
        JsonValueKind.Object =>
            $"{{{string.Join(' ', json.EnumerateObject().Select(member => member.Name + Shape(member.Value)))}}}",
        JsonValueKind.Array => $"[{Shape(json[0])}]",
        _ => "",
    };
}
