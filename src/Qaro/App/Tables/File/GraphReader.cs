/*
 * Rebuilds typed objects from decoded NRBF records by recursion. Serialize.Decode passes in the
 * root record with the wanted type, and Read chooses a case from the stored value and that type
 * together. ReadClass sends class records on to the list, map or row reader, and each of these
 * calls Read again for what it holds. The rows field lives as long as the reader, and record ids
 * are unique only within one file, so each file needs a new reader.
 */
using System.Collections;
using System.Formats.Nrbf;

namespace Qaro.App;

/// <summary>
/// Turns decoded records into tables. What is created follows the declared type of each field, never a name in the file.
/// Members that the file lacks or stores as null keep their empty defaults; members that the class lacks are passed over.
/// </summary>
internal sealed class GraphReader
{
    // A row that stands in two tables is one object.
    private readonly Dictionary<(SerializationRecordId, Type), object> rows = [];

    /// <summary>
    /// The order of the cases matters: both enum cases come before the name check and the exact
    /// type check. An enum stored as a record with value__ = 2 is read again as the int 2, which
    /// then becomes the enum value. The last match demands the very same type, so an int stored for
    /// a float field throws.
    /// </summary>
    public object Read(object? stored, Type type) => stored switch
    {
        null => Empty(type),
        PrimitiveTypeRecord boxed => Read(boxed.Value, type),
        int number when type.IsEnum => Enum.ToObject(type, number),
        ClassRecord record when type.IsEnum => Read(record.GetInt32("value__"), type),
        ClassRecord record when StoredType.Matches(record.TypeName, type) => ReadClass(record, type),
        ArrayRecord array when type.IsArray => ReadArray(array, type.GetElementType()!),
        _ when stored.GetType() == type => stored,
        _ => throw Mismatch(stored, type),
    };

    /// <summary>
    /// ReadRow skips null fields, so this serves null elements, keys and values: a null text
    /// becomes "", a null list an empty one, and another type throws.
    /// </summary>
    private static object Empty(Type type) =>
        type == typeof(string) ? ""
        : StoredType.Is(type, typeof(List<>)) ? Activator.CreateInstance(type)!
        : throw Mismatch("nothing", type);

    /// <summary>
    /// Null counts as no elements, which lets ReadMap pass null for a map without pairs.
    /// </summary>
    private static Array Elements(ArrayRecord? array) => array switch
    {
        null => Array.Empty<object>(),
        SZArrayRecord<int> numbers => numbers.GetArray(),
        SZArrayRecord<float> numbers => numbers.GetArray(),
        SZArrayRecord<string> texts => texts.GetArray(),
        SZArrayRecord<SerializationRecord> records => records.GetArray(),
        _ => throw Mismatch(array, typeof(Array)),
    };

    private static InvalidDataException Mismatch(object stored, Type type) =>
        new($"The table file holds {(stored as SerializationRecord)?.TypeName.Name ?? stored} where {type.Name} belongs.");

    private object ReadClass(ClassRecord record, Type type) =>
        StoredType.Is(type, typeof(List<>)) ? ReadList(record, type)
        : StoredType.Is(type, typeof(Dictionary<,>)) ? ReadMap(record, type)
        : StoredType.IsGame(type) ? ReadRow(record, type)
        : throw Mismatch(record, type);

    private object ReadRow(ClassRecord record, Type type)
    {
        if (rows.TryGetValue((record.Id, type), out var row))
            return row;
        // The row is registered before its fields are read, so a field that leads back to this
        // record finds the row instead of recursing without end.
        rows[(record.Id, type)] = row = Activator.CreateInstance(type)!;
        foreach (var field in StoredType.FieldsOf(type))
        {
            if (record.HasMember(field.Name) && record.GetRawValue(field.Name) is { } value)
                field.SetValue(row, Read(value, field.FieldType));
        }
        return row;
    }

    private IList ReadList(ClassRecord record, Type type)
    {
        var list = (IList)Activator.CreateInstance(type)!;
        var items = Elements(record.GetArrayRecord("_items"));
        var (size, itemType) = (record.GetInt32("_size"), type.GenericTypeArguments[0]);
        // The backing array may be longer than the list: with _size 3 and four slots, the fourth
        // is ignored. Fewer slots than _size means a broken file.
        if (size > items.Length)
            throw new InvalidDataException($"The table file holds a list of {size} items with room for {items.Length}.");
        for (var i = 0; i < size; i++)
            list.Add(Read(items.GetValue(i), itemType));
        return list;
    }

    private IDictionary ReadMap(ClassRecord record, Type type)
    {
        var map = (IDictionary)Activator.CreateInstance(type)!;
        var (keyType, valueType) = (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        // An empty map is stored without this member. The stored comparer and sizes are not read;
        // the new map uses its default comparer, and a duplicate key throws.
        foreach (var element in Elements(record.HasMember("KeyValuePairs") ? record.GetArrayRecord("KeyValuePairs") : null))
        {
            var pair = element as ClassRecord ?? throw Mismatch(element ?? "nothing", typeof(KeyValuePair));
            map.Add(Read(pair.GetRawValue("key"), keyType), Read(pair.GetRawValue("value"), valueType));
        }
        return map;
    }

    private Array ReadArray(ArrayRecord record, Type elementType)
    {
        var elements = Elements(record);
        var array = Array.CreateInstance(elementType, elements.Length);
        for (var i = 0; i < array.Length; i++)
            array.SetValue(Read(elements.GetValue(i), elementType), i);
        return array;
    }
}
