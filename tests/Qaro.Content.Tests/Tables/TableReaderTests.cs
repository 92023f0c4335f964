/*
 * Writes small YAML tables into a temporary content folder, reads them with TableReader and checks
 * either the rows or the one problem, with its file and line. Faults in the content are expected
 * in the Problems of the returned set, not as exceptions.
 */
namespace Qaro.Content.Tests;

public sealed class TableReaderTests : IDisposable
{
    private readonly ContentFolder content = new();

    public void Dispose() => content.Dispose();

    [Fact]
    public void RowsKeepTheirOrderAndTakeMergedAndDefaultFields()
    {
        // The skill files are written in reverse, so "007" coming before "last" shows that file
        // names set the order. The `define` entry only holds the anchor and yields no row. CD and
        // CastType come from the merge, while the row's own MaxLevel of 5 beats the merged 3, even
        // though it stands before `<<`. The lower-case `weight` still fills Weight.
        var tables = new TableReader(content
            .With("tables/skills/b.yaml", "- { ID: last }")
            .With("tables/skills/a.yaml", """
                - define: &quick { CD: 0.5, MaxLevel: 3, CastType: ACTIVE }
                - { MaxLevel: 5, <<: *quick, ID: "007", weight: 4, Effects: [[1, 2], []] }
                """)
            .With("tables/texts.yaml", "- { ID: ok, zh_cn: 确定, en: OK }")
            .With("tables/boxes.yaml", "[{ ID: 1, BoxID: 9 }, { ID: 2, BoxID: 8 }, { ID: 3, BoxID: 9 }]").Sources).Read();

        Assert.Empty(tables.Problems);
        Assert.Equal(["007", "last"], tables.Data.skillConfigs.Keys);
        var skill = tables.Data.skillConfigs["007"];
        Assert.Equal((0.5f, 5, CastType.ACTIVE, 4, ""), (skill.CD, skill.MaxLevel, skill.CastType, skill.Weight, skill.Icon));
        Assert.Equal([[1, 2], []], skill.Effects);
        Assert.Equal("确定", tables.Data.languageConfigs["ok"].zh_cn);
        // Boxes 1 and 3 share BoxID 9 and are grouped in the order of their rows; box 2 belongs to
        // another group.
        Assert.Equal([1, 3], tables.Data.boxByBoxIdConfigs[9].Select(row => row.ID));
    }

    [Theory]
    [InlineData("- ID: 1\n  Colour: red", 2, "no field 'Colour'")]
    [InlineData("- ID: 1\n  Price: 1.5", 2, "Price must be a whole number")]
    [InlineData("- ID: 1\n  Type: 3", 2, "Type must be one of Coin, Diamond")]
    [InlineData("- ID: 1\n  Param: 4", 2, "Param must be a list")]
    [InlineData("- ID: 1\n  Param:\n    - 4\n    - x", 4, "An entry of Param")]
    [InlineData("- ID: 1\n  Name: { a: b }", 2, "Name must be a text")]
    [InlineData("- ID: 1\n- ID: 2\n- ID: 1", 3, "already used in items.yaml, line 1")]
    [InlineData("- ID: 1\n  ID: 2", 2, "Duplicate key")]
    [InlineData("- ID: 1\n- <<: *nothing", 2, "nothing")]
    [InlineData("ID: 1", 1, "list of rows")]
    public void AFaultIsReportedAtItsLine(string yaml, int line, string message)
    {
        var tables = new TableReader(content.With("tables/items.yaml", yaml).Sources).Read();
        content.AssertOnly(tables.Problems, "tables/items.yaml", line, message);
    }

    [Fact]
    public void AMisnamedFileIsNotPassedOver()
    {
        var tables = new TableReader(content.With("tables/itmes.yaml", "- ID: 1").Sources).Read();
        // A file that matches no table has no row to blame, so its first line is named.
        content.AssertOnly(tables.Problems, "tables/itmes.yaml", 1, "No table");
    }
}
