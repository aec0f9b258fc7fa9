namespace Skidvale.Game.Data;

/// <summary>
/// The data files that ship with the game. Each call reads a new, independent record tree, except <see cref="Cars"/>.
/// </summary>
public static class ShippedData
{
    private static GlobalVehicleData? cars;

    static ShippedData() => Host.Stopped += () => cars = null;

    /// <summary>
    /// The catalogue of cars, read once a run and shared: a car to change, or to keep in the record, is a <see cref="Copy"/>.
    /// </summary>
    public static GlobalVehicleData Cars => cars ??= Vehicles();

    public static GlobalWorldData Championat() => Resources.RequireJson<GlobalWorldData>("modeles/championatModele");

    public static GlobalWorldData ContreLaMontre() => Resources.RequireJson<GlobalWorldData>("modeles/contreLaMontreModele");

    public static GlobalWorldData Cross() => Resources.RequireJson<GlobalWorldData>("modeles/crossModele");

    /// <exception cref="ContentException">
    /// The file is missing or damaged, lists no cars, or gives one a statistic out of range: there would be nothing to drive,
    /// or nothing fair.
    /// </exception>
    public static GlobalVehicleData Vehicles()
    {
        const string path = "vehicles/vehicles";
        var catalogue = Resources.RequireJson<GlobalVehicleData>(path);
        var whole = catalogue is { vehicleDatas.Length: > 0, maxMaxStats: not null, statEvolution: not null }
            && Array.TrueForAll(catalogue.vehicleDatas, car => car is { vehicleId: not (null or ""), vehicleStats: not null });
        var fault = whole ? CarBounds.FindFault(catalogue) : "lists no cars, or a car without its identifier";
        return fault is null ? catalogue : throw ContentException.Damaged($"{path}.json", fault);
    }

    public static ListeJantes Jantes() => Resources.RequireJson<ListeJantes>("vehicles/jantes");

    public static ListeAilerons Ailerons() => Resources.RequireJson<ListeAilerons>("vehicles/ailerons");

    public static StickerPlacementConteneur StickerPlacements() =>
        Resources.RequireJson<StickerPlacementConteneur>("vehicles/stickerPlacement");

    public static ParametresData Parametres() => Resources.RequireJson<ParametresData>("parametres/parametres");

    /// <summary>Fills the parts that the record lacks. Returns whether there were any.</summary>
    public static bool CheckJsonData(PlayerData data) =>
        Fill(ref data.championatData, data.championatData.worldDatas.Length < 2, Championat)
        | Fill(ref data.contreLaMontreData, data.contreLaMontreData.worldDatas.Length < 2, ContreLaMontre)
        | Fill(ref data.crossData, data.crossData.worldDatas.Length < 2, Cross)
        | Fill(ref data.vehicleDatas, data.vehicleDatas.vehicleDatas.Length == 0, Vehicles)
        | Fill(ref data.listeJantes, data.listeJantes.jantes.Length == 0, Jantes)
        | Fill(ref data.listeAilerons, data.listeAilerons.ailerons.Length == 0, Ailerons)
        | Fill(ref data.parametresData, data.parametresData.controlsData.controlConfs.Length == 0, Parametres);

    /// <summary>
    /// Appends newly shipped cars until the record has as many as the catalogue. Returns whether it lacked any.
    /// </summary>
    public static bool UpdateMissingVehicleData(PlayerData data)
    {
        var owned = data.vehicleDatas.vehicleDatas;
        var shipped = Cars.vehicleDatas;
        if (owned.Length >= shipped.Length)
            return false;

        var added = shipped.ExceptBy(owned.Select(car => car.vehicleId), car => car.vehicleId).Select(Copy);
        data.vehicleDatas.vehicleDatas = [.. owned.Concat(added).Take(shipped.Length)];
        return true;
    }

    /// <summary>A record tree of its own, equal to the given one as the files hold it.</summary>
    public static T Copy<T>(T record) => Json.Read<T>(Json.Write(record));

    private static bool Fill<T>(ref T part, bool missing, Func<T> read)
    {
        if (missing)
            part = read();

        return missing;
    }
}
