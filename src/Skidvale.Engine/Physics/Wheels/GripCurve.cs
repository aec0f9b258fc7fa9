namespace Skidvale.Engine.Physics;

/// <summary>
/// A tyre's grip against its slip in one direction: it rises to a peak, then eases off to a sliding value.
/// Grip is a share of the load on the tyre, and both values are multiplied by <paramref name="Stiffness"/>.
/// </summary>
public readonly record struct GripCurve(float PeakSlip, float PeakGrip, float SlidingSlip, float SlidingGrip, float Stiffness)
{
    /// <summary>The most grip there is at a slip, whichever its sign.</summary>
    internal float Limit(float slip) =>
        Stiffness * Scalar.Lerp(PeakGrip, SlidingGrip, Scalar.InverseLerp(PeakSlip, SlidingSlip, MathF.Abs(slip)));

    /// <summary>The sliding speed that a unit of impulse costs, when rolling at a speed under a load impulse.</summary>
    internal float Softness(float speed, float load) => speed * PeakSlip / MathF.Max(PeakGrip * Stiffness * load, 1e-6f);
}
