namespace Skidvale.Game.Stage;

/// <summary>A place on a curve, the way it faces and its texture coordinate along the curve.</summary>
public readonly record struct OrientedPoint(Vector3 position, Quaternion rotation, float vCoordinate = 0)
{
    public Vector3 LocalToWorld(Vector3 point) => position + rotation * point;

    public Vector3 WorldToLocal(Vector3 point) => Quaternion.Inverse(rotation) * (point - position);

    public Vector3 LocalToWorldDirection(Vector3 direction) => rotation * direction;
}
