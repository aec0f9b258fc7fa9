namespace Skidvale.Game.Scenery;

/// <summary>Lines the road of a freshly built stage with barriers, boards, lamps, trees, bushes, rocks and flowers.</summary>
public sealed class SpawnManager : Component
{
    public const string OpaqueMaterialPath = "Materials/Auto/opaque";

    /// <summary>Road widths added to the distance of everything that could stop a car.</summary>
    private const float SolidItemShift = 0.5f;

    /// <summary>The slots that <see cref="ItemActivator"/> streams. A race has none: all its items are placed at once.</summary>
    public readonly List<ItemEmplacement> itemEmplacements = [];

    /// <summary>The ground on which items are seated.</summary>
    public required LayerMask layerMask;

    /// <summary>The invisible trunk placed at every pooled tree.</summary>
    public required Template treeColliderPrefab;

    public required ItemPoolNew itemPoolNew;

    public enum Side
    {
        LEFT,
        RIGHT,
    }

    /// <summary>Items stand at road points, or in a row (no resizing); joined ones are welded end to end.</summary>
    public enum TypeAlignement
    {
        AUCUN,
        JOINT,
        ESPACES_SANS_REDIMENSION,
        ESPACES_SANS_REDIMENSION_JOINT,
        ESPACES_AVEC_REDIMENSION,
    }

    /// <summary>The material of all solid roadside items.</summary>
    public Material opaqueMat { get; } = Resources.Require<Material>(OpaqueMaterialPath);

    public void InitMe(TerrainManager terrainManager)
    {
        var level = terrainManager.terrainData;
        var road = terrainManager.roadMeshManager;
        var worldName = LevelManager.instance.selectedWorldData.worldName;
        opaqueMat.Set("_FakeShadowStrength", level.fakeShadowStrength);
        Dress(new RoadEdges(road.allLeftPoints, road.allRightPoints), worldName, level.natureType, level.transparentMaterial);
        TreeShadowManager.instanceOrNull?.Save();
    }

    /// <summary>
    /// Dresses a road from the shipped files. Without blocks or item rules it stays bare, but its landscape keeps its colours.
    /// </summary>
    public void Dress(RoadEdges road, string worldName, string natureType, Material transparentMat)
    {
        var blocs = Read<RoadBlocList>(RoadBlocList.PathOf(worldName), RoadBlocList.FindFault, file => file.roadBlocInfos.Count);
        var rules = Read<RoadItemList>(RoadItemList.Path, RoadItemList.FindFault, file => file.roadItems.Count);
        var world = Resources.ExpectJson<WorldSpawnData>(WorldSpawnData.PathOf(natureType), WorldSpawnData.FindFault);
        Dress(road, blocs, rules, world ?? new WorldSpawnData(), transparentMat);
    }

    /// <summary>Walks the road once and puts down every item. The rules are used up by it.</summary>
    public void Dress(RoadEdges road, RoadBlocList blocs, RoadItemList rules, WorldSpawnData world, Material transparentMat)
    {
        foreach (var rule in rules.roadItems)
        {
            if (!rule.mobile && rule.typeElement is not (SceneryCategory.Bush or SceneryCategory.Flower))
            {
                rule.eloignementMin += SolidItemShift;
                rule.eloignementMax += SolidItemShift;
            }
        }

        world.ApplyAtlases(transparentMat, opaqueMat);
        var spawner = new ItemSpawner(this, road, world, transparentMat);
        new RoadWalk(road, rules, spawner).Place(blocs);
        spawner.PutDown();
        spawner.meshCombinator.CreateMeshes();
    }

    /// <summary>A file that is missing, damaged or empty gives an empty record, and the log names it.</summary>
    private static T Read<T>(string path, Func<T, string?> findFault, Func<T, int> count) where T : class, new()
    {
        var file = Resources.ExpectJson(path, findFault);
        if (file is not null && count(file) == 0)
            Log.Warning($"The content \"{path}.json\" lists nothing, so the roadside stays bare.");
        return file ?? new T();
    }
}
