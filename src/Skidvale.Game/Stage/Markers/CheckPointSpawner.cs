namespace Skidvale.Game.Stage;

/// <summary>Places the checkpoints and their markers, and tells the race clock where the race ends.</summary>
public sealed class CheckPointSpawner : Component
{
    /// <summary>Middle points from one checkpoint to the next.</summary>
    public const int SPACING = 200;

    /// <summary>Middle points that a car rolls on for after the finish; no checkpoint is nearer the lap's end.</summary>
    private const int RunOutPoints = 100;
    private const int PullOverPoints = 20;

    /// <summary>How far outside the edge a marker stands, in road widths.</summary>
    public const float MARKER_OFFSET = 0.2f;

    public required Template checkPointTemplate;
    public required (Template Left, Template Right) intermediateMarkers;
    public required (Template Left, Template Right) startMarkers;

    private List<RoadRow> rows = [];

    /// <summary>Moves from the first point towards the second, staying at the height of the first.</summary>
    public static Vector3 GetSidePos(Vector3 pos1, Vector3 pos2, int currentIndex, int totalIndex) =>
        pos1.LerpTo(pos2.WithY(pos1.Y), currentIndex / (float)totalIndex);

    public void InitMe(TerrainManager terrainManager)
    {
        rows = terrainManager.roadMeshManager.RowsFromStart();
        var mode = LevelManager.instance.selectedGlobalWorldData;
        var count = rows.Count < RunOutPoints ? 0 : (rows.Count - RunOutPoints) / SPACING + 1;
        var checkPointsParent = new SceneObject("CheckPointsParent");
        var checkPointDecoParent = new SceneObject("CheckPointsDecos");
        for (var number = 0; number < count; number++)
        {
            var index = number * SPACING;
            var isFinish = number == (mode.isCross ? 0 : count - 1);

            // In a race of laps the start line is crossed last.
            SpawnCheckPoint(index, mode.isCross ? Scalar.Wrap(number - 1, count) : number, isFinish, checkPointsParent);
            if (number == 0 || isFinish)
                SpawnMarkers(index, startMarkers, checkPointDecoParent);
            else if (mode.isContreLaMontre)
                SpawnMarkers(index, intermediateMarkers, checkPointDecoParent);
        }

        var clock = GlobalTimeManager.instance;
        (clock.checkpointAmount, clock.startIndex) = (count, 0);
        clock.endIndex = mode.isCross ? rows.Count : Math.Max(count - 1, 0) * SPACING;
    }

    /// <summary>The path of a car that has finished: from the centre line over to one edge, then along it.</summary>
    private Vector3[] GetSeveralNextPos(int index)
    {
        var toRight = Chance.Range(0, 2) == 1;
        return
        [
            .. Enumerable.Range(0, RunOutPoints).Select(step =>
            {
                var row = rows[(index + 1 + step) % rows.Count];
                return GetSidePos(row.middle, toRight ? row.right : row.left, step, PullOverPoints);
            }),
        ];
    }

    private void SpawnCheckPoint(int index, int indexCheckPoint, bool isFinish, SceneObject parent)
    {
        var (here, next) = (rows[index].middle, rows[LoopingIndex.GetNext(rows, index)].middle);
        var upright = Quaternion.Looking((next - here).WithY(0));
        var checkPoint = checkPointTemplate.Instantiate(here, upright, parent.Transform).Require<CheckPoint>();
        if (isFinish)
            checkPoint.InitMe(index, indexCheckPoint, GetSeveralNextPos(index));
        else
            checkPoint.InitMe(index, indexCheckPoint);
    }

    private void SpawnMarkers(int index, (Template Left, Template Right) markers, SceneObject parent)
    {
        var (row, next) = (rows[index], rows[LoopingIndex.GetNext(rows, index)]);
        var offset = (row.right - row.left) * MARKER_OFFSET;
        markers.Left.Instantiate(row.left - offset, Quaternion.Looking(next.left - row.left), parent.Transform);
        markers.Right.Instantiate(row.right + offset, Quaternion.Looking(next.right - row.right), parent.Transform);
    }
}
