namespace Skidvale.Game.Stage;

/// <summary>
/// Finds the road's bends, gives each a trigger for its indicator and a brake zone, and measures distances along the road.
/// Its indexes count middle points from the start line.
/// </summary>
public sealed class VolantDebug : SceneSingleton<VolantDebug>
{
    /// <summary>Middle points that a trigger stands before the place it is meant for.</summary>
    private const int LeadPoints = 7;
    private const float FullLockDegrees = 30;

    /// <summary>What a bend of each level adds to a lap's time, in the race clock's own unit.</summary>
    private static readonly float[] TimeWeights = [0.618f, 0.618f, 0.382f, 0.175f, 0.15f, 0.13f, 0.1f];

    /// <summary>For levels 0 to 6, the speed in km/h at which a computer driver may enter a bend.</summary>
    public required float[] maximumSpeeds;

    /// <summary>The typical bend value of levels 0 to 7. With points 4 m apart, a value is about 9.9 ÷ the radius.</summary>
    public required float[] angles;
    public required Template virageImageCollider;
    public required Template brakeZonePrefab;
    public int currentAngleIndex;
    public float multiplicateur = 1.3f;
    public IndcatorGroup[] indcatorGroups = [];
    public List<Vector3> middlePoints = [];
    public RoadIndication[] roadIndications = [];
    public List<VirageGroup> virageGroupList = [];

    /// <summary>The turn at the second point in degrees, seen from above; positive to the left.</summary>
    public static float GetAngle(Vector3 p1, Vector3 p2, Vector3 p3)
    {
        var (into, onward) = ((p2 - p1).Xz, (p3 - p2).Xz);
        return MathF.Atan2(into.CrossWith(onward), Vector2.Dot(into, onward)) * Scalar.RadiansToDegrees;
    }

    public void InitMe()
    {
        var terrain = TerrainManager.instance;
        FindAngles(ListManager.MoveFirstElement(terrain.terrainData.startPointIndex, terrain.roadMeshManager.allMiddlePoints));
        var directionIndicatorParent = new SceneObject("DirectionIndicators");
        var brakeZoneParents = new SceneObject("BrakeZones");
        foreach (var (index, group) in virageGroupList.Index())
        {
            var previous = virageGroupList[LoopingIndex.GetPrevious(virageGroupList, index)];
            group.spawnIndex = LoopingIndex.GetPreviousMinus(middlePoints, previous.endIndex, LeadPoints);
            var indicator = Place(virageImageCollider, group.spawnIndex, directionIndicatorParent);
            indicator.GetInChildren<DirectionalTrigger>()?.virageGroup = group;
            var brakeIndex = LoopingIndex.GetPreviousMinus(middlePoints, group.startIndex, LeadPoints);
            Place(brakeZonePrefab, brakeIndex, brakeZoneParents).Require<BrakeZone>().InitMe(group);
        }
    }

    /// <summary>Analyses a closed centre line. The value of a point describes the turn at the next one.</summary>
    public void FindAngles(List<Vector3> points)
    {
        middlePoints = points;
        roadIndications =
        [
            .. points.Select((point, i) =>
            {
                var angle = GetAngle(point, points[(i + 1) % points.Count], points[(i + 2) % points.Count]);
                return GetInfosFromValue(angle / -FullLockDegrees * multiplicateur, point, i);
            }),
        ];
        virageGroupList = BendGrouping.Group(roadIndications);
    }

    public RoadIndication GetInfosFromValue(float value, Vector3 position, int index)
    {
        var level = RoadIndication.STRAIGHT_LEVEL;
        while (level > 0 && MathF.Abs(value) >= (angles[level] + angles[level - 1]) / 2)
            level--;
        return new RoadIndication(value > 0 ? Direction.RIGHT : Direction.LEFT, level, position, index);
    }

    /// <summary>
    /// Metres of road forward from the first index to the second, or 0 when the second seems to lie behind the first.
    /// The number of points, as the second index, stands for the end of the lap.
    /// </summary>
    /// <param name="force">Measures forward even when that is most of a lap.</param>
    public float GetDistanceBetweenTwoIndexes(int index1, int index2, bool force = false)
    {
        var count = roadIndications.Length;
        var tier = (int)(count / 2.5);
        var isAhead = index1 < index2 ? force || index1 >= tier || index2 <= 2 * tier : index2 < tier && index1 > 2 * tier;
        if (!isAhead || count == 0)
            return 0;

        var metres = 0f;
        for (var i = index1 + 1; i <= (index1 < index2 ? index2 : index2 + count); i++)
            metres += roadIndications[i % count].distance;
        return metres;
    }

    /// <summary>The point that lies about <paramref name="distance"/> metres before another.</summary>
    public int FindRoadPointIndexAtDistance(float distance, int startIndex)
    {
        var index = startIndex;
        while ((distance -= roadIndications[index].distance) > 0)
            index = LoopingIndex.GetPrevious(middlePoints, index);
        return index;
    }

    public float GetSecondsForVirages() =>
        virageGroupList.Sum(group => TimeWeights[Math.Min(group.level, TimeWeights.Length - 1)]);

    public float GetSteerAngle() => angles[currentAngleIndex];

    public void ShowIcon(VirageGroup group) =>
        Array.Find(indcatorGroups, family => family.IsSearchedGroup(group.level, group.direction))?.ShowUiIndicator(group);

    private SceneObject Place(Template template, int index, SceneObject parent)
    {
        var ahead = middlePoints[LoopingIndex.GetNext(middlePoints, index)] - middlePoints[index];
        return template.Instantiate(middlePoints[index], Quaternion.Looking(ahead), parent.Transform);
    }
}
