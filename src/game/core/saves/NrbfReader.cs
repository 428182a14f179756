using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;

namespace Vornikade.Game.Core;

/// <summary>
/// Reads MS-NRBF streams one after another into the types the caller asks for, never those that the data names.
/// </summary>
public sealed class NrbfReader(byte[] bytes)
{
    // A few bytes can claim a huge array or refer to themselves.
    private const int MaxElements = 1_000_000;
    private const int MaxDepth = 32;

    private readonly MemoryStream input = new(bytes, writable: false);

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

    private static object Convert(object? stored, Type type, int depth) => stored switch
    {
        _ when depth > MaxDepth => throw Mismatch(type),
        _ when Nullable.GetUnderlyingType(type) is { } plain => Convert(stored, plain, depth),
        PrimitiveTypeRecord boxed => Convert(boxed.Value, type, depth),
        ArrayRecord array when type.IsArray => ToArray(array, type.GetElementType()!, depth + 1),
        ClassRecord record when !type.IsArray && !IsPlain(type) => ToObject(record, type, depth + 1),
        _ when stored?.GetType() == type => stored,
        _ => throw Mismatch(type),
    };

    private static bool IsPlain(Type type) => type.IsPrimitive || type == typeof(string) || type == typeof(DateTime);

    private static Array ToArray(ArrayRecord record, Type element, int depth)
    {
        if (record.Rank != 1 || record.Lengths[0] > MaxElements)
        {
            throw Mismatch(element.MakeArrayType());
        }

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

    private static Array ToArray(SerializationRecord?[] stored, Type element, int depth)
    {
        var items = Array.CreateInstance(element, stored.Length);
        for (var i = 0; i < stored.Length; i++)
        {
            items.SetValue(Convert(stored[i], element, depth), i);
        }

        return items;
    }

    private static object ToObject(ClassRecord record, Type type, int depth)
    {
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

        return result;
    }

    // A list's stored array may be longer than the list, with nulls in the spare places.
    private static Array UsedElements(ClassRecord record, Type collection, int depth)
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
            return ToArray(records.GetArray()[..size], element, depth);
        }

        var used = Array.CreateInstance(element, size);
        Array.Copy(ToArray(stored, element, depth), used, size);
        return used;
    }

    private static InvalidDataException Mismatch(Type expected) => new($"Expected a {expected.Name}.");
}
