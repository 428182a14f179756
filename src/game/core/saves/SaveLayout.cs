/*
 * Maps a .NET type to the ordered, named members that stand for it in a save, each with a delegate
 * that takes its value from a boxed instance. A request enters through Of, which answers from a
 * cache shared by all threads or has Describe choose the shape. Enums, primitives, DateTime, List,
 * Stack and Dictionary get fixed members, while other types get their reflected fields. No object
 * is read until a member's Get is called.
 */
using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;

namespace Vornikade.Game.Core;

/// <summary>
/// One stored member of a record; <see cref="Field"/> is null for the made-up members of collections and enums.
/// </summary>
internal sealed record SaveMember(
    string Name, Type Type, Func<object, object?> Get, FieldInfo? Field = null, bool AllowsNull = false);

/// <summary>Says which members a type has in a save file: its instance fields in declaration order, as a rule.</summary>
internal static class SaveLayout
{
    public const string EnumValue = "value__";
    public const string ListItems = "_items";
    public const string StackItems = "_array";
    public const string Size = "_size";
    public const string Pairs = "KeyValuePairs";

    private static readonly ConcurrentDictionary<Type, SaveMember[]> Known = new();

    /// <summary>
    /// Threads that ask for a new type together may each run Describe, but one result is kept. The
    /// cached array itself is handed out, so callers must not change it.
    /// </summary>
    public static SaveMember[] Of(Type type) => Known.GetOrAdd(type, Describe);

    /// <summary>
    /// Matches the constructed type alone: a class derived from List&lt;int&gt; is not a
    /// List&lt;&gt; here, and is described by its fields.
    /// </summary>
    public static bool Is(this Type type, Type generic) => type.IsGenericType && type.GetGenericTypeDefinition() == generic;

    public static Type PairOf(Type dictionary) => typeof(KeyValuePair<,>).MakeGenericType(dictionary.GenericTypeArguments);

    private static SaveMember[] Describe(Type type)
    {
        if (type.IsEnum)
        {
            var number = Enum.GetUnderlyingType(type);
            return [new(EnumValue, number, value => Convert.ChangeType(value, number, null))];
        }

        if (type.IsPrimitive)
        {
            return [new("m_value", type, value => value)];
        }

        if (type == typeof(DateTime))
        {
            // Ticks stay below 2^62, so the kind never overlaps them: a UTC time, kind 1, sets bit
            // 62.
            return
            [
                new("ticks", typeof(long), value => ((DateTime)value).Ticks),
                new("dateData", typeof(ulong), value => DateData((DateTime)value)),
            ];
        }

        if (type.Is(typeof(List<>)) || type.Is(typeof(Stack<>)))
        {
            var isStack = type.Is(typeof(Stack<>));
            return
            [
                Elements(isStack ? StackItems : ListItems, type.GenericTypeArguments[0], bottomFirst: isStack),
                new(Size, typeof(int), value => ((ICollection)value).Count),
                new("_version", typeof(int), _ => 0),
            ];
        }

        return type.Is(typeof(Dictionary<,>)) ? [Elements(Pairs, PairOf(type), bottomFirst: false)] : Fields(type);
    }

    /// <summary>Ticks, with the kind in the top two bits.</summary>
    public static ulong DateData(DateTime time) => (ulong)time.Ticks | (ulong)time.Kind << 62;

    private static SaveMember Elements(string name, Type element, bool bottomFirst) => new(name, element.MakeArrayType(), value =>
    {
        var collection = (ICollection)value;
        var items = Array.CreateInstance(element, collection.Count);
        collection.CopyTo(items, 0);
        // A stack copies out top first: after pushes of 1, 2, 3 the array holds 3, 2, 1, and
        // reversing restores push order.
        if (bottomFirst)
        {
            Array.Reverse(items);
        }

        return items;
    });

    private static SaveMember[] Fields(Type type)
    {
        const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
        // A reference field without nullable annotations reads as Unknown, not NotNull, and so
        // allows null.
        var nullability = new NullabilityInfoContext();
        // Reflection promises no order for GetFields, hence the sort by metadata token.
        var own = type.GetFields(Own)
            .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
            .OrderBy(field => field.MetadataToken)
            .Select(field => new SaveMember(
                NameOf(field), field.FieldType, field.GetValue, field,
                AllowsNull: nullability.Create(field).ReadState != NullabilityState.NotNull));
        // DeclaredOnly leaves out inherited fields, so the recursion adds them, base class first.
        return type.BaseType is { } parent ? [.. Fields(parent), .. own] : [.. own];
    }

    // An auto-property is stored under its own name; a table's column under its lower-case heading.
    private static string NameOf(FieldInfo field)
    {
        // "<Gold>k__BackingField" becomes "Gold", or "gold" when a TableRow type declares it.
        var name = field.Name.StartsWith('<') ? field.Name[1..field.Name.IndexOf('>')] : field.Name;
        return field.DeclaringType!.IsAssignableTo(typeof(TableRow)) ? name.ToLowerInvariant() : name;
    }
}
