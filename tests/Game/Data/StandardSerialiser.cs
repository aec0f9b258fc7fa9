/*
 * Wraps BinaryFormatter so that tests can write and read player records independently of the
 * game's own code. Write and Read build a formatter that has this object as both binder and
 * surrogate selector: the binder maps type names, and the surrogate copies the fields of record
 * types. Other types are left to the formatter's normal handling.
 */
using System.Runtime.Serialization;
using System.Runtime.Serialization.Formatters.Binary;

namespace Skidvale.Tests.Game.Data;

/// <summary>
/// .NET's own binary serialiser, as the judge of our save format. It may leave members out or add an unknown one.
/// </summary>
public sealed class StandardSerialiser(string[] without, string? extra) : SerializationBinder, ISurrogateSelector,
    ISerializationSurrogate
{
    public static byte[] Write(object root, string[]? without = null, string? extra = null)
    {
        using var stream = new MemoryStream();
        new StandardSerialiser(without ?? [], extra).NewFormatter().Serialize(stream, root);
        return stream.ToArray();
    }

    public static T Read<T>(byte[] bytes) =>
        (T)new StandardSerialiser([], null).NewFormatter().Deserialize(new MemoryStream(bytes));

    /// <summary>
    /// Records are written under an invented library name, so a reader has to find them by type
    /// name alone. Two nulls leave the formatter's own naming in place.
    /// </summary>
    public override void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
        (assemblyName, typeName) = IsRecord(serializedType) ? ("AnotherLibrary", serializedType.Name) : (null, null);

    /// <summary>
    /// Library names are ignored: a type is sought in the core library first and then in
    /// PlayerData's namespace. Type.GetType also takes generic names apart, so a list of records
    /// resolves its element type in the same way.
    /// </summary>
    public override Type? BindToType(string assemblyName, string typeName) => Type.GetType(typeName, _ => typeof(object).Assembly,
        (_, name, _) => typeof(object).Assembly.GetType(name) ?? typeof(PlayerData)
            .Assembly.GetType($"{typeof(PlayerData).Namespace}.{name}"));

    public ISerializationSurrogate? GetSurrogate(Type type, StreamingContext context, out ISurrogateSelector selector)
    {
        selector = this;
        return IsRecord(type) ? this : null;
    }

    public void GetObjectData(object obj, SerializationInfo info, StreamingContext context)
    {
        // Public instance fields are stored under their plain names, minus those the caller left
        // out.
        foreach (var field in obj.GetType().GetFields().Where(field => !field.IsStatic && !without.Contains(field.Name)))
            info.AddValue(field.Name, field.GetValue(obj), field.FieldType);
        if (extra is not null)
            info.AddValue(extra, 1);
    }

    public object SetObjectData(object obj, SerializationInfo info, StreamingContext context, ISurrogateSelector? selector)
    {
        // A stored member without a matching field throws, so a misnamed member in our files can't
        // pass silently. Fields absent from the stream keep their defaults, as the object was made
        // without a constructor.
        foreach (var member in info)
            (obj.GetType().GetField(member.Name) ?? throw new MissingFieldException(member.Name)).SetValue(obj, member.Value);

        return obj;
    }

    public void ChainSelector(ISurrogateSelector selector) => throw new NotSupportedException();

    public ISurrogateSelector? GetNextSelector() => null;

    /// <summary>
    /// An array reports its element's namespace, so arrays of records must be excluded for the
    /// formatter to handle them itself.
    /// </summary>
    private static bool IsRecord(Type type) => type.Namespace == typeof(PlayerData).Namespace && !type.IsArray;

    private BinaryFormatter NewFormatter() => new() { Binder = this, SurrogateSelector = this };
}
