namespace Skidvale.Game.Stage;

/// <summary>Finds the surface to stand something on.</summary>
public static class Ground
{
    /// <summary>How far above and below a point the ground is looked for, in metres.</summary>
    private const float Reach = 50f;

    /// <summary>The topmost surface of those layers at the point, or the point itself where there is none.</summary>
    public static Vector3 Below(Vector3 point, LayerMask layers) =>
        PhysicsWorld.Raycast(point + Vector3.Up * Reach, Vector3.Down, out var hit, 2f * Reach, layers) ? hit.Point : point;
}
