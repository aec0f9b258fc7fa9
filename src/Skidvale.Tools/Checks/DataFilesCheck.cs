/*
 * Checks the shipped JSON data in two stages: the files in a fixed table are read for keys that
 * their record type does not know, then the loaded data is compared with the levels, surfaces,
 * cars, rims and templates it refers to. Faults come back as sentences that name their file. A
 * file that cannot be used at all is handed to ContentFaults instead and adds no sentence here.
 * RoadsideCheck calls FaultInSyntax for its own files too.
 */
using System.Text.Json;

namespace Skidvale.Tools.Checks;

/// <summary>The data files hold no key that the game would ignore, and name nothing that does not exist.</summary>
public sealed class DataFilesCheck : IContentCheck
{
    /// <summary>
    /// Paths carry no extension, because FaultInSyntax adds .json itself. The last entry expands to
    /// one file for each row of LanguageInfo.languages, so a language added there is checked
    /// without a change here.
    /// </summary>
    private static readonly (string Path, Type Record)[] Files =
    [
        ("modeles/championatModele", typeof(GlobalWorldData)),
        ("modeles/contreLaMontreModele", typeof(GlobalWorldData)),
        ("modeles/crossModele", typeof(GlobalWorldData)),
        ("vehicles/vehicles", typeof(GlobalVehicleData)),
        ("vehicles/jantes", typeof(ListeJantes)),
        ("vehicles/ailerons", typeof(ListeAilerons)),
        ("vehicles/stickerPlacement", typeof(StickerPlacementConteneur)),
        ("parametres/parametres", typeof(ParametresData)),
        ("deployment", typeof(Deployment)),
        .. LanguageInfo.languages.Select(language => ($"lang/{language.languageEN}", typeof(LanguageText))),
    ];

    /// <summary>
    /// The collection expression runs all its parts before it returns, so reports to ContentFaults
    /// have been made by the time the caller holds the result. OfType drops the nulls that
    /// FaultInSyntax gives when it has no sentence to add.
    /// </summary>
    public IEnumerable<string> FindFaults() =>
    [
        .. Files.Select(file => FaultInSyntax(file.Path, file.Record)).OfType<string>(),
        .. FaultsInMode(ShippedData.Championat(), LevelManager.CHAMPIONAT).Select(fault => $"championatModele.json: {fault}"),
        .. FaultsInMode(ShippedData.ContreLaMontre(), LevelManager.CONTRELAMONTRE).Select(
            fault => $"contreLaMontreModele.json: {fault}"),
        .. FaultsInMode(ShippedData.Cross(), LevelManager.CROSS).Select(fault => $"crossModele.json: {fault}"),
        .. FaultsInCars().Select(fault => $"vehicles.json: {fault}"),
        .. FaultsInRims().Select(fault => $"jantes.json: {fault}"),
        .. FaultsInControls().Select(fault => $"parametres.json: {fault}"),
        .. FaultsInDeployment(),
    ];

    /// <summary>
    /// A key that the game would ignore. A file that the game cannot read at all goes to the game's list of damaged files
    /// instead, which names it once, whoever else meets it.
    /// </summary>
    public static string? FaultInSyntax(string path, Type record)
    {
        var file = $"{path}.json";
        if (Resources.LoadText(path) is not { } text)
            return Unusable(ContentException.Missing(file));

        // An unknown key fails the strict reading but passes the loose one, so the strict message
        // becomes the fault. Broken JSON fails both, and the loose exception goes to
        // ContentFaults.
        if (Refusal(text, record, Json.Strict) is not { } strict)
            return null;

        // Only a file that the strict reading refuses is read again, to learn whether the game can read it at all.
        return Refusal(text, record, Json.Options) is { } loose
            ? Unusable(ContentException.Damaged(file, loose.Message, loose))
            : $"{file}: {strict.Message}";
    }

    /// <summary>
    /// Turns the exception into a value so that the two readings can be compared. Only a
    /// JsonException counts as a refusal; any other exception passes through to the caller.
    /// </summary>
    private static JsonException? Refusal(string text, Type record, JsonSerializerOptions options)
    {
        try
        {
            JsonSerializer.Deserialize(text, record, options);
            return null;
        }
        catch (JsonException exception)
        {
            return exception;
        }
    }

    private static IEnumerable<string> FaultsInMode(GlobalWorldData mode, string eventName)
    {
        // More worlds than maxAvailableWorlds are accepted; only fewer are a fault.
        if (mode.eventName != eventName || mode.worldDatas.Length < DataManager.maxAvailableWorlds)
            yield return $"it must be named \"{eventName}\" and hold {DataManager.maxAvailableWorlds} worlds.";

        foreach (var world in mode.worldDatas)
        {
            // An empty level list fails this pattern too, and the loop below then has nothing to
            // visit.
            if (world.levelDatas is not [{ locked: false }, ..])
                yield return $"the first level of {world.worldName} must be open, since no rule opens it.";

            foreach (var level in world.levelDatas)
            {
                var name = $"{world.worldName}/{level.levelName}";
                if (Resources.LoadText($"TerrainDatas/{name}") is null)
                    yield return $"{name} has no terrain.";
                // If a championship world's first level has 5 opponents, a later level may have 1
                // to 5, and 6 is a fault. Other modes have no upper limit here, but 0 fails in
                // them as well.
                if (level.concurents < 1 || (mode.isChampionat && level.concurents > world.levelDatas[0].concurents))
                    yield return $"{name} needs opponents, and in a championship no more than the world's first level.";

                var surfaces = level.physicMaterialData;
                foreach (var surface in surfaces.route.Select(stretch => stretch.name).Concat(surfaces.terrain))
                {
                    if (Resources.Load<SurfaceMaterial>($"physicMaterials/{surface}") is null)
                        yield return $"{name} names the unknown surface \"{surface}\".";
                }
            }
        }
    }

    private static IEnumerable<string> FaultsInCars()
    {
        var cars = ShippedData.Vehicles().vehicleDatas;
        var rims = ShippedData.Jantes().jantes.Select(rim => rim.identifiant).ToHashSet();
        var placed = ShippedData.StickerPlacements().datas.Select(placement => placement.vehicleId).ToHashSet();
        // Sorting both sides makes order irrelevant but keeps duplicates: templates A, B against
        // cars A, A, B is a fault, which a comparison of sets would miss.
        if (!RestartManager.instance.vehicleListPrefabs.Select(template => template.Name).Order()
            .SequenceEqual(cars.Select(car => car.vehicleId).Order()))
            yield return "the cars do not match the car templates one for one.";

        foreach (var (position, car) in cars.Index())
        {
            // Positions count from 0, so the first car in the file must have index 0.
            if (car.index != position)
                yield return $"{car.vehicleId} has index {car.index} but stands at {position}.";
            if (car.category is not ("A" or "B" or "C"))
                yield return $"{car.vehicleId} has the unknown category \"{car.category}\".";
            if (!rims.Contains(car.jante.identifiant))
                yield return $"{car.vehicleId} wears the unknown rim \"{car.jante.identifiant}\".";
            // A car without stickerInfo has no livery to look up and passes.
            if (car.stickerInfo is { } livery && Resources.Load<Texture>($"SpecialCarTextures/{livery.stickerName}") is null)
                yield return $"{car.vehicleId} wears the unknown livery \"{livery.stickerName}\".";
            if (!placed.Contains(car.vehicleId))
                yield return $"{car.vehicleId} has no entry in stickerPlacement.json.";
        }
    }

    /// <summary>What the online screens refuse. It goes to the list of damaged files, as a file that cannot be read does.</summary>
    private static IEnumerable<string> FaultsInDeployment()
    {
        // Resource paths are given without an extension, and this call also drops any folder in
        // front of the name.
        var path = Path.GetFileNameWithoutExtension(Deployment.FILE);
        Resources.ExpectJson<Deployment>(path, deployment => deployment.FindFault());
        return [];
    }

    /// <summary>
    /// Always gives null, so that FaultInSyntax can report a fault and return "no sentence" in one
    /// expression.
    /// </summary>
    private static string? Unusable(ContentException fault)
    {
        ContentFaults.Bypass(fault);
        return null;
    }

    /// <summary>Opponents draw their rims by number, so the numbering may have no gap.</summary>
    private static IEnumerable<string> FaultsInRims() => ShippedData.Jantes().jantes
        .Where((rim, position) => rim.identifiant != $"Wheel_{position + 1:00}"
            || Resources.Load<Template>($"{RimTemplates.Folder}/{rim.identifiant}") is null)
        .Select(rim => $"{rim.identifiant} is out of sequence or has no template.");

    /// <summary>
    /// Except works one way: a required name that the file lacks is reported, while extra
    /// configurations in the file pass unnoticed.
    /// </summary>
    private static IEnumerable<string> FaultsInControls() =>
        ((string[])[ControlConf.NORMAL_BUTTONS, ControlConf.LEFT_RIGHT, ControlConf.VOLANT, ControlConf.ACCELEROMETRE])
        .Except(ShippedData.Parametres().controlsData.controlConfs.Select(conf => conf.confName))
        .Select(name => $"the control method \"{name}\" is missing.");
}
