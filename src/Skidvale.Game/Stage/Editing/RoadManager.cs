namespace Skidvale.Game.Stage;

/// <summary>The level editor's hold on the road: a handle for each control point, and a random road to start from.</summary>
public sealed class RoadManager
{
    private const string HandlesName = "RoadManager";

    private SceneObject? handles;

    /// <summary>Replaces the level's road by a ring of points at random distances from the middle of the terrain.</summary>
    public static void CreateRandomRoad(MyTerrainData terrainData)
    {
        var side = terrainData.meshSettings.meshWorldSize * terrainData.nbChuncksOnLine;
        var centre = new Vector2((side - terrainData.meshSettings.meshWorldSize) / 2).AtHeight(0);
        var divisions = Chance.Range(25, 30);
        var redrawAt = new HashSet<int>();
        for (var count = (int)Chance.Range((float)(divisions / 12), divisions / 4); count > 0; count--)
            redrawAt.Add(Chance.Range(20, divisions * 100) / 100);

        (float Min, float Max) DrawRadii() => (Chance.Range(0.05f * side, 0.25f * side), Chance.Range(0.25f * side, 0.5f * side));
        var radii = DrawRadii();
        var ring = new Vector3[divisions];
        for (var index = 0; index < divisions; index++)
        {
            var turn = Quaternion.Around(Vector3.Up, index * (360 / divisions));
            ring[index] = centre + turn * Vector3.Left * Chance.Range(radii.Min, radii.Max);
            if (redrawAt.Contains(index))
                radii = DrawRadii();
        }

        // The materials stay, because a road without them cannot be shown.
        var road = terrainData.roadData = new RoadData
        {
            roadMaterialPath = terrainData.roadData.roadMaterialPath,
            roadPhysicMaterialPath = terrainData.roadData.roadPhysicMaterialPath,
            roadPhysicMaterial2Path = terrainData.roadData.roadPhysicMaterial2Path,
        };
        foreach (var (index, point) in ring.Index())
            road.AddPoint(point, index);
        road.roadPoints.ForEach(point => point.UpdateTangents(terrainData, false));

        // The old start may lie beyond the end of the new road.
        terrainData.startPointIndex = 0;
    }

    public void InitMe(TerrainManager terrainManager)
    {
        Scene.FindObject(HandlesName)?.DestroyNow();
        handles = new SceneObject(HandlesName);
        if (terrainManager.editMode)
            ShowViragePoints(handles, terrainManager.terrainData);
    }

    /// <summary>Rests every handle on the ground.</summary>
    public void ChangeRoadPointHeights() => handles?.GetAllInChildren<PointVirage>().ForEach(handle => handle.UpdateYPos());

    private static void ShowViragePoints(SceneObject parent, MyTerrainData terrainData)
    {
        foreach (var point in terrainData.roadData.roadPoints)
            parent.AddChild($"RoadPoint_{point.index}", point.position).Add(new PointVirage { dataIndex = point.index });
    }
}
