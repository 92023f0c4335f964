/*
 * Describes an object as a type name and a list of named, typed members, which GraphWriter then
 * writes out. Of chooses the form: enums, maps and lists get fixed members, while game classes and
 * key-value pairs list their fields through StoredType.
 */
using System.Collections;

namespace Qaro.App;

/// <summary>An object as the table file sees it. Maps and lists take the format's standard forms.</summary>
internal sealed record StoredObject(string TypeName, bool IsGame, StoredObject.Member[] Members)
{
    public static StoredObject Of(object value)
    {
        var type = value.GetType();
        // A value that is already a StoredObject, such as a map's comparer, passes through
        // unchanged. The cast in the enum case unboxes, so it accepts only enums based on int.
        return value as StoredObject ?? new(StoredType.NameOf(type), StoredType.IsGame(type), value switch
        {
            Enum => [new("value__", typeof(int), (int)value)],
            IDictionary map when StoredType.Is(type, typeof(Dictionary<,>)) => MembersOf(map, type.GenericTypeArguments),
            IList list when StoredType.Is(type, typeof(List<>)) => MembersOf(list, type.GenericTypeArguments[0]),
            _ when StoredType.IsGame(type) || StoredType.Is(type, typeof(KeyValuePair<,>)) =>
                [.. StoredType.FieldsOf(type).Select(field => new Member(field.Name, field.FieldType, field.GetValue(value)))],
            _ => throw new NotSupportedException($"A table cannot hold a {type.Name}."),
        });
    }

    private static Member[] MembersOf(IList list, Type itemType)
    {
        // Copied to the exact length, so a list of three has three slots and _size 3.
        var items = Array.CreateInstance(itemType, list.Count);
        list.CopyTo(items, 0);
        return [new("_items", items.GetType(), items), new("_size", typeof(int), list.Count), new("_version", typeof(int), 0)];
    }

    private static Member[] MembersOf(IDictionary map, Type[] keyAndValue)
    {
        var pairs = Array.CreateInstance(typeof(KeyValuePair<,>).MakeGenericType(keyAndValue), map.Count);
        map.CopyTo(pairs, 0);
        var comparerName = StoredType.GenericName("System.Collections.Generic.GenericEqualityComparer`1", keyAndValue[0]);
        Member[] members =
        [
            new("Version", typeof(int), map.Count),
            new("Comparer", typeof(object), new StoredObject(comparerName, IsGame: false, [])),
            new("HashSize", typeof(int), new Dictionary<int, int>().EnsureCapacity(map.Count)),
        ];
        // GraphReader takes a missing KeyValuePairs member for an empty map.
        return map.Count == 0 ? members : [.. members, new("KeyValuePairs", pairs.GetType(), pairs)];
    }

    public sealed record Member(string Name, Type Type, object? Value);
}
