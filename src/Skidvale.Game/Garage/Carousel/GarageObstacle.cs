namespace Skidvale.Game.Garage;

/// <summary>A piece of the showroom that vanishes while it stands between the camera and the car.</summary>
public sealed class GarageObstacle : Component, ITriggerListener
{
    public void OnTriggerEntered(Collider other) => Require<MeshRenderer>().Enabled = false;

    public void OnTriggerLeft(Collider other) => Require<MeshRenderer>().Enabled = true;
}
