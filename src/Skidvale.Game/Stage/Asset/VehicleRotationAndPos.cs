namespace Skidvale.Game.Stage;

/// <summary>A place for a car, with its Euler angles.</summary>
public sealed class VehicleRotationAndPos
{
    public Vector3 pos;
    public Vector3 rotation;
}
