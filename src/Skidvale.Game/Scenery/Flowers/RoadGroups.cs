namespace Skidvale.Game.Scenery;

/// <summary>Divides the road into groups of small detail, one for each of the level's control points.</summary>
public static class RoadGroups
{
    /// <summary>Makes the groups, and an object called <paramref name="markerName"/> that says so.</summary>
    public static List<FlowerGroupManager> Create(string markerName, Template groupTemplate, TerrainManager terrain)
    {
        var marker = new SceneObject(markerName);
        return terrain.terrainData.roadData.roadPoints.ConvertAll(point =>
            groupTemplate.Instantiate(point.position, Quaternion.Identity, marker.Transform).Require<FlowerGroupManager>());
    }

    /// <summary>The group of the last road segment that holds the point or, failing that, an estimate from its index.</summary>
    public static FlowerGroupManager Find(
        List<FlowerGroupManager> groups, TerrainManager terrain, int roadPointIndex, Vector3 middlePoint)
    {
        var road = terrain.roadMeshManager;
        var averagePointPerGroup = road.listeAllPoints.Count / terrain.terrainData.roadData.roadPoints.Count;
        var segment = road.listMiddlePoints.FindLastIndex(points => points.Contains(middlePoint));
        return groups[Math.Min(segment >= 0 ? segment : roadPointIndex / averagePointPerGroup, groups.Count - 1)];
    }
}
