/*
 * Parses comma-separated text into rows with Decode, and writes such rows as a JSON array with
 * CsvToJsonStr, or several sheets as one object with DataSetToJson. The type row decides whether a
 * cell is written raw or quoted. CsvToJsonStr needs at least three rows, since it finds types and
 * column names by position.
 */
using System.Text;
using System.Text.RegularExpressions;

namespace Qaro.App;

/// <summary>Turns a sheet (a row of titles, a row of type names, a row of column names, then data) into JSON.</summary>
public static partial class CSV
{
    private const int dataTypeLine = 1;
    private const int dataHeaderLine = 2;

    private static readonly int[] shieldList = [0, dataTypeLine];

    /// <summary>
    /// The fields of each row. The first row fixes their number, and rows that begin with an empty field are dropped.
    /// </summary>
    public static List<List<string>>? Decode(string? text)
    {
        if (text is null)
            return null;
        List<List<string>> rows = [[]];
        foreach (Match field in Field().Matches(text))
        {
            var value = field.Groups["quoted"] is { Success: true } quoted
                ? quoted.Value.Replace("\"\"", "\"")
                : field.Groups["bare"].Value;
            // The first row takes every field, while later rows drop those beyond its length.
            // Unescape turns a typed backslash and n into a line break.
            if (rows.Count == 1 || rows[^1].Count < rows[0].Count)
                rows[^1].Add(Regex.Unescape(value));
            // A line end or the end of the text opens a new row, which leaves empty rows at the
            // end for the filter below to remove.
            if (field.Groups["end"].Value != ",")
                rows.Add([]);
        }
        // The heading rows pass through this filter too, so each needs a filled first cell, or the
        // rows after it move up and are read in the wrong role.
        return rows.FindAll(row => row is [{ Length: > 0 }, ..]);
    }

    public static string CsvToJsonStr(List<List<string>> rows)
    {
        var columns = rows[dataHeaderLine];
        // Column names must be unique, as ToDictionary throws on a repeated key.
        var dataTypeDic = columns.Zip(rows[dataTypeLine]).ToDictionary();
        var records = rows.Where((_, line) => line != dataHeaderLine && !shieldList.Contains(line)).Select(row =>
            string.Join(',', columns.Select((name, i) =>
                $"{Quote(name)}:{Value(row.ElementAtOrDefault(i) ?? "", dataTypeDic[name])}")));
        return $"[{string.Join(',', records.Select(members => $"{{{members}}}"))}]";
    }

    /// <summary>One object with a member for each named sheet.</summary>
    public static string DataSetToJson(IReadOnlyDictionary<string, List<List<string>>> tables) =>
        $"{{{string.Join(',', tables.Select(table => $"{Quote(table.Key)}:{CsvToJsonStr(table.Value)}"))}}}";

    [GeneratedRegex("""\G(?:"(?<quoted>(?:[^"]|"")*)"[^,\r]*|(?<bare>[^,\r]*))(?<end>,|\r\n?|\z)""")]
    private static partial Regex Field();

    /// <summary>
    /// Numbers and lists are copied as they stand, so a list cell must already be valid JSON. An
    /// empty string cell becomes the quoted text "null", not a JSON null.
    /// </summary>
    private static string Value(string value, string type) => (type, value) switch
    {
        ("string", "") => Quote(Constants.Str_Null),
        ("int" or "float" or "double" or "long", "") => Constants.Str_Zero,
        ("list", "") => "[]",
        ("int" or "float" or "double" or "long" or "list", _) => value,
        _ => Quote(value),
    };

    private static string Quote(string text)
    {
        var quoted = new StringBuilder("\"");
        foreach (var letter in text)
        {
            // The two strings run in parallel: a tab is at index 1 of the first, and index 1 of
            // the second is the t of its escape.
            if ("\b\t\n\f\r\"/\\".IndexOf(letter) is >= 0 and var special)
                quoted.Append('\\').Append("btnfr\"/\\"[special]);
            else
                quoted.Append(letter);
        }
        return quoted.Append('"').ToString();
    }
}
