namespace Skidvale.Game.Scenery;

/// <summary>Scatters copies of a few templates outside both edges of the road.</summary>
public sealed class RandomObjectSpawner : Component
{
    private const string GroupsName = "RandomObjectGroups";
    private const float NoGround = -99;

    /// <summary>The template of a <see cref="FlowerGroupManager"/>.</summary>
    public required Template groupManagerPrefab;

    public required Template[] objectsToSpawn;
    public List<FlowerGroupManager> groupsOfElements = [];

    /// <summary>The number of objects is drawn from this range, the upper end left out.</summary>
    public int MinNbObjToSpawn = 50, MaxNbObjToSpawn = 200;

    /// <summary>In road widths.</summary>
    public float MinDistFromSide = 1, MaxDistFromSide = 4;

    public bool randomSize;
    public float minScale = 0.2f, maxScale = 2;

    /// <summary>Scatters the objects.</summary>
    /// <param name="activateWithPlayerPos">Whether each stays hidden until the player is near.</param>
    public void InitMe(TerrainManager terrainManager, bool activateWithPlayerPos)
    {
        for (var count = Chance.Range(MinNbObjToSpawn, MaxNbObjToSpawn); count > 0; count--)
        {
            var thing = SpawnOneThing(terrainManager);
            if (activateWithPlayerPos)
                thing.GetOrAdd<RotateMe>().InitMe();
            else
                thing.Get<RotateMe>()?.Destroy();
            if (randomSize)
                thing.Transform.LocalScale = new Vector3(Chance.Range(minScale, maxScale));
        }
    }

    /// <summary>Puts a flower group at each of the level's control points; none when that has been done before.</summary>
    public void CreateGroupConteneur(TerrainManager terrainManager) => groupsOfElements =
        Scene.FindObject(GroupsName) is null ? RoadGroups.Create(GroupsName, groupManagerPrefab, terrainManager) : [];

    public void InsertObjectInGroup(
        TerrainManager terrainManager, Vector3 spawnedObjectPos, int prefabIndex, int roadPointIndex, Vector3 middlePoint) =>
        RoadGroups.Find(groupsOfElements, terrainManager, roadPointIndex, middlePoint).AddElement(prefabIndex, spawnedObjectPos);

    public Dictionary<int, FlowerRing> PopulateTransforms() =>
        FlowerGroupManager.PopulateTransforms(groupsOfElements, objectsToSpawn);

    private SceneObject SpawnOneThing(TerrainManager terrain)
    {
        var road = terrain.roadMeshManager;
        var middle = road.allMiddlePoints;
        var (edge, opposite) = Chance.Range(0, 2) == 1
            ? (road.allLeftPoints, road.allRightPoints)
            : (road.allRightPoints, road.allLeftPoints);
        var template = Chance.Pick(objectsToSpawn);
        var distanceFromSide = Chance.Range(MinDistFromSide, MaxDistFromSide);
        var distanceFromNext = Chance.Range(0f, 1f);
        var index = Chance.Range(0, middle.Count - 1);
        var next = LoopingIndex.GetNext(middle, index);
        if (middle[next].Near(middle[index]))
            next = LoopingIndex.GetNext(middle, next);

        var side = edge[index];
        var position = side + (side - opposite[index]) * distanceFromSide + (side - edge[next]) * distanceFromNext;
        var rotation = Quaternion.Around(Vector3.Up, Chance.Range(0f, 360f));
        var height = terrain.GetPosAtIndex(position).Y;
        return template.Instantiate(height > NoGround ? position.WithY(height) : position, rotation);
    }
}
