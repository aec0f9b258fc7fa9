namespace Skidvale.Engine.Physics;

/// <summary>One ray of a batch; see <see cref="PhysicsWorld.RaycastMany"/>.</summary>
public readonly record struct RayQuery(
    Vector3 Origin, Vector3 Direction, float Distance, LayerMask Layers, bool HitTriggers = false);
