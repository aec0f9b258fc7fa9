/*
 * Splits a list of points into runs by the sign of the turn: FindAll walks it once, and Add
 * extends the newest run until the side changes.
 */
namespace Skidvale.Game.Stage;

/// <summary>Consecutive middle points that all turn the same way, however slightly.</summary>
public sealed class TurningRun(int startIndex, float firstAngle)
{
    public readonly int startIndex = startIndex;
    public int endIndex = startIndex;

    /// <summary>The whole turn in degrees, positive to the left.</summary>
    public float angle = firstAngle;
    public int pointCount = 1;
    public int sharpestIndex = startIndex;

    private float sharpest = MathF.Abs(firstAngle);

    public static List<TurningRun> FindAll(List<Vector3> points)
    {
        var runs = new List<TurningRun>();
        for (var i = 0; i < points.Count - 2; i++)
        {
            var turn = VolantDebug.GetAngle(points[i], points[i + 1], points[i + 2]);
            // Comes before the side is tested, so a finished run's end is also the start index of
            // the next run.
            runs.LastOrDefault()?.endIndex = i;
            // A turn of exactly 0 matches neither side and stands as a run alone.
            if (runs is [.., var run] && SignSpawner.IsSameSide(run.angle, turn))
                run.Add(i, turn);
            else
                runs.Add(new TurningRun(i, turn));
        }

        return runs;
    }

    private void Add(int index, float turn)
    {
        angle += turn;
        pointCount++;
        if (MathF.Abs(turn) > sharpest)
            (sharpest, sharpestIndex) = (MathF.Abs(turn), index);
    }
}
