namespace Skidvale.Game.Stage;

/// <summary>Owns the parents of the bend signs. Races leave them empty: their signs come with the roadside.</summary>
public sealed class SignSpawner : Component
{
    /// <summary>A bend needs more turning points than this to earn a sign.</summary>
    public const int SHORTEST_BEND = 20;

    private const float SignOffset = 0.2f;

    /// <summary>A bend needs more points than this to be noted by hand.</summary>
    private const int ShortestNotedBend = 10;

    public required Template virageDroite;
    public required Template virageGauche;
    public required Template virageImageCollider;

    /// <summary>The runs of points that turn the same way, once <see cref="SetVirageSignals"/> has looked for them.</summary>
    public readonly List<TurningRun> virages = [];

    private RoadMeshManager? road;
    private Transform? signParent;
    private Transform? directionIndicatorParent;

    public static bool IsSameSide(float angle1, float angle2) => angle1 * angle2 > 0;

    /// <summary>The upward part of the direction from one point to the other.</summary>
    public static Vector3 getDir(Vector3 pos1, Vector3 pos2) => Vector3.Up * (pos2 - pos1).Normalized.Y;

    /// <summary>Notes a bend by its mean turn per point, unless it is too short.</summary>
    public bool AddVirage(float sumAngles, int countPoints, int indexRoadPoint)
    {
        if (countPoints <= ShortestNotedBend)
            return false;

        virages.Add(new TurningRun(indexRoadPoint, sumAngles / countPoints));
        return true;
    }

    public void InitMe(TerrainManager terrainManager)
    {
        road = terrainManager.roadMeshManager;
        signParent = new SceneObject("Signs").Transform;
        directionIndicatorParent = new SceneObject("DirectionIndicators").Transform;
    }

    /// <summary>Puts a sign on the outside of every long bend, facing the oncoming driver.</summary>
    public void SetVirageSignals()
    {
        if (road is null)
            return;

        var middle = road.allMiddlePoints;
        virages.Clear();
        virages.AddRange(TurningRun.FindAll(middle));
        foreach (var bend in virages.Where(bend => bend.pointCount > SHORTEST_BEND))
        {
            var (start, before) = (bend.startIndex, LoopingIndex.GetPrevious(middle, bend.startIndex));
            var ahead = middle[LoopingIndex.GetNext(middle, start)] - middle[start];
            virageImageCollider.Instantiate(middle[start], Quaternion.Looking(ahead), directionIndicatorParent);

            var (sign, inside, outside) = bend.angle > 0
                ? (virageGauche, road.allLeftPoints, road.allRightPoints)
                : (virageDroite, road.allRightPoints, road.allLeftPoints);
            Vector3 Beside(int row) => outside[row] + (outside[row] - inside[row]) * SignOffset;
            sign.Instantiate(Beside(start), Quaternion.Looking((Beside(before) - Beside(start)).WithY(0)), signParent);
        }
    }
}
