/*
 * Starts the game on damaged documents, on records that no longer match the tables, and on
 * missing, broken or packaged table files. The failure tests share one pattern: prepare the store
 * or folder, start or restart, let time pass, then check that the player sees the cause or that
 * the stored data is untouched. MoveTables and MovedTables put a different table folder under the
 * rig. The last theory settles which language a start ends up with.
 */
using System.Text.Json.Nodes;

namespace Qaro.Tests;

public class StartUpFailureTests
{
    [Theory]
    [InlineData(UserInfo.StorageKey, "{ torn")]
    [InlineData(UserInfo.StorageKey, "null")]
    [InlineData(UserInfo.StorageKey, """{ "coin": "lots" }""")]
    [InlineData(OwedRewards.StorageKey, "[{")]
    [InlineData("task_info", "[1, 2")]
    [InlineData(IapData.StorageKey, "?")]
    public void An_unreadable_document_is_reported_and_nothing_is_overwritten(string key, string damaged)
    {
        using var rig = new GameRig { Host = new ScriptedHost(), AllowsErrors = true }.Start(StartUpStep.Documents).Step(5);
        rig.Store.Set(key, damaged);
        // A copy taken after the damage, so any write in the restart below shows as a difference,
        // in whichever document it falls.
        var before = rig.Store.Values.ToDictionary();

        // A day later the daily resets are due, which would write to the store if the start went
        // on past the damaged document.
        rig.Restart(TimeSpan.FromDays(1)).Run(130);

        Assert.Equal(before, rig.Store.Values);
        Assert.Equal(["logDot 1007", "logDot 1008"], rig.Host!.Calls[^2..]);
        Assert.Contains(key, ShownTexts(rig));
    }

    [Theory]
    [InlineData(ItemData.StorageKey, "items/0", "ID")]
    [InlineData(RoleInfo.StorageKey, "0", "roleId")]
    [InlineData(WeaponSkinData.StorageKey, "weaponSkins/Sword/0", "ID")]
    [InlineData(MergeData.StorageKey, "slots/0/propItemInfo", "PropId")]
    [InlineData(ShopItemsData.StorageKey, "shopItemDatas/0", "id")]
    [InlineData(TaskData.StorageKey, "taskInfos/0", "Id")]
    public void A_record_whose_row_has_left_the_tables_stops_the_start_and_is_kept(string key, string path, string id)
    {
        using var rig = new GameRig { AllowsErrors = true }.StartInLobby().Run(1.1f);
        var document = JsonNode.Parse((string)rig.Store.Get(key)!)!;
        // Follows the path through the JSON: a number indexes an array, any other step names a
        // member. "items/0" with "ID" sets document["items"][0]["ID"] to an id that must not be in
        // the tables.
        path.Split('/').Aggregate(document, (node, step) => int.TryParse(step, out var i) ? node[i]! : node[step]!)[id] = 424242;
        rig.Store.Set(key, document.ToJsonString());

        rig.Restart().Run(2);

        // No stage means the start never reached the lobby. The document is then compared as text,
        // so even a rewrite with equal content but another layout would fail.
        Assert.Null(rig.App.Stage);
        Assert.NotEmpty(rig.Log.Errors);
        Assert.Equal(document.ToJsonString(), rig.Store.Get(key));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("not a table file")]
    public void A_missing_or_broken_table_file_is_shown_to_the_player(string? content)
    {
        var folder = Directory.CreateTempSubdirectory();
        // With null no file is written, which makes the missing case; otherwise the file exists
        // but cannot be read as tables.
        if (content is not null)
            File.WriteAllText(Path.Join(folder.FullName, ConfigData.FileName), content);
        using var rig = new GameRig { AllowsErrors = true, Plug = MoveTables(_ => folder.FullName) };

        rig.Start().Run(70);

        Assert.Contains(ConfigData.FileName, ShownTexts(rig));
        // A profile must not be created while the tables are unavailable.
        Assert.DoesNotContain(UserInfo.StorageKey, rig.Store.Values.Keys);
        folder.Delete(recursive: true);
    }

    [Fact]
    public void Tables_inside_a_package_are_fetched_by_their_address()
    {
        using var rig = new GameRig { Plug = MoveTables(folder => new Uri(folder).AbsoluteUri) };

        rig.Start(StartUpStep.Documents);

        // The fetch completes in real time, not in the rig's, so frames are stepped until it is
        // done, for at most 20 seconds.
        Assert.True(SpinWait.SpinUntil(() => rig.Step().App.IsLoaded, TimeSpan.FromSeconds(20)));
    }

    /// <summary>
    /// 7 stands for no language and falls back to the default like an empty store; a chosen
    /// language beats a stored one.
    /// </summary>
    [Theory]
    [InlineData(null, null, LanguageType.zh_tw)]
    [InlineData(0, null, LanguageType.zh_cn)]
    [InlineData(7, null, LanguageType.zh_tw)]
    [InlineData(0, LanguageType.en, LanguageType.en)]
    public void The_language_is_the_chosen_one_else_a_sound_stored_one_else_the_default(
        int? stored, LanguageType? chosen, LanguageType used)
    {
        using var rig = new GameRig { Options = new() { Language = chosen } };
        if (stored is not null)
            rig.Store.Set(LanguageData.StorageKey, stored);

        rig.Start(StartUpStep.Documents);

        // The language in use is also written back as its number, replacing a stored value that
        // was unusable or overruled.
        Assert.Equal((used, (int)used), (AppData.languageData.LanguageType, rig.Store.Get(LanguageData.StorageKey)));
    }

    /// <summary>
    /// Copies the ports with only the asset store replaced. The move function receives the real
    /// folder, so a test can ignore it or turn it into another form of address.
    /// </summary>
    private static Func<Ports, Ports> MoveTables(Func<string, string> move) =>
        ports => ports with { Assets = new MovedTables(ports.Assets, move(ports.Assets.Folder)) };

    private static string ShownTexts(GameRig rig) => string.Join("\n", rig.VisibleTexts);

    /// <summary>
    /// Passes atlases and sounds on to the real store, so that the place of the tables is the one
    /// thing that differs.
    /// </summary>
    private sealed class MovedTables(IAssetStore assets, string folder) : IAssetStore
    {
        public string Folder => folder;

        public SpriteAtlas? Atlas(string path) => assets.Atlas(path);

        public IReadOnlyList<AudioClip> Sounds(string name) => assets.Sounds(name);

        public byte[]? ReadSound(AudioClip clip) => assets.ReadSound(clip);
    }
}
