/*
 * Shows a road point as a green sphere, which UpdateYPos rests on the ground without writing the
 * new height back to the road data.
 */
namespace Skidvale.Game.Stage;

/// <summary>The level editor's handle on one control point of the road.</summary>
public sealed class PointVirage : Component
{
    private const float Radius = 7;
    private const float RayHeight = 2000;
    /// <summary>
    /// Cast from 2000, the ray ends at height -100; ground lower than that counts as missing, which
    /// puts the handle at 0.
    /// </summary>
    private const float RayLength = 2100;

    public required int dataIndex;

    public void UpdateYPos()
    {
        var above = Transform.Position.WithY(RayHeight);
        var found = PhysicsWorld.Raycast(above, Vector3.Down, out var hit, RayLength, Layers.Ground);
        Transform.Position = Transform.Position.WithY(found ? hit.Point.Y : 0);
    }

    protected override void OnCreate() =>
        Owner.Add(new MeshRenderer { Mesh = Primitives.Sphere(Radius, 8), Material = CommonMaterials.Unlit(Color.Green) });
}
