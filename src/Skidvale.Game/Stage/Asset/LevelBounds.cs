/*
 * Checks a loaded level's numbers against a fixed table in which each row pairs a range with a
 * function that reads the values it governs. FindFault walks the rows in table order, reads lazily
 * and stops at the first value that NumberRange.Outside objects to. The small helpers below build
 * the rows: for a single number, a list's length, a field of each list entry, a position or a
 * colour. The readers follow nested records without null checks, so MyTerrainData.FindFault first
 * makes sure that the level is complete. That method also checks startPointIndex and the road
 * points' numbering itself, as they have no row here.
 */
namespace Skidvale.Game.Stage;

/// <summary>
/// The range of every number in a level file. Each is a few times wider than the shipped levels need, and narrow enough that a
/// damaged or careless file can neither keep the build running for ever, nor fill the memory, nor throw the cars off the
/// world. The stage build and the content check both hold a level to it. Seeds are left out: any seed makes a level.
/// </summary>
public static class LevelBounds
{
    /// <summary>Metres from the origin. The largest terrain allowed measures 14 km a side.</summary>
    private const float Farthest = 20_000;

    /// <summary>
    /// Shared by the road's own width and the width stored in each control point. Only the lower
    /// limits differ: 4 for the road, 0 for a point.
    /// </summary>
    private const float WidestRoad = 50;

    /// <summary>
    /// These four paths only word the fault; the data comes from the reader passed beside them in a
    /// row. If a field is renamed or moved, the path has to be changed by hand, or the message will
    /// name a field that the level file lacks.
    /// </summary>
    private const string CurveKeys = "heightMapSettings.heightCurve.Keys";
    private const string TextureLayers = "textureData.layers";
    private const string RoadPoints = "roadData.roadPoints";
    private const string SpawnPoints = "roadData.spawnPoints";

    /// <summary>What one number may be, and where to find every copy of it in a level.</summary>
    private sealed record Bound(double Least, double Most, Func<MyTerrainData, IEnumerable<(string Field, double Value)>> Read);

    /// <summary>
    /// Rows work together, so widening one can undo another's limit. At the upper ends, size index
    /// 4 picks 144 from supportedChunkSizes, a chunk measures (144 + 5 - 3) × 6 = 876 m, and 16 of
    /// them make 14,016 m a side. The least averageRoadPointDistance, 1, matters because
    /// RoadPoint.GetPointsToNext divides by it to size its sample array. Each list's Count row
    /// stands before the rows for its entries, so a list of the wrong length is reported before its
    /// entries are examined.
    /// </summary>
    private static readonly Bound[] All =
    [
        One("nbChuncksOnLine", 2, 16, level => level.nbChuncksOnLine),
        One("fakeShadowStrength", 0, 1, level => level.fakeShadowStrength),
        One("meshSettings.meshScale", 1, 6, level => level.meshSettings.meshScale),
        One("meshSettings.chunkSizeIndex", 0, 4, level => level.meshSettings.chunkSizeIndex),
        One("meshSettings.flatshadedChunkSizeIndex", 0, 4, level => level.meshSettings.flatshadedChunkSizeIndex),
        One("heightMapSettings.noiseSettings.scale", 20, 2000, level => Noise(level).scale),
        One("heightMapSettings.noiseSettings.octaves", 1, 8, level => Noise(level).octaves),
        One("heightMapSettings.noiseSettings.persistance", 0, 1, level => Noise(level).persistance),
        One("heightMapSettings.noiseSettings.lacunarity", 1, 3, level => Noise(level).lacunarity),
        One("heightMapSettings.noiseSettings.offset.X", -200_000, 200_000, level => Noise(level).offset.X),
        One("heightMapSettings.noiseSettings.offset.Y", -200_000, 200_000, level => Noise(level).offset.Y),
        One("heightMapSettings.heightMultiplier", 0, 4, level => level.heightMapSettings.heightMultiplier),
        Count(CurveKeys, 1, 64, Keys),
        Each(CurveKeys, "Time", -1, 2, Keys, key => key.Time),
        Each(CurveKeys, "Value", -500, 500, Keys, key => key.Value),
        Each(CurveKeys, "SlopeIn", -2000, 2000, Keys, key => key.SlopeIn),
        Each(CurveKeys, "SlopeOut", -2000, 2000, Keys, key => key.SlopeOut),
        Count(TextureLayers, 0, 16, Layers),
        .. Shades(TextureLayers, "tint", Layers, layer => layer.tint),
        Each(TextureLayers, "tintStrength", 0, 1, Layers, layer => layer.tintStrength),
        Each(TextureLayers, "startHeight", 0, 1, Layers, layer => layer.startHeight),
        Each(TextureLayers, "blendStrength", 0, 1, Layers, layer => layer.blendStrength),
        Each(TextureLayers, "textureScale", 0, 1000, Layers, layer => layer.textureScale),
        One("textureData.savedMinHeight", -Farthest, Farthest, level => level.textureData.savedMinHeight),
        One("textureData.savedMaxHeight", -Farthest, Farthest, level => level.textureData.savedMaxHeight),
        Count(RoadPoints, RoadData.MIN_ROAD_POINTS, 400, Points),
        .. Place(RoadPoints, "position", Points, point => point.position),
        .. Place(RoadPoints, "tangentBefore", Points, point => point.tangentBefore),
        .. Place(RoadPoints, "tangentAfter", Points, point => point.tangentAfter),
        Each(RoadPoints, "angleResistance", 0, 1, Points, point => point.angleResistance),
        Each(RoadPoints, "levelComparedToterrain", -10, 10, Points, point => point.levelComparedToterrain),
        Each(RoadPoints, "roadWidth", 0, WidestRoad, Points, point => point.roadWidth),
        One("roadData.averageRoadPointDistance", 1, 20, level => level.roadData.averageRoadPointDistance),
        One("roadData.uvLengthMultiplier", 0, 10, level => level.roadData.uvLengthMultiplier),
        One("roadData.roadWidth", 4, WidestRoad, level => level.roadData.roadWidth),
        One("roadData.changeTexturePos0", 0, 1, level => level.roadData.changeTexturePos0),
        One("roadData.changeTexturePos1", 0, 1, level => level.roadData.changeTexturePos1),
        One("roadData.changeTextureFirstRatio", 0, 0.999, level => level.roadData.changeTextureFirstRatio),
        Count(SpawnPoints, 0, 64, Spawns),
        .. Place(SpawnPoints, "pos", Spawns, spot => spot.pos),
        .. Place(SpawnPoints, "rotation", Spawns, spot => spot.rotation),
        One("treeSettings.levelResolution", 0, 200_000, level => level.treeSettings.levelResolution),
        Count("treeSettings.treeConfig", 0, 64, level => level.treeSettings.treeConfig),
        One("spawnSettings.blocPierre", 0, 10_000, level => level.spawnSettings.blocPierre),
        One("spawnSettings.buisson", 0, 10_000, level => level.spawnSettings.buisson),
        One("spawnSettings.grass", 0, 10_000, level => level.spawnSettings.grass),
        One("spawnSettings.panneauxPub", 0, 10_000, level => level.spawnSettings.panneauxPub),
        One("spawnSettings.rock", 0, 10_000, level => level.spawnSettings.rock),
        One("spawnSettings.tree", 0, 10_000, level => level.spawnSettings.tree),
        One("grassSettings._FlatHeightInfluence", 0, 1, level => level.grassSettings._FlatHeightInfluence),
        One("grassSettings._MediumHeightInfluence", 0, 1, level => level.grassSettings._MediumHeightInfluence),
        .. Shades("grassSettings._Color1", level => level.grassSettings._Color1),
        .. Shades("grassSettings._Color2", level => level.grassSettings._Color2),
        .. Shades("grassSettings._Color3", level => level.grassSettings._Color3),
    ];

    /// <summary>The first number outside its range, in words that name its field; null when every one is inside.</summary>
    public static string? FindFault(MyTerrainData level) => All
        .SelectMany(bound => bound.Read(level)
            .Select(entry => NumberRange.Outside(entry.Field, entry.Value, bound.Least, bound.Most)))
        .FirstOrDefault(fault => fault is not null);

    /// <summary>
    /// Needs both heightMapSettings and its noiseSettings to be present, which MyTerrainData's
    /// completeness check establishes beforehand.
    /// </summary>
    private static NoiseSettings Noise(MyTerrainData level) => level.heightMapSettings.noiseSettings;

    private static Curve.Key[] Keys(MyTerrainData level) => level.heightMapSettings.heightCurve.Keys;

    /// <summary>
    /// An empty array passes, since the Count row starts at 0, but null entries must have been
    /// ruled out already because the rows read straight through each layer.
    /// </summary>
    private static TextureData.Layer[] Layers(MyTerrainData level) => level.textureData.layers;

    /// <summary>
    /// Entries come in stored order, and faults number them by that place, not by RoadPoint.index,
    /// which is only verified after these bounds hold.
    /// </summary>
    private static List<RoadPoint> Points(MyTerrainData level) => level.roadData.roadPoints;

    private static VehicleRotationAndPos[] Spawns(MyTerrainData level) => level.roadData.spawnPoints;

    /// <summary>
    /// Integer and float fields both widen to double here, so one row type serves them both.
    /// </summary>
    private static Bound One(string field, double least, double most, Func<MyTerrainData, double> value) =>
        new(least, most, level => [(field, value(level))]);

    /// <summary>
    /// Takes a read-only collection so that arrays and List both fit. Two road points, for
    /// instance, give the entry "the number of roadData.roadPoints" with value 2, below the least
    /// of 3.
    /// </summary>
    private static Bound Count<T>(string list, int least, int most, Func<MyTerrainData, IReadOnlyCollection<T>> items) =>
        new(least, most, level => [($"the number of {list}", items(level).Count)]);

    /// <summary>
    /// Yields one entry per item, with its zero-based place in the name: the third road point's
    /// width reads as "roadData.roadPoints[2].roadWidth". An empty list yields nothing and so
    /// passes; only a Count row can demand entries.
    /// </summary>
    private static Bound Each<T>(
        string list, string field, double least, double most, Func<MyTerrainData, IEnumerable<T>> items, Func<T, double> value) =>
        new(least, most, level => items(level).Select((item, i) => ($"{list}[{i}].{field}", value(item))));

    /// <summary>
    /// Makes three rows, which the table spreads in place. X is checked for the whole list before
    /// Y, so a bad X in the sixth point is reported ahead of a bad Y in the first. The limit of
    /// 20,000 also governs the spawn points' rotation, where it bounds angles and not metres.
    /// </summary>
    private static Bound[] Place<T>(
        string list, string field, Func<MyTerrainData, IEnumerable<T>> items, Func<T, Vector3> value) =>
    [
        Each(list, $"{field}.X", -Farthest, Farthest, items, item => value(item).X),
        Each(list, $"{field}.Y", -Farthest, Farthest, items, item => value(item).Y),
        Each(list, $"{field}.Z", -Farthest, Farthest, items, item => value(item).Z),
    ];

    /// <summary>
    /// Channels, alpha included, are fractions from 0 to 1, so a red of 128 on a 0 to 255 scale is
    /// refused.
    /// </summary>
    private static Bound[] Shades(string field, Func<MyTerrainData, Color> value) =>
    [
        One($"{field}.R", 0, 1, level => value(level).R),
        One($"{field}.G", 0, 1, level => value(level).G),
        One($"{field}.B", 0, 1, level => value(level).B),
        One($"{field}.A", 0, 1, level => value(level).A),
    ];

    /// <summary>
    /// The same limits for a colour held by each entry of a list, again one channel at a time
    /// through the whole list.
    /// </summary>
    private static Bound[] Shades<T>(
        string list, string field, Func<MyTerrainData, IEnumerable<T>> items, Func<T, Color> value) =>
    [
        Each(list, $"{field}.R", 0, 1, items, item => value(item).R),
        Each(list, $"{field}.G", 0, 1, items, item => value(item).G),
        Each(list, $"{field}.B", 0, 1, items, item => value(item).B),
        Each(list, $"{field}.A", 0, 1, items, item => value(item).A),
    ];
}
