using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace Vornikade.Game.Core;

/// <summary>
/// Reads MS-NRBF streams one after another into the types the caller asks for, never those that the data names.
/// </summary>
/// <param name="shared">What the values that this file converts are spent from too, if it is one of a run's saves.</param>
public sealed class NrbfReader(byte[] bytes, ReadBudget? shared = null)
{
    // A few bytes can claim a huge array or refer to themselves.
    private const int MaxElements = 1_000_000;
    private const int MaxDepth = 32;

    // A member reference of five bytes stands for a whole record again, so that arrays of references to records that
    // hold arrays of references multiply: a file of a few kilobytes could ask for billions of values. Each value that
    // the game writes takes a byte of the file or more, and the only records that it writes once for several places are
    // table rows, which are converted once; so no file of ours comes near a value for each of its bytes.
    private const int ValuesPerByte = 1;
    private const int LeastValues = 4096;

    private readonly MemoryStream input = new(bytes, writable: false);

    // The rows that this file shares, as one object each, like the table's row that was saved.
    private readonly Dictionary<ClassRecord, object> rows = new(ReferenceEqualityComparer.Instance);

    // What is left of the values that this file may still convert, over all its streams.
    private long values = LeastValues + ((long)ValuesPerByte * bytes.Length);

    public bool AtEnd => input.Position == input.Length;

    /// <exception cref="InvalidDataException">The next stream is damaged or is no <typeparamref name="T"/>.</exception>
    public T Read<T>() => (T)(ReadNext(typeof(T)) ?? throw Mismatch(typeof(T)));

    public T? ReadOrNull<T>() where T : class => (T?)ReadNext(typeof(T));

    private object? ReadNext(Type type)
    {
        try
        {
            var root = NrbfDecoder.Decode(input, leaveOpen: true);
            return root is ClassRecord { TypeName.FullName: nameof(NoValue) } ? null : Convert(root, type, 0);
        }
        catch (Exception failure) when (failure is not InvalidDataException)
        {
            // The decoder reports bad data through many exception types.
            throw new InvalidDataException(failure.Message, failure);
        }
    }

    private object Convert(object? stored, Type type, int depth)
    {
        Spend(1);
        return stored switch
        {
            _ when depth > MaxDepth => throw Mismatch(type),
            _ when Nullable.GetUnderlyingType(type) is { } plain => Convert(stored, plain, depth),
            PrimitiveTypeRecord boxed => Convert(boxed.Value, type, depth),
            ArrayRecord array when type.IsArray => ToArray(array, type.GetElementType()!, depth + 1),
            ClassRecord record when !type.IsArray && !IsPlain(type) => ToObject(record, type, depth + 1),
            _ when stored?.GetType() == type => stored,
            _ => throw Mismatch(type),
        };
    }

    private static bool IsPlain(Type type) => type.IsPrimitive || type == typeof(string) || type == typeof(DateTime);

    private Array ToArray(ArrayRecord record, Type element, int depth)
    {
        if (record.Rank != 1 || record.Lengths[0] > MaxElements)
        {
            throw Mismatch(element.MakeArrayType());
        }

        Spend(record.Lengths[0]);
        if (element == typeof(string))
        {
            return Array.ConvertAll(((SZArrayRecord<string>)record).GetArray(), text => text ?? "");
        }

        if (IsPlain(element))
        {
            return record.GetArray(element.MakeArrayType());
        }

        return ToArray(((SZArrayRecord<SerializationRecord>)record).GetArray(), element, depth);
    }

    private Array ToArray(SerializationRecord?[] stored, Type element, int depth)
    {
        var items = Array.CreateInstance(element, stored.Length);
        for (var i = 0; i < stored.Length; i++)
        {
            items.SetValue(Convert(stored[i], element, depth), i);
        }

        return items;
    }

    private object ToObject(ClassRecord record, Type type, int depth)
    {
        if (rows.TryGetValue(record, out var row) && row.GetType() == type)
        {
            return row;
        }

        if (type.IsEnum)
        {
            return Enum.ToObject(type, Convert(record.GetRawValue(SaveLayout.EnumValue), Enum.GetUnderlyingType(type), depth));
        }

        if (type.Is(typeof(List<>)) || type.Is(typeof(Stack<>)))
        {
            return Activator.CreateInstance(type, [UsedElements(record, type, depth)])!;
        }

        if (type.Is(typeof(Dictionary<,>)))
        {
            return Activator.CreateInstance(
                type, [ToArray(record.GetArrayRecord(SaveLayout.Pairs)!, SaveLayout.PairOf(type), depth)])!;
        }

        var result = type.GetConstructor([])?.Invoke(null) ?? RuntimeHelpers.GetUninitializedObject(type);
        foreach (var member in SaveLayout.Of(type))
        {
            var stored = record.GetRawValue(member.Name);
            member.Field!.SetValue(result, stored == null && member.AllowsNull ? null : Convert(stored, member.Type, depth));
        }

        if (result is TableRow)
        {
            rows[record] = result;
        }

        return result;
    }

    // A list's stored array may be longer than the list, with nulls in the spare places.
    private Array UsedElements(ClassRecord record, Type collection, int depth)
    {
        var element = collection.GenericTypeArguments[0];
        var stored =
            record.GetArrayRecord(collection.IsAssignableTo(typeof(IList)) ? SaveLayout.ListItems : SaveLayout.StackItems)!;
        var size = record.GetInt32(SaveLayout.Size);
        if (size > stored.Lengths[0] || stored.Lengths[0] > MaxElements)
        {
            throw Mismatch(collection);
        }

        if (stored is SZArrayRecord<SerializationRecord> records)
        {
            Spend(stored.Lengths[0]);
            return ToArray(records.GetArray()[..size], element, depth);
        }

        var used = Array.CreateInstance(element, size);
        Array.Copy(ToArray(stored, element, depth), used, size);
        return used;
    }

    // Counted before the decoder lays an array out too, since a run of nulls of a few bytes can claim a million places.
    private void Spend(int count)
    {
        values -= count;
        if (values < 0)
        {
            throw new InvalidDataException("It asks for more values than a save of its size can hold.");
        }

        shared?.Spend(count);
    }

    private static InvalidDataException Mismatch(Type expected) => new($"Expected a {expected.Name}.");
}
