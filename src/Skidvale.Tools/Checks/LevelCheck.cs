/*
 * Walks the levels named by the three race modes in the player's data, loads each one and turns
 * what is wrong with it into sentences. FaultsOf stops at the first basic failure, a missing file
 * or the level's own FindFault, and only then applies LevelRules and looks up resources by path.
 * Distinct keeps a level that several modes share from being reported repeatedly.
 */
using Skidvale.Tools.Levels;

namespace Skidvale.Tools.Checks;

/// <summary>Every level that a race mode names exists, keeps the rules for roads, and names only resources that exist.</summary>
public sealed class LevelCheck : IContentCheck
{
    public IEnumerable<string> FindFaults()
    {
        var player = DataManager.instance.playerData;
        return new[] { player.contreLaMontreData, player.championatData, player.crossData }
            .SelectMany(mode => mode.worldDatas)
            .SelectMany(world => world.levelDatas.Select(level => $"{world.worldName}/{level.levelName}"))
            .Distinct()
            .SelectMany(path => FaultsOf(MyTerrainData.Load(path))
                .Select(fault => $"{MyTerrainData.FOLDER}/{path}.json: {fault}."));
    }

    /// <summary>
    /// Faults are returned without a full stop, because FindFaults adds the file name and the stop.
    /// </summary>
    private static IEnumerable<string> FaultsOf(MyTerrainData? level)
    {
        if (level is null)
            return ["the file is missing"];
        if (level.FindFault() is { } fault)
            return [fault];

        var road = level.roadData;
        return
        [
            .. LevelRules.Problems(level),
            .. Missing<Material>(level.mapMaterialPath, level.transparentMaterialPath, level.skyboxMaterialPath),
            .. Missing<Material>(road.roadMaterialPath),
            .. Missing<SurfaceMaterial>("physicMaterials/" + level.groundType),
            .. Missing<SurfaceMaterial>(road.roadPhysicMaterialPath, road.roadPhysicMaterial2Path),
            .. Missing<Daylight>(level.skyboxMaterialPath),
            .. Missing<MountainStyle>(level.natureType),
        ];
    }

    /// <summary>
    /// The type argument matters as well as the path: skyboxMaterialPath must load both as a
    /// Material and as a Daylight.
    /// </summary>
    private static IEnumerable<string> Missing<T>(params string[] paths) where T : class =>
        paths.Where(path => Resources.Load<T>(path) is null).Select(path => $"there is no {typeof(T).Name} \"{path}\"");
}
