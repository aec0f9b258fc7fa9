namespace Skidvale.Game.Scenery;

/// <summary>Lines both edges of the road with grass objects, as an alternative to the shader's grass.</summary>
public sealed class GrassSpawner : Component
{
    private const string GroupsName = "GrassLinesGroups";

    public required Template groupManagerPrefab;

    /// <summary>Looks back along the road from its right edge, so that the verge is on its left.</summary>
    public required Template grassLeft;

    public required Template grassRight;

    /// <summary>The groups that grass objects can be put into.</summary>
    public List<FlowerGroupManager> groupsOfElements = [];

    /// <summary>Holds the grass objects until they are put into groups.</summary>
    public Transform? grassParent;

    public void InitMe(TerrainManager terrainManager)
    {
        grassParent = new SceneObject("GrassParent").Transform;
        SpawnGrass(terrainManager.roadMeshManager);
    }

    /// <summary>
    /// Puts one grass object at <paramref name="middlePos"/>. With <paramref name="rotateAll"/> it looks back at the point
    /// before; otherwise it looks past <paramref name="sidePos"/>, by so many times the way there.
    /// </summary>
    public SceneObject Spawn(
        Template template, Vector3 middlePos, Vector3 sidePos, Vector3 previousMiddlePos, float distanceFromSide, bool rotateAll)
    {
        var lookAt = rotateAll ? previousMiddlePos : sidePos + (sidePos - middlePos) * distanceFromSide;
        return template.Instantiate(middlePos, Quaternion.Looking(lookAt - middlePos), grassParent);
    }

    /// <summary>Puts a group at each of the level's control points, unless that has been done.</summary>
    public void CreateGroupConteneur(TerrainManager terrainManager)
    {
        if (Scene.FindObject(GroupsName) is null)
            groupsOfElements = RoadGroups.Create(GroupsName, groupManagerPrefab, terrainManager);
    }

    public void InsertObjectInGroup(TerrainManager terrainManager, SceneObject grass, int roadPointIndex, Vector3 middlePoint)
    {
        var group = RoadGroups.Find(groupsOfElements, terrainManager, roadPointIndex, middlePoint);
        grass.Transform.SetParent(group.groupElements.Transform);
    }

    private void SpawnGrass(RoadMeshManager road)
    {
        var (left, middle, right) = (road.allLeftPoints, road.allMiddlePoints, road.allRightPoints);
        for (var i = 0; i < middle.Count; i++)
        {
            var previous = LoopingIndex.GetPrevious(middle, i);
            if (middle[i].Near(middle[previous]))
                previous = LoopingIndex.GetPrevious(middle, previous);
            Spawn(grassLeft, right[i], left[i], right[previous], 0, rotateAll: true);
            Spawn(grassRight, left[i], right[i], left[previous], 0, rotateAll: true);
        }
    }
}
