namespace Skidvale.Game.Scenery;

/// <summary>Keeps its object on the ground plane under the race camera, facing the same way.</summary>
public sealed class FollowPlayer : Component
{
    public required Transform TorqCameraTransform;

    protected override void OnFrame()
    {
        Transform.Position = TorqCameraTransform.Position.WithY(0);
        Transform.Rotation = Quaternion.Around(Vector3.Up, TorqCameraTransform.Euler.Y);
    }
}
