/*
 * Counts what a running game keeps alive, so that two counts can be compared. Handlers are found
 * by walking the object graph from the player's data, the language data and the tables, and adding
 * up those of each record on the way. The walk goes through collections and the fields of the
 * game's own types.
 */
using System.Collections;
using System.Reflection;

namespace Qaro.Autoplay;

/// <summary>How much the running game holds on to.</summary>
/// <param name="Handlers">On the player's documents and on every record inside them.</param>
public sealed record Census(int SceneObjects, int Handlers, int Updates, long ManagedBytes)
{
    /// <summary>
    /// Reflection leaves out the private fields of base classes, so Fields asks for each type's own
    /// and climbs the hierarchy itself.
    /// </summary>
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static Census Of(GameRig rig) => new(
        Scenes.All().Count(),
        Records(rig.Data, AppData.languageData, rig.Tables).Sum(record => record.HandlerCount),
        rig.App.updateSystem.Count,
        GC.GetTotalMemory(forceFullCollection: true));

    private static IEnumerable<IData> Records(params object[] roots)
    {
        // Compared by reference, so that two equal records both count, while a shared one counts
        // once and a cycle ends.
        var seen = new HashSet<object>(roots, ReferenceEqualityComparer.Instance);
        for (var open = new Stack<object>(roots); open.TryPop(out var next);)
        {
            if (next is IData record)
                yield return record;
            foreach (var member in Members(next))
            {
                if (member is not (null or string or Delegate) && seen.Add(member))
                    open.Push(member);
            }
        }
    }

    /// <summary>
    /// Maps come first because they are enumerable as well: only their values are followed, not
    /// their keys.
    /// </summary>
    private static IEnumerable Members(object holder) => holder switch
    {
        IDictionary map => map.Values,
        IEnumerable list => list,
        _ => Fields(holder.GetType()).Select(field => field.GetValue(holder)),
    };

    /// <summary>
    /// Stops at the first type from another assembly. Fields of value types are left out, so
    /// nothing inside a struct is reached.
    /// </summary>
    private static IEnumerable<FieldInfo> Fields(Type? type) => type?.Assembly != typeof(IData).Assembly
        ? []
        : type.GetFields(OwnFields).Where(field => !field.FieldType.IsValueType).Concat(Fields(type.BaseType));
}
