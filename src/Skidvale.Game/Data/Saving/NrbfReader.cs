using System.Collections;
using System.Formats.Nrbf;
using System.Runtime.CompilerServices;
using System.Runtime.Serialization;

namespace Skidvale.Game.Data;

/// <summary>
/// Reads a record tree from an MS-NRBF stream. The declared type of each field decides what is made, never a name in the
/// stream, and no constructor runs: a member that the stream lacks stays zero, false or null, and an unknown one is skipped.
/// </summary>
public sealed class NrbfReader
{
    /// <summary>A few bytes of stream can describe an array of any length, so a damaged one could ask for gigabytes.</summary>
    private const int MaxArrayLength = 1 << 20;

    private readonly Dictionary<(SerializationRecordId, Type), object> made = [];

    private NrbfReader()
    {
    }

    /// <exception cref="InvalidDataException">The stream is damaged, or holds something else than a T.</exception>
    public static T Read<T>(Stream stream)
    {
        try
        {
            return (T)new NrbfReader().ReadObject(NrbfDecoder.Decode(stream), typeof(T));
        }
        catch (Exception fault) when (fault is not (InvalidDataException or OutOfMemoryException))
        {
            // The decoder reports bad input through half a dozen unrelated exception types.
            throw new InvalidDataException(fault.Message, fault);
        }
    }

    private object? ReadValue(object? raw, Type type) => raw switch
    {
        null => null,
        PrimitiveTypeRecord boxed => ReadValue(boxed.Value, type),
        SerializationRecord record => ReadObject(record, type),
        _ when raw.GetType() == type => raw,
        _ => throw Mismatch(raw.GetType().Name, type),
    };

    private object ReadObject(SerializationRecord record, Type type)
    {
        if (!made.TryGetValue((record.Id, type), out var value))
        {
            made[(record.Id, type)] = value = record switch
            {
                ArrayRecord array when type.GetElementType() is { } element => ReadArray(array, element),
                ClassRecord list when StoredRecord.ListElementOf(type) is { } element => ReadList(list, type, element),
                ClassRecord fields when fields.TypeName.Name == type.Name => ReadRecord(fields, type),
                _ => throw Mismatch(record.TypeName.Name, type),
            };
        }

        return value;
    }

    private object ReadRecord(ClassRecord record, Type type)
    {
        var value = RuntimeHelpers.GetUninitializedObject(type);
        foreach (var (field, _) in StoredRecord.FieldsOf(type))
        {
            if (record.HasMember(field.Name))
                field.SetValue(value, ReadValue(record.GetRawValue(field.Name), field.FieldType));
        }

        return value;
    }

    private IList ReadList(ClassRecord record, Type type, Type element)
    {
        var items = ReadArray(record.GetArrayRecord("_items") ?? throw Mismatch("nothing", type), element);
        var list = (IList)(Activator.CreateInstance(type) ?? throw new SerializationException(type.Name));
        var size = record.GetInt32("_size");
        for (var i = 0; i < size; i++)
            list.Add(items.GetValue(i));

        return list;
    }

    private Array ReadArray(ArrayRecord record, Type element)
    {
        if (record.Rank != 1 || record.Lengths[0] > MaxArrayLength)
            throw new InvalidDataException($"An array of {element.Name} has an impossible shape.");

        Array items = record switch
        {
            SZArrayRecord<float> numbers => numbers.GetArray(),
            SZArrayRecord<string> texts => texts.GetArray(),
            SZArrayRecord<SerializationRecord> records => records.GetArray(),
            _ => throw Mismatch(record.TypeName.Name, element.MakeArrayType()),
        };
        var array = Array.CreateInstance(element, items.Length);
        for (var i = 0; i < items.Length; i++)
            array.SetValue(ReadValue(items.GetValue(i), element), i);

        return array;
    }

    private static InvalidDataException Mismatch(string found, Type expected) =>
        new($"Found {found} in place of {expected.Name}.");
}
