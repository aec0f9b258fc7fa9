namespace Skidvale.Game.Vehicles;

/// <summary>
/// A helper that follows the player's car along the road's centre line. On any other car it switches itself off.
/// </summary>
public abstract class BendAid : Component
{
    /// <summary>The road point that the car is at.</summary>
    public int lastIndex { get; private set; } = -1;

    protected List<Vector3> points { get; private set; } = [];

    protected override void OnFirstFrame()
    {
        if (Get<TimeRecorder>() is not { isPlayer: true }
            || Scene.Find<RoadMeshManager>() is not { allMiddlePoints.Count: > 0 } road)
        {
            Enabled = false;
            return;
        }

        points = road.allMiddlePoints;
        lastIndex = VehicleInGameSpawner.instance.playerStartPos;
    }

    /// <summary>Steps one point forwards or back if that is nearer to the car, and says whether it did.</summary>
    protected bool TrackRoadPoint()
    {
        var before = lastIndex;
        var (next, previous) = (LoopingIndex.GetNext(points, before), LoopingIndex.GetPrevious(points, before));
        var distance = DistanceTo(before);
        lastIndex = DistanceTo(next) < distance ? next : DistanceTo(previous) < distance ? previous : before;
        return lastIndex != before;
    }

    private float DistanceTo(int index) => Vector3.DistanceSquared(Transform.Position, points[index]);
}
