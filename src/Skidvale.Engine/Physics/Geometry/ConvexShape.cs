using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Skidvale.Engine.Physics;

/// <summary>The hull of some points, rounded by a radius: one point makes a sphere, two a capsule, eight a box.</summary>
internal sealed class ConvexShape
{
    private Vector3[] points = [];
    private Vector3 centre;
    private float radius;

    public bool IsEmpty => points.Length == 0;

    public Bounds Box { get; private set; } = Bounds.Empty;

    public Handle Support => new(this);

    public void Set(ReadOnlySpan<Vector3> localPoints, in Matrix4x4 matrix, float rounding)
    {
        Array.Resize(ref points, localPoints.Length);
        radius = rounding;
        centre = Vector3.Zero;
        Box = Bounds.Empty;
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = Vector3.Transform(localPoints[i], matrix);
            centre += points[i] / points.Length;
            Box = Box.Including(points[i]);
        }

        Box = Box.Grown(radius);
    }

    /// <summary>The point of the shape that lies furthest in a direction.</summary>
    public Vector3 Furthest(Vector3 direction)
    {
        var best = centre;
        var bestReach = float.MinValue;
        foreach (var point in points)
        {
            var reach = Vector3.Dot(point, direction);
            if (reach > bestReach)
                (best, bestReach) = (point, reach);
        }

        return radius > 0 && direction.LengthSquared() > 1e-20f ? best + Vector3.Normalize(direction) * radius : best;
    }

    /// <summary>The shape as a value, for which the library's generic routines compile without virtual calls.</summary>
    public readonly struct Handle(ConvexShape shape) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result) => result = shape.Furthest(direction);

        public void GetCenter(out JVector point) => point = shape.centre;
    }
}
