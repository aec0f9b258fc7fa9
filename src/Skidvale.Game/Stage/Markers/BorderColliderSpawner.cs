namespace Skidvale.Game.Stage;

/// <summary>Lines both sides of the road with invisible walls that notice a car straying too far.</summary>
public sealed class BorderColliderSpawner : Component
{
    /// <summary>How far outside each edge the walls stand, in road widths.</summary>
    public const float WALL_DISTANCE = 3;

    private const int RowsPerPiece = 4;
    private const float WallHeight = 100;
    private const int RowsPerArea = 10;
    private const float AreaReach = 25;

    /// <summary>A trigger box of unit size.</summary>
    public required Template wallTemplate;

    /// <summary>Further walls, laid only for the bend recorder.</summary>
    public (string Name, Template Template, float Distance)[] recordingLines = [];

    /// <summary>Squares around the road, each as its least x, greatest x, least z and greatest z.</summary>
    public readonly List<Vector4> listeMinX_MaxX_MinZ_MaxZ = [];

    public void InitMe(TerrainManager terrainManager)
    {
        var road = terrainManager.roadMeshManager;
        GenererColliderBordures(road, "BordureColliders", wallTemplate, WALL_DISTANCE);
        if (VirageManager.recording is not null)
            Array.ForEach(recordingLines, line => GenererColliderBordures(road, line.Name, line.Template, line.Distance));

        for (var row = 0; row < road.allMiddlePoints.Count; row += RowsPerArea)
        {
            var centre = road.allMiddlePoints[row];
            listeMinX_MaxX_MinZ_MaxZ.Add(
                new Vector4(centre.X - AreaReach, centre.X + AreaReach, centre.Z - AreaReach, centre.Z + AreaReach));
        }
    }

    /// <summary>Lays a wall on each side, so many road widths outside the edge; −0.5 is the centre line.</summary>
    public static void GenererColliderBordures(RoadMeshManager road, string parentName, Template template, float distance)
    {
        var parent = new SceneObject(parentName).Transform;
        void LayPiece(List<Vector3> edge, List<Vector3> other, int row)
        {
            Vector3 Outside(int i) => edge[i] + (edge[i] - other[i]) * distance;
            var start = Outside(row);
            var along = (Outside(LoopingIndex.GetNextPlus(edge, row, RowsPerPiece)) - start).WithY(0);
            var piece = template.Instantiate(start + along / 2, Quaternion.Looking(along), parent);
            piece.Transform.LocalScale = new Vector3(1, WallHeight, along.Length());
        }

        for (var row = 0; row < road.allLeftPoints.Count; row += RowsPerPiece)
        {
            LayPiece(road.allLeftPoints, road.allRightPoints, row);
            LayPiece(road.allRightPoints, road.allLeftPoints, row);
        }
    }

    /// <summary>Whether a position is too near the road for a tree.</summary>
    public bool IsInsideBox(Vector3 pos)
    {
        foreach (var area in listeMinX_MaxX_MinZ_MaxZ)
        {
            if (pos.X >= area.X && pos.X <= area.Y && pos.Z >= area.Z && pos.Z <= area.W)
                return true;
        }

        return false;
    }
}
