/*
 * Holds the percentile, the JSON output and the option builders for the measuring commands.
 * Percentile picks an existing value without interpolating: of 10 values, percent 50 takes index
 * 5, the sixth smallest. The percent must stay below 100, since 100 would index past the end.
 */
using System.CommandLine;
using System.Text.Json;

namespace Qaro.Autoplay;

/// <summary>What the measuring commands share.</summary>
internal static class Figures
{
    /// <summary>0 when there are no values.</summary>
    public static double Percentile(IEnumerable<double> values, int percent) =>
        values.Order().ToList() is { Count: > 0 } sorted ? sorted[(int)((long)sorted.Count * percent / 100)] : 0;

    /// <summary>The one line of JSON that ends a command's output.</summary>
    public static void Print(object figures) => Console.WriteLine(JsonSerializer.Serialize(figures));

    public static Option<int> CountOption(string name, string description, int? usual, int most = int.MaxValue)
    {
        var option = new Option<int>(name) { Description = description, HelpName = "N" };
        // Without a usual value no default is set, and the option reads as 0 when it is omitted.
        if (usual is { } value)
            option.DefaultValueFactory = _ => value;
        option.Validators.Add(given =>
        {
            // Only a single token that parses as a number is judged here; "abc" is left to the
            // parser's own error. With most at 8, both 0 and 9 are refused.
            if (given.Tokens is [var token] && int.TryParse(token.Value, out var count) && (count < 1 || count > most))
                given.AddError(most == int.MaxValue ? $"{name} must be at least 1." : $"{name} must be from 1 to {most}.");
        });
        return option;
    }

    public static Option<long> SeedOption() =>
        new("--seed") { Description = "The same seed plays the same way.", HelpName = "S", DefaultValueFactory = _ => 1 };
}
