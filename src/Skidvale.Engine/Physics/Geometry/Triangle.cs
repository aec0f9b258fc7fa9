using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Skidvale.Engine.Physics;

/// <summary>One triangle of a mesh collider.</summary>
internal readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C) : ISupportMappable
{
    /// <summary>How far past its edges a ray still hits, as a share of the triangle, so that none slips through a seam.</summary>
    private const float SeamOverlap = 2e-4f;

    /// <summary>Perpendicular to the face, twice as long as its area.</summary>
    public Vector3 AreaNormal => Vector3.Cross(B - A, C - A);

    public Bounds Box => new Bounds(A, A).Including(B).Including(C);

    public Triangle Shifted(Vector3 offset) => new(A + offset, B + offset, C + offset);

    /// <summary>Casts a ray at either side; <paramref name="weights"/> are the shares of B and C in the point hit.</summary>
    public bool Cast(Vector3 origin, Vector3 direction, out float distance, out Vector2 weights)
    {
        var toB = B - A;
        var toC = C - A;
        var across = Vector3.Cross(direction, toC);
        var scale = 1 / Vector3.Dot(toB, across);
        var fromA = origin - A;
        var along = Vector3.Cross(fromA, toB);
        weights = new Vector2(Vector3.Dot(fromA, across), Vector3.Dot(direction, along)) * scale;
        distance = Vector3.Dot(toC, along) * scale;
        return weights.X >= -SeamOverlap && weights.Y >= -SeamOverlap && weights.X + weights.Y <= 1 + SeamOverlap
            && distance >= 0;
    }

    public void SupportMap(in JVector direction, out JVector result)
    {
        float a = Vector3.Dot(A, direction), b = Vector3.Dot(B, direction), c = Vector3.Dot(C, direction);
        result = a >= b && a >= c ? A : b >= c ? B : C;
    }

    public void GetCenter(out JVector point) => point = (A + B + C) / 3;
}
