namespace Skidvale.Game.Data;

/// <summary>A car's statistics: the value reached so far, and the ceiling of its upgrades. Speeds are in km/h.</summary>
public sealed class VehicleStats
{
    public float maxSpeed;
    public float currentSpeed;
    public float maxAcceleration;
    public float currentAcceleration;
    public float maxManiabilite;
    public float currentManiabilite;
    public float maxTurbo;
    public float currentTurbo;
}
