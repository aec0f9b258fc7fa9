/*
 * Copies a body's velocities, inverse mass and inverse inertia, so that impulses can be tried and
 * summed without touching the body. Push changes only this copy, and a caller that wants the
 * result in the body must write it back.
 */
using Jitter2.Dynamics;

namespace Skidvale.Engine.Physics;

/// <summary>A working copy of a body's velocities, with what is needed to apply impulses to them.</summary>
internal struct Motion
{
    private readonly Vector3 inverseMass;
    private readonly Vector3 inverseInertiaX;
    private readonly Vector3 inverseInertiaY;
    private readonly Vector3 inverseInertiaZ;

    public Motion(ref RigidBodyData body)
    {
        var inverse = body.InverseInertiaWorld;
        inverseMass = body.InverseMassVector;
        // The inertia tensor is symmetric, so its upper half is enough, and these serve as rows or
        // columns alike.
        inverseInertiaX = new Vector3(inverse.M11, inverse.M12, inverse.M13);
        inverseInertiaY = new Vector3(inverse.M12, inverse.M22, inverse.M23);
        inverseInertiaZ = new Vector3(inverse.M13, inverse.M23, inverse.M33);
        Centre = new Pose(body.Position, body.Orientation);
        Velocity = body.Velocity;
        Spin = body.AngularVelocity;
    }

    /// <summary>The pose of the centre of mass.</summary>
    public Pose Centre { get; }

    public Vector3 Velocity { get; set; }

    public Vector3 Spin { get; set; }

    public readonly Vector3 VelocityFrom(Vector3 impulse) => impulse * inverseMass;

    /// <summary>
    /// The inverse inertia times the impulse, as a sum of columns. Like VelocityFrom it returns the
    /// change alone and applies nothing.
    /// </summary>
    public readonly Vector3 SpinFrom(Vector3 angularImpulse) =>
        inverseInertiaX * angularImpulse.X + inverseInertiaY * angularImpulse.Y + inverseInertiaZ * angularImpulse.Z;

    public void Push(Vector3 impulse, Vector3 angularImpulse)
    {
        Velocity += VelocityFrom(impulse);
        Spin += SpinFrom(angularImpulse);
    }
}
