using System.Collections;

namespace Skidvale.Game.Data;

/// <summary>Makes a record tree read from an old or damaged save safe to use, keeping all that is sound in it.</summary>
public static class RecordRepair
{
    /// <summary>Replaces each null that the game does not expect by an empty text, list or array, or a new record.</summary>
    public static void FillGaps(object record)
    {
        foreach (var (field, optional) in StoredRecord.FieldsOf(record.GetType()))
        {
            var value = field.GetValue(record);
            if (!field.FieldType.IsValueType && (value is not null || !optional))
                field.SetValue(record, Filled(value, field.FieldType));
        }
    }

    /// <summary>Brings back the selections that point outside their lists.</summary>
    public static void ClampSelections(PlayerData data)
    {
        var controls = data.parametresData.controlsData;
        Clamp(ref controls.selectedControlIndex, controls.controlConfs.Length);
        Clamp(ref data.vehicleDatas.selectedVehicleIndex, data.vehicleDatas.vehicleDatas.Length);
        Clamp(ref data.listeJantes.selectedJanteIndex, data.listeJantes.jantes.Length);
    }

    private static void Clamp(ref int index, int count) => index = index >= 0 && index < count ? index : 0;

    private static object? Filled(object? value, Type type)
    {
        switch (value)
        {
            case null when type == typeof(string):
                return "";
            case null:
                return type.IsArray ? Array.CreateInstanceFromArrayType(type, 0) : Activator.CreateInstance(type, nonPublic: true);
            case IList items when (type.GetElementType() ?? StoredRecord.ListElementOf(type)) is { } element:
                for (var i = 0; i < items.Count; i++)
                    items[i] = Filled(items[i], element);

                return items;
            case string or ValueType:
                return value;
            default:
                FillGaps(value);
                return value;
        }
    }
}
