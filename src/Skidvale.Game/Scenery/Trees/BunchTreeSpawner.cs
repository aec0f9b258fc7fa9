namespace Skidvale.Game.Scenery;

/// <summary>Sows the forest over the terrain, away from the road and from obstacles, and merges it.</summary>
public sealed class BunchTreeSpawner : Component
{
    public const string GroupName = "TreeGroup";

    /// <summary>The terrain sinks its hidden vertices below this height.</summary>
    private const float NoGround = -99;

    private const float ObstacleRadius = 8;
    private const float SmallestScale = 1.5f, LargestScale = 2.5f;

    /// <summary>
    /// Metres from the road's edge. The border areas are squares, whose corners leave notches close to the road.
    /// </summary>
    private const float RoadMargin = 16;

    public readonly List<PlacedTree> trees = [];
    public required BorderColliderSpawner borderColliderSpawner;

    /// <summary>What keeps trees away. The ground must not be among it.</summary>
    public required LayerMask overlapLayerMask;

    public void InitMe(TerrainManager terrainManager)
    {
        var level = terrainManager.terrainData;
        var treesGroup = Scene.FindObject(GroupName) ?? new SceneObject(GroupName);
        treesGroup.Layer = Layers.Tree;
        var world = Resources.ExpectJson<WorldSpawnData>(WorldSpawnData.PathOf(level.natureType), WorldSpawnData.FindFault);
        var treePrefabs = world?.LoadTemplates(SceneryCategory.ModelFolder(SceneryCategory.Tree)) ?? [];
        if (treePrefabs.Count == 0)
            return;

        var road = new RoadEdges(terrainManager.roadMeshManager.allLeftPoints, terrainManager.roadMeshManager.allRightPoints);
        SpawnTrees(terrainManager, treePrefabs, new RoadClearance(road));
        void MergeCells() => ForestCells.Build(treesGroup, trees, road, level.transparentMaterial);
        if (TreeShadowManager.instanceOrNull is { } shadows)
            shadows.AddShadows(trees, alongside: MergeCells);
        else
            MergeCells();
    }

    private void SpawnTrees(TerrainManager terrain, List<Template> treePrefabs, RoadClearance clearance)
    {
        var corner = terrain.bottomLeft;
        var woodland = new Woodland(terrain.terrainData.globalSeed, terrain.GetPosAtIndex);
        for (var attempt = 0; attempt < terrain.terrainData.treeSettings.levelResolution; attempt++)
        {
            var x = Chance.Range(corner.X, corner.X + terrain.totalWidth);
            var z = Chance.Range(corner.Z, corner.Z + terrain.totalWidth);
            var point = terrain.GetPosAtIndex(new Vector3(x, 0, z));
            var template = Chance.Pick(treePrefabs);
            var rotation = Quaternion.Around(Vector3.Up, Chance.Range(0, 360));
            if (point.Y > NoGround
                && woodland.Grows(point)
                && !borderColliderSpawner.IsInsideBox(point)
                && clearance.IsClear(point, RoadMargin)
                && !PhysicsWorld.OverlapsSphere(point, ObstacleRadius, overlapLayerMask))
            {
                // Merging leaves nothing of a tree's components, but the numbers that they draw are part of the level.
                if (template.Prototype.Get<RotateMe>() is not null)
                    RotateMe.DrawWhenToRotate();
                trees.Add(new PlacedTree(template, new ItemPose(point, rotation, Chance.Range(SmallestScale, LargestScale))));
            }
        }
    }
}
