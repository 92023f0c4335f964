/*
 * Checks the conversion of table sheets to JSON, the arithmetic and display of numbers kept as
 * strings, colour parsing, and the F9 key that raises the level. All but the last call static
 * helpers directly and need no running game.
 */
namespace Qaro.Tests;

public class SheetAndNumberTests
{
    [Fact]
    public void A_sheet_becomes_a_JSON_array_by_its_type_row()
    {
        // The second row gives the types and the third the member names. The fourth cell of the
        // first record has no name and is dropped, and the row without an id is skipped. An empty
        // string cell becomes the text "null", an empty list [].
        const string sheet = "Id,Name,Drops\r\nint,string,list\r\nid,name,drops\r\n"
            + "1,\"a, \"\"b\"\"\\n/\",[3],extra\r\n,a comment,\r\n2,,";

        Assert.Equal(
            """[{"id":1,"name":"a, \"b\"\n\/","drops":[3]},{"id":2,"name":"null","drops":[]}]""",
            CSV.CsvToJsonStr(CSV.Decode(sheet)!));
    }

    [Theory]
    [InlineData("0", "0", false)]
    [InlineData("0", "1e-3", false)]
    [InlineData("0", "-5", true)]
    [InlineData("-1e3", "-2", false)]
    [InlineData("-2", "-1e3", true)]
    [InlineData("1e400", "9e399", true)]
    [InlineData("20", "2e1", false)]
    public void Comparison_is_true_only_for_a_greater_number(string a, string b, bool greater) =>
        Assert.Equal(greater, NumController.bignumCompare(a, b));

    [Fact]
    public void Arithmetic_normalises_and_drops_what_is_too_small_to_count()
    {
        // Exponents of 400 and 600 lie beyond a double, so no operand can pass through one.
        // 9.5e400 + 1e400 is 10.5e400, carried to 1.05e401.
        Assert.Equal("1.05e401", NumController.bignumAdd("9.5e400", "1e400"));
        Assert.Equal("1e20", NumController.bignumAdd("5", "1e20"));
        Assert.Equal("-9e2", NumController.bignumSub("100", "1e3"));
        Assert.Equal("1.21e600", NumController.bignumMul("1.1e300", "1.1e300"));
        Assert.Equal("5e9", NumController.bignumDiv("1e20", "2e10"));
    }

    /// <summary>
    /// 9.9995e17 is 999.95aa, which rounds up into the next unit and shows as 1bb. A number beyond
    /// the units gives an empty string.
    /// </summary>
    [Theory]
    [InlineData("9999", "9999")]
    [InlineData("12345", "1.2345万")]
    [InlineData("1.23456e9", "12.346亿")]
    [InlineData("5e14", "500兆")]
    [InlineData("1.5e16", "15aa")]
    [InlineData("9.9995e17", "1bb")]
    [InlineData("1e93", "1AA")]
    [InlineData("1e483", "1$$a")]
    [InlineData("1e1263", "")]
    public void Numbers_show_with_a_unit(string number, string shown) =>
        Assert.Equal(shown, NumController.NumberToString(number));

    /// <summary>
    /// Three digits are doubled one by one, and unreadable text gives a colour with alpha 0.
    /// </summary>
    [Theory]
    [InlineData("FF5A5F", "FF5A5F", 1)]
    [InlineData("#0f8", "00FF88", 1)]
    [InlineData("nothing", "000000", 0)]
    public void Colours_read_and_write_as_hexadecimal(string text, string written, float alpha) =>
        Assert.Equal((written, alpha), (ViewUtils.GetColorString(ViewUtils.GetColor(text)), ViewUtils.GetColor(text).A));

    [Fact]
    public void F9_raises_the_level_without_saving_and_stops_at_the_last()
    {
        using var rig = new GameRig().Start(StartUpStep.Documents);
        var last = rig.Tables.playerExpConfigs.Count;
        // Two presses reach the last level, and the other two must change nothing. The restart
        // then reads the stored level, still 1.
        rig.User.level = last - 2;

        for (var i = 0; i < 4; i++)
            rig.Press(Key.F9);

        Assert.Equal(last, rig.User.level);
        Assert.Equal(1, rig.Restart().User.level);
    }
}
