/*
 * Saves tables to a temporary file with Serialize and loads them again, comparing the data, the
 * shape of the stored records and the answers to unwelcome input. NrbfDecoder reads the records
 * independently of Serialize, so an error made alike in saving and loading still shows. Sample
 * supplies a small ConfigData, and LoadRenamed alters type names inside a saved file.
 */
using System.Formats.Nrbf;
using System.Text;
using System.Text.Json;

namespace Qaro.Content.Tests;

public sealed class TableFileTests : IDisposable
{
    /// <summary>
    /// System.Text.Json passes over public fields unless told otherwise, and a comparison without
    /// them could pass while data was lost.
    /// </summary>
    private static readonly JsonSerializerOptions AllFields = new() { IncludeFields = true };

    private readonly string path = Path.GetTempFileName();

    public void Dispose() => File.Delete(path);

    [Fact]
    public void TheShippedTablesComeBackAsTheyWereWritten()
    {
        // Two shipped tables take the place of the sample's, so real rows make the round trip
        // along with the sample's special cases.
        var shipped = Serialize.Load<ConfigData>(Path.Combine(Assets.Folder, ConfigData.FileName));
        var data = Sample();
        (data.itemConfig, data.aiConfigs) = (shipped.itemConfig, shipped.aiConfigs);

        Serialize.Save(data, path);
        var read = Serialize.Load<ConfigData>(path);

        Assert.Equal(JsonSerializer.Serialize(data, AllFields), JsonSerializer.Serialize(read, AllFields));
        // The two tables shared one box before saving. They must share one object again, not hold
        // two equal copies, which the JSON comparison can't tell apart.
        Assert.Same(read.boxConfigs[9], read.boxByBoxIdConfigs[1][0]);
    }

    [Fact]
    public void MapsListsAndPropertiesAreStoredInTheirStandardForms()
    {
        Serialize.Save(Sample(), path);
        var root = NrbfDecoder.DecodeClassRecord(File.OpenRead(path));

        var map = root.GetClassRecord("languageConfigs")!;
        Assert.StartsWith("System.Collections.Generic.Dictionary`2[[System.String, mscorlib", map.TypeName.FullName);
        // These are the members under which .NET's binary format stores a Dictionary; the assert
        // on `_items`, `_size` and `_version` does the same for a List.
        Assert.Equal(["Version", "Comparer", "HashSize", "KeyValuePairs"], map.MemberNames);
        var pair = (ClassRecord)((SZArrayRecord<SerializationRecord>)map.GetArrayRecord("KeyValuePairs")!).GetArray()[0]!;
        // zh_tw is an auto property, so its value is stored under the name of the compiler's
        // backing field.
        Assert.Equal("確定", pair.GetClassRecord("value")!.GetString("<zh_tw>k__BackingField"));
        Assert.Equal(["_items", "_size", "_version"], root.GetClassRecord("tipsConfigs")!.MemberNames);
    }

    [Fact]
    public void AbsentTextsAndListsAreReadAsEmpty()
    {
        // Nulls stand for absent values at three depths: a text, a whole list, and entries within
        // lists.
        Serialize.Save(new SkillConfig { Original = null!, Unlock = null!, HitSFX = [null!, "hit"], Effects = [null!] }, path);
        var skill = Serialize.Load<SkillConfig>(path);

        Assert.True(skill.IsNotReplaceableSkill);
        Assert.Empty(skill.Unlock);
        Assert.Empty(Assert.Single(skill.Effects));
        // Entry 0 was null, entry 1 is a text, and index 2 lies past the end, which has to answer
        // false and not throw.
        Assert.Equal([false, true, false], [skill.HasHitSFX(0), skill.HasHitSFX(1), skill.HasHitSFX(2)]);
    }

    [Fact]
    public void AnotherRootIsRefused()
    {
        Serialize.Save(new GameConfig(), path);
        var error = Assert.Throws<InvalidDataException>(() => Serialize.Load<ConfigData>(path));
        Assert.Equal($"path : {path} is not type : ConfigData : ", error.Message);
    }

    [Fact]
    public void NamespaceAndLibraryAreIgnoredButAForeignClassIsRefused()
    {
        // The first renaming touches namespace and library names and still loads. The second turns
        // a table's row class into one from the platform, which must be refused.
        Assert.Equal(3, LoadRenamed("Qaro", "Tool").boxConfigs[9].Weight);
        Assert.Throws<InvalidDataException>(() => LoadRenamed("Qaro.App.BoxConfig", "System.IO.FileInfo"));
    }

    private static ConfigData Sample()
    {
        // This one object goes into both box tables, so that the round trip can show whether
        // shared references survive.
        var box = new BoxConfig { ID = 9, BoxID = 1, Weight = 3 };
        return new()
        {
            boxConfigs = { [9] = box, [2] = new() },
            boxByBoxIdConfigs = { [1] = [box] },
            skillConfigs = { ["a"] = new() { CD = 1.5f, Actions = [ActionType.HeroJumpAction], ActionValues = [[0.5f], []] } },
            languageConfigs = { ["ok"] = new() { ID = "ok", zh_tw = "確定" } },
            trialConfigs = { [1] = new() { Id = 1, ItemType = 6 } },
            SensitiveWordsData = ["ok", "no"],
        };
    }

    /// <summary>
    /// Both names need the same length, because the format stores each string after its length.
    /// "Qaro" and "Tool" have 4 letters, and the two class names have 18.
    /// </summary>
    private ConfigData LoadRenamed(string name, string equallyLong)
    {
        Serialize.Save(Sample(), path);
        // Latin1 turns each byte into one character and back, so the bytes outside the replaced
        // names stay as they were.
        File.WriteAllText(path, File.ReadAllText(path, Encoding.Latin1).Replace(name, equallyLong), Encoding.Latin1);
        return Serialize.Load<ConfigData>(path);
    }
}
