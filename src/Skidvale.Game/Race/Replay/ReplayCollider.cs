namespace Skidvale.Game.Race;

/// <summary>An unseen gate across the road. When the replayed car goes through, the camera moves on.</summary>
public sealed class ReplayCollider : Component
{
    public void EnableMe() => Owner.Active = true;

    public void SetPositionAndRotation(Vector3 position, Vector3 posToLookAt)
    {
        Transform.Position = position;
        Transform.LookAt(posToLookAt);
    }

    public void ChangeCameraPos() => ReplayCamera.instance.changeNow = true;
}
