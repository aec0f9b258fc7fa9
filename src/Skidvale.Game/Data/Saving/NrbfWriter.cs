/*
 * Turns an object graph into bytes without recursion. WriteStream puts down the header and
 * library, then empties a queue of objects that still need a record. WriteObject picks the shape
 * of each record, and WriteValue writes simple values in place but leaves a reference for anything
 * else, queuing it when first met. The ids, known layouts and last id belong to one stream, so
 * each Write makes its own writer. NrbfReader reads the result back.
 */
using System.Collections;
using System.Text;

namespace Skidvale.Game.Data;

/// <summary>
/// Writes a record tree as an MS-NRBF stream. Every record, list and array is written once, at the top level, and referred
/// to by its identifier, so what is shared in memory is shared in the file.
/// </summary>
public sealed class NrbfWriter
{
    /// <summary>
    /// Also repeated inside the names of lists of records, so that those elements belong to the
    /// library declared at the start.
    /// </summary>
    private const string Library = "Skidvale, Version=0.0.0.0, Culture=neutral, PublicKeyToken=null";
    private const string SystemLibrary = "mscorlib, Version=4.0.0.0, Culture=neutral, PublicKeyToken=b77a5c561934e089";
    private const int RootId = 1;
    private const int LibraryId = 2;

    private readonly BinaryWriter output;
    /// <summary>
    /// Compared by reference: two records with equal contents keep separate ids, while one record
    /// reached through two fields keeps one.
    /// </summary>
    private readonly Dictionary<object, int> ids = new(ReferenceEqualityComparer.Instance);
    /// <summary>
    /// The id of the first object written of each type, whose record holds the layout that later
    /// ones point back to.
    /// </summary>
    private readonly Dictionary<Type, int> describedBy = [];
    private readonly Queue<(object value, int id)> waiting = [];
    /// <summary>
    /// Ids 1 and 2 belong to the root and the library, so the first one handed out is 3.
    /// </summary>
    private int lastId = LibraryId;

    private NrbfWriter(BinaryWriter output) => this.output = output;

    /// <summary>
    /// Codes fixed by the format and written as single bytes; a changed number makes the stream
    /// unreadable.
    /// </summary>
    private enum RecordKind : byte
    {
        Header = 0,
        ClassWithId = 1,
        SystemClass = 4,
        Class = 5,
        String = 6,
        Array = 7,
        Reference = 9,
        Null = 10,
        End = 11,
        Library = 12,
        PrimitiveArray = 15,
        StringArray = 17,
    }

    private enum MemberKind : byte
    {
        Primitive = 0,
        String = 1,
        SystemClass = 3,
        Class = 4,
        StringArray = 6,
        PrimitiveArray = 7,
    }

    public static void Write(Stream stream, object root)
    {
        // The stream stays open because the caller still needs it: SaveFile.Serialise takes its
        // bytes afterwards. Disposing the writer flushes it.
        using var output = new BinaryWriter(stream, Encoding.UTF8, leaveOpen: true);
        new NrbfWriter(output).WriteStream(root);
    }

    private void WriteStream(object root)
    {
        const int NoHeaders = -1, MajorVersion = 1, MinorVersion = 0;
        Begin(RecordKind.Header, RootId, NoHeaders, MajorVersion, MinorVersion);
        Begin(RecordKind.Library, LibraryId);
        output.Write(Library);

        waiting.Enqueue((root, RootId));
        // WriteObject adds to the queue as it runs, so a reference may come before the record that
        // it names.
        while (waiting.TryDequeue(out var next))
            WriteObject(next.value, next.id);

        Begin(RecordKind.End);
    }

    private void WriteObject(object value, int id)
    {
        var type = value.GetType();
        // Arrays are tested first because they are ILists too.
        if (value is Array array && type.GetElementType() is { } arrayElement)
            WriteArray(array, arrayElement, id);
        else if (value is IList list && StoredRecord.ListElementOf(type) is { } listElement)
        {
            // Copies just the elements in use: a list of 3 with room for 4 stores three items and
            // a _size of 3, which NrbfReader uses as its loop bound.
            var items = Array.CreateInstance(listElement, list.Count);
            list.CopyTo(items, 0);
            WriteClass(
                type, id, [("_items", items.GetType(), items), ("_size", typeof(int), list.Count), ("_version", typeof(int), 0)]);
        }
        else
        {
            var fields = StoredRecord.FieldsOf(type);
            WriteClass(
                type, id, Array.ConvertAll(fields, field => (field.info.Name, field.info.FieldType, field.info.GetValue(value))));
        }
    }

    private void WriteClass(Type type, int id, (string name, Type type, object? value)[] members)
    {
        // Later objects of a type give only the first one's id and then their values, so a type
        // must pass the same members in the same order every time.
        if (describedBy.TryGetValue(type, out var firstId))
            Begin(RecordKind.ClassWithId, id, firstId);
        else
        {
            describedBy[type] = id;
            var isRecord = KindOf(type) == MemberKind.Class;
            Begin(isRecord ? RecordKind.Class : RecordKind.SystemClass, id);
            output.Write(NameOf(type));
            output.Write(members.Length);
            // The format wants all names, then all kinds, then all details, not one member after
            // another.
            Array.ForEach(members, member => output.Write(member.name));
            Array.ForEach(members, member => output.Write((byte)KindOf(member.type)));
            Array.ForEach(members, member => WriteTypeDetail(member.type));
            if (isRecord)
                output.Write(LibraryId);
        }

        foreach (var member in members)
            WriteValue(member.value);
    }

    private void WriteArray(Array array, Type element, int id)
    {
        if (element.IsPrimitive)
        {
            // The items follow as bare values. A float[3] with id 7 takes the bytes 15, 7 and 3 as
            // four-byte numbers, code 11, then 12 bytes of floats.
            Begin(RecordKind.PrimitiveArray, id, array.Length);
            output.Write(PrimitiveCodeOf(element));
        }
        else if (element == typeof(string))
            Begin(RecordKind.StringArray, id, array.Length);
        else
        {
            const byte SingleDimension = 0;
            Begin(RecordKind.Array, id);
            output.Write(SingleDimension);
            // Only one length follows, so the array must have a single dimension.
            output.Write(array.Rank);
            output.Write(array.Length);
            output.Write((byte)KindOf(element));
            WriteTypeDetail(element);
        }

        foreach (var item in array)
            WriteValue(item);
    }

    private void WriteValue(object? value)
    {
        // Numbers and flags carry no leading kind byte, since the class layout or array header has
        // already given their type.
        switch (value)
        {
            case null:
                Begin(RecordKind.Null);
                break;
            case bool flag:
                output.Write(flag);
                break;
            case int number:
                output.Write(number);
                break;
            case long number:
                output.Write(number);
                break;
            case float number:
                output.Write(number);
                break;
            case string text:
                // Text is not looked up in ids, so a repeated string is written again under a new
                // id.
                Begin(RecordKind.String, ++lastId);
                output.Write(text);
                break;
            default:
                if (!ids.TryGetValue(value, out var id))
                {
                    // Registered before its record is written, so meeting the object again gives a
                    // reference and no second queue entry.
                    ids[value] = id = ++lastId;
                    waiting.Enqueue((value, id));
                }

                Begin(RecordKind.Reference, id);
                break;
        }
    }

    private void WriteTypeDetail(Type type)
    {
        // Strings and string arrays need no detail, as their kind says it all. An int and an int[]
        // both give code 8.
        switch (KindOf(type))
        {
            case MemberKind.Primitive or MemberKind.PrimitiveArray:
                output.Write(PrimitiveCodeOf(type.GetElementType() ?? type));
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

    private void Begin(RecordKind kind, params ReadOnlySpan<int> numbers)
    {
        output.Write((byte)kind);
        foreach (var number in numbers)
            output.Write(number);
    }

    /// <summary>
    /// Arrays of records reach the last arm, so a LevelData[] counts as a class of that name in the
    /// library.
    /// </summary>
    private static MemberKind KindOf(Type type) => type switch
    {
        { IsPrimitive: true } => MemberKind.Primitive,
        { IsGenericType: true } => MemberKind.SystemClass,
        _ when type == typeof(string) => MemberKind.String,
        _ when type == typeof(string[]) => MemberKind.StringArray,
        _ when type.GetElementType() is { IsPrimitive: true } => MemberKind.PrimitiveArray,
        _ => MemberKind.Class,
    };

    /// <summary>
    /// Records go by their simple name, which is what NrbfReader compares; system elements need the
    /// full one, such as System.Single.
    /// </summary>
    private static string NameOf(Type type) => StoredRecord.ListElementOf(type) switch
    {
        null => type.Name,
        var element when KindOf(element) == MemberKind.Class => $"System.Collections.Generic.List`1[[{element.Name}, {Library}]]",
        var element => $"System.Collections.Generic.List`1[[{element.FullName}, {SystemLibrary}]]",
    };

    /// <summary>
    /// These are the types that WriteValue writes bare, so a new one needs a case in both places.
    /// </summary>
    private static byte PrimitiveCodeOf(Type type) => Type.GetTypeCode(type) switch
    {
        TypeCode.Boolean => 1,
        TypeCode.Int32 => 8,
        TypeCode.Int64 => 9,
        TypeCode.Single => 11,
        _ => throw new NotSupportedException($"A stored record cannot hold a {type.Name}."),
    };
}
