/*
 * Builds a capsule as a segment of two points swelled by a radius, leaving ray casts to the base
 * class.
 */
namespace Skidvale.Engine.Physics;

/// <summary>A capsule along its object's up axis.</summary>
public sealed class CapsuleCollider : Collider
{
    public Vector3 Centre { get; set => Reshape(ref field, value); }

    public float Radius { get; set => Reshape(ref field, value); } = 0.5f;

    /// <summary>From tip to tip.</summary>
    public float Height { get; set => Reshape(ref field, value); } = 2;

    private protected override void BuildShape()
    {
        var radius = Radius * MathF.Max(ScaleAlong(Vector3.UnitX), ScaleAlong(Vector3.UnitZ));
        // The radius is already scaled, so it is divided by the up scale before LocalToShape
        // stretches the segment. A height below the diameter leaves a sphere.
        var halfAxis = Vector3.UnitY * MathF.Max(0, Height / 2 - radius / MathF.Max(ScaleAlong(Vector3.UnitY), 1e-6f));
        Shape.Set([Centre - halfAxis, Centre + halfAxis], LocalToShape, radius);
    }
}
