using System.Collections;

namespace Skidvale.Game.Data;

/// <summary>Makes a record tree read from an old or damaged save safe to use, keeping all that is sound in it.</summary>
public static class RecordRepair
{
    private const int MostLaps = 9;
    private const int MostOpponents = 12;
    private const float NoRecord = -1;

    private delegate ref string NameOf<T>(T item);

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

    /// <summary>
    /// Restores the names that content is loaded by and the numbers that no race could run with, and the selections.
    /// </summary>
    public static void MendAgainstShippedData(PlayerData data)
    {
        MendMode(data.championatData, ShippedData.Championat());
        MendMode(data.contreLaMontreData, ShippedData.ContreLaMontre());
        MendMode(data.crossData, ShippedData.Cross());
        MendCars(data.vehicleDatas.vehicleDatas, ShippedData.Cars.vehicleDatas);
        MendNames(data.listeJantes.jantes, ShippedData.Jantes().jantes, rim => ref rim.identifiant);

        var controls = data.parametresData.controlsData;
        MendControls(controls.controlConfs, ShippedData.Parametres().controlsData.controlConfs);
        Clamp(ref controls.selectedControlIndex, controls.controlConfs.Length);
        Clamp(ref data.vehicleDatas.selectedVehicleIndex, data.vehicleDatas.vehicleDatas.Length);
        Clamp(ref data.listeJantes.selectedJanteIndex, data.listeJantes.jantes.Length);
    }

    private static void MendMode(GlobalWorldData mode, GlobalWorldData shipped)
    {
        mode.eventName = shipped.eventName;
        MendNames(mode.worldDatas, shipped.worldDatas, world => ref world.worldName);
        foreach (var (world, shippedWorld) in mode.worldDatas.Zip(shipped.worldDatas))
        {
            if (world.levelDatas.Length == 0)
                world.levelDatas = shippedWorld.levelDatas;

            MendNames(world.levelDatas, shippedWorld.levelDatas, level => ref level.levelName);
            foreach (var (level, index) in world.levelDatas.Select((level, index) => (level, index)))
            {
                MendTimes(level, shippedWorld.levelDatas.ElementAtOrDefault(index));
                level.laps = Math.Clamp(level.laps, 1, MostLaps);
                level.concurents = Math.Clamp(level.concurents, 1, MostOpponents);
                level.tableauTemps.playerTimeIndex = Math.Clamp(level.tableauTemps.playerTimeIndex, -1, MostOpponents);
            }
        }
    }

    /// <summary>
    /// A time that is not a number compares false with every other, so no better run would ever take its place; and an
    /// endless one is no time at all. They go, and the shipped target comes back.
    /// </summary>
    private static void MendTimes(LevelData level, LevelData? shipped)
    {
        if (!float.IsFinite(level.record))
            (level.record, level.lapsOnRecord) = (NoRecord, -1);

        if (!float.IsFinite(level.targetTime))
            level.targetTime = shipped?.targetTime ?? 0;

        var table = level.tableauTemps;
        if (!Array.TrueForAll(table.tempsItems, row => float.IsFinite(row.temps)))
        {
            table.tempsItems = Array.FindAll(table.tempsItems, row => float.IsFinite(row.temps));
            table.playerTimeIndex = Array.FindIndex(table.tempsItems, row => row.isPlayer);
        }

        foreach (var row in table.tempsItems.Where(row => !row.chechPointsTimes.TrueForAll(float.IsFinite)))
            row.chechPointsTimes = [];

        if (level.phantomTimeData?.phantomTimes.Exists(sample => !float.IsFinite(sample.time)) == true)
            level.phantomTimeData = null;
    }

    private static void MendCars(VehicleData[] cars, VehicleData[] shipped)
    {
        MendNames(cars, shipped, car => ref car.vehicleId);
        foreach (var car in cars.Where(car => !CanDrive(car.vehicleStats)))
        {
            if (Array.Find(shipped, known => known.vehicleId == car.vehicleId) is { } known)
                car.vehicleStats = ShippedData.Copy(known.vehicleStats);
        }
    }

    private static void MendControls(ControlConf[] methods, ControlConf[] shipped)
    {
        MendNames(methods, shipped, method => ref method.confName);

        // Saves from before the setting existed hold 0, with which the buttons do not steer at all.
        foreach (var (method, original) in methods.Zip(shipped))
        {
            if (!float.IsFinite(method.sensibiliteBoutons) || method.sensibiliteBoutons <= 0)
                method.sensibiliteBoutons = original.sensibiliteBoutons;
        }
    }

    private static bool CanDrive(VehicleStats stats) =>
        Array.TrueForAll(
            [stats.currentSpeed, stats.currentAcceleration, stats.currentManiabilite, stats.currentTurbo],
            value => float.IsFinite(value) && value >= 0);

    /// <summary>
    /// A name that the game does not know becomes the one shipped in that position, unless another item has it.
    /// </summary>
    private static void MendNames<T>(T[] items, T[] shipped, NameOf<T> nameOf)
    {
        foreach (var (item, original) in items.Zip(shipped))
        {
            if (!shipped.Any(known => nameOf(known) == nameOf(item)) && !items.Any(other => nameOf(other) == nameOf(original)))
                nameOf(item) = nameOf(original);
        }
    }

    private static void Clamp(ref int index, int count) => index = index >= 0 && index < count ? index : 0;

    private static object? Filled(object? value, Type type)
    {
        switch (value)
        {
            case null when type == typeof(string):
                return "";
            case null when type.IsArray:
                return Array.CreateInstanceFromArrayType(type, 0);
            case null:
                return Activator.CreateInstance(type, nonPublic: true);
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
