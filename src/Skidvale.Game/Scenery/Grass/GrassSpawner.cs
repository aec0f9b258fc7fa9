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

    /// <summary>Makes the parent of the grass and gives it, with the grass below it.</summary>
    public SceneObject InitMe(TerrainManager terrainManager)
    {
        var grassParent = new SceneObject("GrassParent");
        var road = terrainManager.roadMeshManager;
        var middle = road.allMiddlePoints;
        for (var i = 0; i < middle.Count; i++)
        {
            var previous = LoopingIndex.GetPrevious(middle, i);
            if (middle[i].Near(middle[previous]))
                previous = LoopingIndex.GetPrevious(middle, previous);
            Spawn(grassLeft, road.allRightPoints[i], road.allRightPoints[previous], grassParent);
            Spawn(grassRight, road.allLeftPoints[i], road.allLeftPoints[previous], grassParent);
        }

        return grassParent;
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

    private static void Spawn(Template template, Vector3 position, Vector3 lookAt, SceneObject parent) =>
        template.Instantiate(position, Quaternion.Looking(lookAt - position), parent.Transform);
}
