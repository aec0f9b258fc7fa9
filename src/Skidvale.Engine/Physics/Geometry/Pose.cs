/*
 * Carries points and directions between local and world space, singly or by matrix. The way to
 * local takes the conjugate for the inverse, which holds only for a unit rotation, so Of
 * normalises the one it reads.
 */
namespace Skidvale.Engine.Physics;

/// <summary>A position and a rotation, without scale.</summary>
internal readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Origin => new(Vector3.Zero, Quaternion.Identity);

    public Matrix4x4 Matrix => Matrix4x4.CreateFromQuaternion(Rotation) with { Translation = Position };

    /// <summary>
    /// Going to local subtracts the position before turning, so a matrix that turns first must add
    /// the negated position already turned.
    /// </summary>
    public Matrix4x4 InverseMatrix =>
        Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Rotation)) with { Translation = DirectionToLocal(-Position) };

    public static Pose Of(Transform transform) => new(transform.Position, Quaternion.Normalize(transform.Rotation));

    public static Pose Blend(Pose from, Pose to, float share) =>
        new(Vector3.Lerp(from.Position, to.Position, share), Quaternion.Lerp(from.Rotation, to.Rotation, share));

    public Vector3 DirectionToWorld(Vector3 direction) => Vector3.Transform(direction, Rotation);

    public Vector3 DirectionToLocal(Vector3 direction) => Vector3.Transform(direction, Quaternion.Conjugate(Rotation));

    public Vector3 PointToWorld(Vector3 point) => Position + DirectionToWorld(point);

    public Vector3 PointToLocal(Vector3 point) => DirectionToLocal(point - Position);
}
