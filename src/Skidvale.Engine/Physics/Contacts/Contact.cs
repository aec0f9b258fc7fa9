namespace Skidvale.Engine.Physics;

/// <summary>A collision, as one of its two colliders sees it.</summary>
/// <param name="Own">The collider on the listener's side.</param>
/// <param name="Other">The collider that it met.</param>
/// <param name="Point">Where they touch.</param>
/// <param name="Normal">The direction in which <paramref name="Own"/> is pushed.</param>
/// <param name="RelativeVelocity">How the other side moved against this one just before, in metres a second.</param>
public readonly record struct Contact(Collider Own, Collider Other, Vector3 Point, Vector3 Normal, Vector3 RelativeVelocity)
{
    /// <summary>How fast the two were closing, in metres a second.</summary>
    public float ImpactSpeed => Vector3.Dot(RelativeVelocity, Normal);

    internal Contact Mirrored => new(Other, Own, Point, -Normal, -RelativeVelocity);
}
