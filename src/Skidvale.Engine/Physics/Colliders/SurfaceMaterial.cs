namespace Skidvale.Engine.Physics;

/// <summary>
/// How a collider's surface grips and rebounds. Two touching surfaces use the lesser friction and the mean bounce.
/// </summary>
public sealed record SurfaceMaterial(string Name, float Friction, float StaticFriction, float Bounce)
{
    /// <summary>What a collider without a material behaves like.</summary>
    public static SurfaceMaterial Plain { get; } = new("Plain", 0.6f, 0.6f, 0);
}
