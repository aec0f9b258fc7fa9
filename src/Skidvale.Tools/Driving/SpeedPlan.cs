namespace Skidvale.Tools.Driving;

/// <summary>
/// The fastest that a careful driver passes each road point, in m/s: what its bend allows, and braking for the next.
/// </summary>
public sealed class SpeedPlan
{
    /// <summary>A bend is measured over this many points each way, which smooths it as a racing line does.</summary>
    private const int Span = 4;

    private const float NoLimit = 100f;

    private readonly float[] speeds;

    /// <param name="road">The closed centre line.</param>
    /// <param name="cornering">The sideways acceleration to dare, in m/s².</param>
    /// <param name="braking">The deceleration to count on, in m/s².</param>
    public SpeedPlan(IReadOnlyList<Vector3> road, float cornering, float braking)
    {
        speeds = new float[road.Count];
        for (var index = 0; index < road.Count; index++)
        {
            Vector2 arriving = (Point(index) - Point(index - Span)).Xz, leaving = (Point(index + Span) - Point(index)).Xz;
            var curvature = arriving.AngleTo(leaving) * Scalar.DegreesToRadians / leaving.Length();
            speeds[index] = MathF.Min(MathF.Sqrt(cornering / curvature), NoLimit);
        }

        // Twice round, because the braking for the first bend can begin before the lap ends.
        for (var index = 2 * road.Count - 1; index >= 0; index--)
        {
            var step = Point(index + 1) - Point(index);
            var slowing = MathF.Max(braking * step.Length() - PhysicsWorld.Gravity.Y * step.Y, 0f);
            speeds[index % road.Count] = MathF.Min(this[index], MathF.Sqrt(this[index + 1] * this[index + 1] + 2f * slowing));
        }

        Vector3 Point(int index) => road[Scalar.Wrap(index, road.Count)];
    }

    public float this[int index] => speeds[Scalar.Wrap(index, speeds.Length)];
}
