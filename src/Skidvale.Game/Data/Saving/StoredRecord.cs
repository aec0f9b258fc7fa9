using System.Collections.Concurrent;
using System.Reflection;

namespace Skidvale.Game.Data;

/// <summary>What the save file holds of a record: its public fields, in the order that they are declared.</summary>
public static class StoredRecord
{
    private static readonly ConcurrentDictionary<Type, StoredField[]> fieldsByType = new();

    public static StoredField[] FieldsOf(Type record) => fieldsByType.GetOrAdd(record, Describe);

    /// <summary>The element type of a <see cref="List{T}"/>; null for any other type.</summary>
    public static Type? ListElementOf(Type type) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0] : null;

    private static StoredField[] Describe(Type record)
    {
        var nullability = new NullabilityInfoContext();
        return
        [
            .. record.GetFields(BindingFlags.Instance | BindingFlags.Public)
                .OrderBy(field => field.MetadataToken)
                .Select(field => new StoredField(field, nullability.Create(field).ReadState == NullabilityState.Nullable)),
        ];
    }
}
