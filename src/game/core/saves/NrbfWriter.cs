/*
 * Turns object graphs into MS-NRBF bytes, with one writer and so one set of ids per top-level
 * object. The root is queued first, and each record taken from the queue may queue the objects it
 * refers to, so the stream ends once no new object turns up. Strings and structs are written
 * inside the record that holds them, while other objects leave only a reference there and get
 * their own record later. The declared type of a member or element, not its value, picks the form
 * announced for it, and the values must then follow in that same form.
 */
using System.Formats.Nrbf;
using System.Text;

namespace Vornikade.Game.Core;

/// <summary>Writes one object graph as one MS-NRBF stream.</summary>
public sealed class NrbfWriter
{
    private const int RootId = 1;
    private const int LibraryId = 2;
    private const string GameLibrary = "Vornikade.Game";
    private const string SystemLibrary = "mscorlib";

    /// <summary>
    /// The position of each name is the byte written to the stream for it, so the order must not
    /// change: String is 1 and PrimitiveArray is 7.
    /// </summary>
    private enum MemberKind : byte { Primitive, String, Object, SystemClass, Class, ObjectArray, StringArray, PrimitiveArray }

    private readonly BinaryWriter output;
    /// <summary>
    /// Compares by reference, so two equal but separate objects keep separate ids and records.
    /// </summary>
    private readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// The id of the record that carried a type's names and member types; later records of that
    /// type point to it.
    /// </summary>
    private readonly Dictionary<Type, int> firstOfType = [];
    private readonly Queue<object> referenced = [];
    /// <summary>
    /// The last id given out. It starts at the library's 2, so the first string, struct or object
    /// below the root gets 3.
    /// </summary>
    private int lastId = LibraryId;

    private NrbfWriter(BinaryWriter output) => this.output = output;

    /// <summary>One stream for each object, back to back.</summary>
    public static byte[] ToBytes(params ReadOnlySpan<object?> objects)
    {
        using var bytes = new MemoryStream();
        using var output = new BinaryWriter(bytes, Encoding.UTF8);
        foreach (var root in objects)
        {
            new NrbfWriter(output).WriteStream(root ?? new NoValue());
        }

        return bytes.ToArray();
    }

    private void WriteStream(object root)
    {
        const int NoHeaders = -1;
        Begin(SerializationRecordType.SerializedStreamHeader, RootId);
        output.Write(NoHeaders);
        output.Write(1); // Format version 1.0.
        output.Write(0);
        Begin(SerializationRecordType.BinaryLibrary, LibraryId);
        output.Write(GameLibrary);

        // The root has its id before anything is written, so a member that leads back to it
        // becomes a reference to 1 instead of a second record.
        ids[root] = RootId;
        referenced.Enqueue(root);
        // Writing a record can add to this queue. A long chain of objects therefore lengthens the
        // loop and not the call stack.
        while (referenced.TryDequeue(out var value))
        {
            WriteRecord(value, ids[value]);
        }

        output.Write((byte)SerializationRecordType.MessageEnd);
    }

    private void Begin(SerializationRecordType record, int id)
    {
        output.Write((byte)record);
        output.Write(id);
    }

    private void WriteRecord(object value, int id)
    {
        switch (value)
        {
            case string text:
                Begin(SerializationRecordType.BinaryObjectString, id);
                output.Write(text);
                break;
            case Array array:
                WriteArray(array, id);
                break;
            default:
                WriteClass(value, id);
                break;
        }
    }

    private void WriteArray(Array array, int id)
    {
        var element = array.GetType().GetElementType()!;
        var kind = KindOf(element);
        if (kind is MemberKind.Primitive or MemberKind.String)
        {
            var isText = kind == MemberKind.String;
            // These two records imply their element type or give it as one code, so they need
            // neither the rank nor the kind byte of the general form below.
            Begin(isText ? SerializationRecordType.ArraySingleString : SerializationRecordType.ArraySinglePrimitive, id);
            output.Write(array.Length);
        }
        else
        {
            Begin(SerializationRecordType.BinaryArray, id);
            output.Write((byte)0); // One dimension, counted from zero.
            output.Write(1);
            output.Write(array.Length);
            output.Write((byte)kind);
        }

        WriteTypeDetail(element);
        foreach (var item in array)
        {
            WriteValue(item, element);
        }
    }

    private void WriteClass(object value, int id)
    {
        var type = value.GetType();
        var members = SaveLayout.Of(type);
        // The type is entered before its members are written, so a value of the same type nested
        // inside already finds the layout and uses the short form.
        if (firstOfType.TryAdd(type, id))
        {
            WriteClassHead(type, members, id);
        }
        else
        {
            Begin(SerializationRecordType.ClassWithId, id);
            output.Write(firstOfType[type]);
        }

        // Values carry no names. They must come in the order of the names in the head, so
        // SaveLayout has to give the same order for each object of a type.
        foreach (var member in members)
        {
            WriteValue(member.Get(value), member.Type);
        }
    }

    private void WriteClassHead(Type type, SaveMember[] members, int id)
    {
        var record = IsSystem(type)
            ? SerializationRecordType.SystemClassWithMembersAndTypes
            : SerializationRecordType.ClassWithMembersAndTypes;
        Begin(record, id);
        output.Write(NameOf(type));
        output.Write(members.Length);
        // The format wants three separate runs: all names, then all kinds, then the details of
        // those kinds that have any.
        Array.ForEach(members, member => output.Write(member.Name));
        Array.ForEach(members, member => output.Write((byte)KindOf(member.Type)));
        Array.ForEach(members, member => WriteTypeDetail(member.Type));
        if (!IsSystem(type))
        {
            output.Write(LibraryId);
        }
    }

    private void WriteTypeDetail(Type type)
    {
        // String, Object and StringArray say enough by their kind byte and add nothing here.
        switch (KindOf(type))
        {
            case MemberKind.Primitive:
                output.Write(PrimitiveCode(type));
                break;
            case MemberKind.PrimitiveArray:
                output.Write(PrimitiveCode(type.GetElementType()!));
                break;
            case MemberKind.SystemClass:
                output.Write(NameOf(type));
                break;
            case MemberKind.Class:
                output.Write(NameOf(type));
                output.Write(LibraryId);
                break;
        }
    }

    private void WriteValue(object? value, Type declared)
    {
        if (value == null)
        {
            output.Write((byte)SerializationRecordType.ObjectNull);
        }
        else if (KindOf(declared) == MemberKind.Primitive)
        {
            // The head or array already gave the type, so only the bare bytes follow, with no
            // record byte.
            WritePrimitive(value);
        }
        else if (value.GetType().IsPrimitive)
        {
            // Reached when the declared type does not tell the primitive, as with int?. A 5 there
            // becomes the record byte, the code 8 and then four bytes.
            output.Write((byte)SerializationRecordType.MemberPrimitiveTyped);
            output.Write(PrimitiveCode(value.GetType()));
            WritePrimitive(value);
        }
        else if (value is string or ValueType)
        {
            // The id is taken before the record's own members are written, so they get higher
            // ones. It is not entered in ids: the same string met twice is written twice.
            WriteRecord(value, ++lastId);
        }
        else
        {
            // The number is used up only if the object is new. If lastId is 4, a new object gets 5
            // and is queued, while a known one keeps its id and is not queued again.
            if (ids.TryAdd(value, lastId + 1))
            {
                lastId++;
                referenced.Enqueue(value);
            }

            Begin(SerializationRecordType.MemberReference, ids[value]);
        }
    }

    private void WritePrimitive(object value) => output.Write(value switch
    {
        bool flag => BitConverter.GetBytes(flag),
        byte number => [number],
        double number => BitConverter.GetBytes(number),
        short number => BitConverter.GetBytes(number),
        int number => BitConverter.GetBytes(number),
        long number => BitConverter.GetBytes(number),
        float number => BitConverter.GetBytes(number),
        DateTime time => BitConverter.GetBytes(SaveLayout.DateData(time)),
        ulong number => BitConverter.GetBytes(number),
        _ => throw new NotSupportedException($"{value.GetType()} cannot be saved."),
    });

    /// <summary>
    /// Gives the format's own type numbers, not those of TypeCode: Int32 is 8 here but 9 there.
    /// GetTypeCode would answer an enum with its underlying type, so enums are turned away first
    /// and go out as class records. 0 means no code; a char value, for one, ends in the exception
    /// of WritePrimitive.
    /// </summary>
    private static byte PrimitiveCode(Type type) => (type.IsEnum ? TypeCode.Object : Type.GetTypeCode(type)) switch
    {
        TypeCode.Boolean => 1,
        TypeCode.Byte => 2,
        TypeCode.Double => 6,
        TypeCode.Int16 => 7,
        TypeCode.Int32 => 8,
        TypeCode.Int64 => 9,
        TypeCode.Single => 11,
        TypeCode.DateTime => 13,
        TypeCode.UInt64 => 16,
        _ => 0,
    };

    /// <summary>
    /// The order matters: int?, string, string[] and int[] all lie in System and would end as
    /// SystemClass if the last case came first. An int[][] does end there, since its element int[]
    /// has no primitive code.
    /// </summary>
    private static MemberKind KindOf(Type type) => type switch
    {
        _ when PrimitiveCode(type) != 0 => MemberKind.Primitive,
        _ when type.Is(typeof(Nullable<>)) => MemberKind.Object,
        _ when type == typeof(string) => MemberKind.String,
        _ when type == typeof(string[]) => MemberKind.StringArray,
        { IsArray: true } when PrimitiveCode(type.GetElementType()!) != 0 => MemberKind.PrimitiveArray,
        _ => IsSystem(type) ? MemberKind.SystemClass : MemberKind.Class,
    };

    /// <summary>
    /// An array has the namespace of its element, and a generic type its own, so a List of game
    /// objects counts as a system type and its head names no library.
    /// </summary>
    private static bool IsSystem(Type type) => type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true;

    // The game's own types go by their bare names, so that moving one between namespaces changes no file.
    private static string NameOf(Type type)
    {
        if (type.IsArray)
        {
            return NameOf(type.GetElementType()!) + "[]";
        }

        var name = IsSystem(type) ? $"{type.Namespace}.{type.Name}" : type.Name;
        // Each argument names its own library, so that a system generic can hold game types.
        // List<int> gives System.Collections.Generic.List`1[[System.Int32, mscorlib]].
        var arguments =
            type.GenericTypeArguments.Select(each => $"[{NameOf(each)}, {(IsSystem(each) ? SystemLibrary : GameLibrary)}]");
        return type.IsGenericType ? $"{name}[{string.Join(',', arguments)}]" : name;
    }
}

/// <summary>Stands for a missing top-level object, since a stream cannot be empty.</summary>
internal sealed class NoValue;
