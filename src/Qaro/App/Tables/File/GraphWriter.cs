/*
 * Writes a graph in one pass over a queue. WriteGraph puts out the header and the library, then
 * takes objects from the queue until none is left. WriteValue gives an object its id and queues it
 * at the first mention, writing only a reference there; the body follows when its turn comes.
 * StoredObject.Of supplies the members of whatever is not an array. Ids, texts and class
 * descriptions gather in fields, so an instance writes a single graph.
 */
using System.Formats.Nrbf;
using System.Text;

namespace Qaro.App;

/// <summary>Writes an object graph as MS-NRBF records: texts and values in place, objects and arrays breadth first.</summary>
internal sealed class GraphWriter(BinaryWriter output)
{
    private const int RootId = 1;
    private const int GameLibraryId = 2;

    /// <summary>
    /// A type missing here has no in-place form: a long field, for instance, ends in the
    /// NotSupportedException of StoredObject.Of. A new entry also needs its own case in WriteValue.
    /// </summary>
    private static readonly Dictionary<Type, byte> PrimitiveCodes = new()
    {
        [typeof(bool)] = 1,
        [typeof(int)] = 8,
        [typeof(float)] = 11,
    };

    /// <summary>
    /// Compared by reference, so that two objects with equal contents keep separate ids.
    /// </summary>
    private readonly Dictionary<object, int> objectIds = new(ReferenceEqualityComparer.Instance);
    private readonly Dictionary<string, int> textIds = [];
    /// <summary>
    /// The member count belongs to the key because an empty map has three members and a filled one
    /// four under the same type name. Each shape maps to the id of the object that described it.
    /// </summary>
    private readonly Dictionary<(string Name, int MemberCount), int> describedClasses = [];
    private readonly Queue<object> waiting = [];
    /// <summary>
    /// The root has id 1 and the library 2, so the first id handed out is 3.
    /// </summary>
    private int lastId = GameLibraryId;

    private enum BinaryType : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
        StringArray = 6,
        PrimitiveArray = 7,
    }

    public static void Write(object root, Stream stream)
    {
        using var output = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        new GraphWriter(output).WriteGraph(root);
    }

    private static BinaryType KindOf(Type type) =>
        PrimitiveCodes.ContainsKey(type) ? BinaryType.Primitive
        : type == typeof(string) ? BinaryType.String
        : type == typeof(string[]) ? BinaryType.StringArray
        : type.IsArray && PrimitiveCodes.ContainsKey(type.GetElementType()!) ? BinaryType.PrimitiveArray
        : StoredType.IsGame(type) ? BinaryType.Class
        : BinaryType.SystemClass;

    private void WriteGraph(object root)
    {
        const int noHeaders = -1, majorVersion = 1, minorVersion = 0;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId, noHeaders, majorVersion, minorVersion);
        Begin(SerializationRecordType.BinaryLibrary, GameLibraryId);
        output.Write(StoredType.GameLibrary);

        // The root gets its id before the loop, so a reference back to it does not queue it a
        // second time.
        objectIds[root] = RootId;
        waiting.Enqueue(root);
        while (waiting.TryDequeue(out var next))
        {
            if (next is Array array)
                WriteArray(array, objectIds[next]);
            else
                WriteClass(StoredObject.Of(next), objectIds[next]);
        }
        Begin(SerializationRecordType.MessageEnd);
    }

    private void WriteClass(StoredObject stored, int id)
    {
        var shape = (stored.TypeName, stored.Members.Length);
        // The first object of a shape carries the names and types of its members; later ones give
        // only their own id and that first object's id, followed by the values.
        if (describedClasses.TryAdd(shape, id))
            Describe(stored, id);
        else
            Begin(SerializationRecordType.ClassWithId, id, describedClasses[shape]);
        foreach (var member in stored.Members)
            WriteValue(member.Value);
    }

    private void Describe(StoredObject stored, int id)
    {
        Begin(stored.IsGame
            ? SerializationRecordType.ClassWithMembersAndTypes
            : SerializationRecordType.SystemClassWithMembersAndTypes, id);
        output.Write(stored.TypeName);
        output.Write(stored.Members.Length);
        foreach (var member in stored.Members)
            output.Write(member.Name);
        foreach (var member in stored.Members)
            output.Write((byte)KindOf(member.Type));
        // A map's comparer is declared as object, so the name comes from its StoredObject; other
        // members use the name of their declared type.
        foreach (var member in stored.Members)
            WriteTypeDetail(member.Type, (member.Value as StoredObject)?.TypeName);
        if (stored.IsGame)
            output.Write(GameLibraryId);
    }

    private void WriteArray(Array array, int id)
    {
        const byte singleDimension = 0;
        var elementType = array.GetType().GetElementType()!;
        switch (KindOf(elementType))
        {
            case BinaryType.Primitive:
                Begin(SerializationRecordType.ArraySinglePrimitive, id, array.Length);
                break;
            case BinaryType.String:
                Begin(SerializationRecordType.ArraySingleString, id, array.Length);
                break;
            default:
                Begin(SerializationRecordType.BinaryArray, id);
                output.Write(singleDimension);
                output.Write(array.Rank);
                output.Write(array.Length);
                output.Write((byte)KindOf(elementType));
                break;
        }
        // Completes all three headers: a primitive array gets its type code, a string array
        // nothing, and the general form its element type's name, with the library id for a game
        // class.
        WriteTypeDetail(elementType);
        foreach (var element in array)
            WriteValue(element);
    }

    private void WriteTypeDetail(Type type, string? name = null)
    {
        var kind = KindOf(type);
        // An int and an int[] both yield the code 8, since an array is looked up by its element
        // type.
        if (kind is BinaryType.Primitive or BinaryType.PrimitiveArray)
            output.Write(PrimitiveCodes[type.GetElementType() ?? type]);
        if (kind is BinaryType.SystemClass or BinaryType.Class)
            output.Write(name ?? StoredType.NameOf(type));
        if (kind is BinaryType.Class)
            output.Write(GameLibraryId);
    }

    private void WriteValue(object? value)
    {
        switch (value)
        {
            case null:
                Begin(SerializationRecordType.ObjectNull);
                break;
            // These three are written without a record byte, because the class description or
            // array header has already told the reader their type. A boxed enum does not match int
            // and goes on to the ValueType case.
            case bool flag:
                output.Write(flag);
                break;
            case int number:
                output.Write(number);
                break;
            case float number:
                output.Write(number);
                break;
            case string text when textIds.TryGetValue(text, out var id):
                Begin(SerializationRecordType.MemberReference, id);
                break;
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, textIds[text] = ++lastId);
                output.Write(text);
                break;
            case ValueType:
                // A negative id marks a value that nothing else can refer to.
                WriteClass(StoredObject.Of(value), -++lastId);
                break;
            default:
                // The counter advances even when the object is already known, which leaves gaps.
                // Ids have to be unique, not consecutive.
                if (objectIds.TryAdd(value, ++lastId))
                    waiting.Enqueue(value);
                Begin(SerializationRecordType.MemberReference, objectIds[value]);
                break;
        }
    }

    private void Begin(SerializationRecordType record, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)record);
        foreach (var number in numbers)
            output.Write(number);
    }
}
