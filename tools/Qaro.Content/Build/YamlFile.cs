/*
 * Reads YAML into objects by reflection and collects problems in the caller's list instead of
 * stopping at the first. Load parses the file into nodes, and Read turns a node into a value of
 * the wanted type, calling itself through ReadList and ReadFields for what is nested. A value that
 * does not fit is reported at its own line and left out, so the result may be incomplete whenever
 * the list has grown. Callers must look at the problems before they rely on it.
 */
using System.Collections;
using System.Globalization;
using System.Reflection;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.RepresentationModel;

namespace Qaro.Content;

/// <summary>Fills plain classes from a YAML file, field by field. Whatever does not fit is a problem with its line.</summary>
internal sealed class YamlFile(string path, List<Problem> problems)
{
    private const string MergeKey = "<<";

    /// <summary>Null when the file is empty or is not YAML.</summary>
    public YamlNode? Load()
    {
        using var text = File.OpenText(path);
        var (parser, stream) = (new Parser(text), new YamlStream());
        try
        {
            stream.Load(parser);
        }
        catch (Exception exception) when (exception is YamlException or InvalidOperationException or ArgumentException)
        {
            // An unknown alias has to be searched for. Other errors use the place they carry, or
            // else the end of the last event that the parser read.
            var mark = exception is AnchorNotFoundException ? FirstUnknownAlias()
                : (exception as YamlException)?.Start ?? parser.Current?.End ?? Mark.Empty;
            problems.Add(new(new(path, (int)mark.Line), exception.Message));
            return null;
        }
        // Reported but not fatal: the first document is still returned.
        if (stream.Documents is [_, var second, ..])
            Report(second.RootNode, "A file holds one document.");
        return stream.Documents.FirstOrDefault()?.RootNode;
    }

    public Place PlaceOf(YamlNode node) => new(path, (int)node.Start.Line);

    public void Report(YamlNode node, string message) => problems.Add(new(PlaceOf(node), message));

    /// <summary>Null when the node is not of that type.</summary>
    public object? Read(YamlNode node, Type type, string name)
    {
        // Null stands for a misfit in every case. The test of the assembly keeps a mapping from
        // being read into a string or a list, which are classes too. An empty scalar is a valid
        // text but not a valid number.
        var value = node switch
        {
            YamlScalarNode scalar => Parse(scalar.Value ?? "", type),
            YamlSequenceNode items when StoredType.Is(type, typeof(List<>)) => ReadList(items, type, name),
            YamlMappingNode fields when type.IsClass && type.Assembly != typeof(string).Assembly => ReadFields(fields, type),
            _ => null,
        };
        // Lists and objects come back non-null even if something inside them failed, so a fault is
        // reported once, at the innermost node, and not again for each node around it.
        if (value is null)
            Report(node, $"{name} must be {Describe(type)}{(node is YamlScalarNode ? $", not '{node}'" : "")}.");
        return value;
    }

    /// <summary>
    /// Numbers are read alike on every machine, and without thousands separators, so "1,5" is
    /// refused and does not become 15. Enums are matched by exact name, since parsing alone would
    /// also accept a number such as "2".
    /// </summary>
    private static object? Parse(string text, Type type) =>
        type == typeof(string) ? text
        : type == typeof(int) && int.TryParse(text, CultureInfo.InvariantCulture, out var whole) ? whole
        : type == typeof(float) && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var real) ? real
        : type == typeof(bool) && bool.TryParse(text, out var flag) ? flag
        : type.IsEnum && Enum.IsDefined(type, text) ? Enum.Parse(type, text)
        : null;

    /// <summary>
    /// Needs a case for every type that Parse knows, or the message would ask for the fields of a
    /// plain value.
    /// </summary>
    private static string Describe(Type type) =>
        type == typeof(string) ? "a text"
        : type == typeof(int) ? "a whole number"
        : type == typeof(float) ? "a number"
        : type == typeof(bool) ? "true or false"
        : type.IsEnum ? "one of " + string.Join(", ", Enum.GetNames(type))
        : type.IsGenericType ? "a list"
        : $"the fields of a {type.Name}";

    // The storage of a property is named "<Property>k__BackingField".
    private static string KeyOf(FieldInfo field) => field.Name.TrimStart('<').Split('>')[0];

    // The library finds an unknown alias only after it has forgotten where that stood.
    private Mark FirstUnknownAlias()
    {
        // Reads the file a second time, event by event. The first alias whose anchor no earlier
        // node bears is the one to report.
        var parser = new Parser(new StringReader(File.ReadAllText(path)));
        HashSet<AnchorName> anchors = [];
        while (parser.MoveNext())
        {
            if (parser.Current is NodeEvent node)
                anchors.Add(node.Anchor);
            if (parser.Current is AnchorAlias alias && !anchors.Contains(alias.Value))
                return alias.Start;
        }
        return Mark.Empty;
    }

    /// <summary>
    /// Entries that do not fit are left out and the rest are still read, so the list can be shorter
    /// than in the file, with later entries moved up.
    /// </summary>
    private IList ReadList(YamlSequenceNode items, Type type, string name)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        foreach (var item in items)
        {
            if (Read(item, type.GenericTypeArguments[0], $"An entry of {name}") is { } value)
                list.Add(value);
        }
        return list;
    }

    /// <summary>
    /// The type needs a constructor without parameters. A field that the file does not mention, or
    /// whose value does not fit, keeps what that constructor gave it.
    /// </summary>
    private object ReadFields(YamlMappingNode node, Type type)
    {
        var target = Activator.CreateInstance(type)!;
        // Keeps the first entry of each key, which lets a mapping override what it merges: with
        // its own "Level: 3" and a merged "Level: 1", the result is 3.
        foreach (var (key, value) in Entries(node).DistinctBy(entry => entry.Key))
        {
            if (StoredType.FieldsOf(type).FirstOrDefault(field => KeyOf(field) == key.ToString()) is not { } field)
                Report(key, $"{type.Name} has no field '{key}'.");
            else if (Read(value, field.FieldType, key.ToString()) is { } read)
                field.SetValue(target, read);
        }
        return target;
    }

    /// <summary>A mapping's own entries, then those it merges in: of two with one key, the earlier holds.</summary>
    private IEnumerable<KeyValuePair<YamlNode, YamlNode>> Entries(YamlNode node)
    {
        switch (node)
        {
            // A list of mappings is merged in its order, so an earlier one wins over a later one.
            case YamlSequenceNode several:
                return several.SelectMany(Entries);
            case YamlMappingNode mapping:
                var merges = mapping.ToLookup(entry => entry.Key is YamlScalarNode { Value: MergeKey });
                // Merged mappings may merge others in turn. Their own entries again come before
                // those, so the nearest definition wins.
                return merges[false].Concat(merges[true].SelectMany(merge => Entries(merge.Value)));
            default:
                Report(node, "Only fields can be merged.");
                return [];
        }
    }
}
