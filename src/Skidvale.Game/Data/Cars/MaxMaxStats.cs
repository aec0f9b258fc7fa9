namespace Skidvale.Game.Data;

/// <summary>The value that fills each statistic's bar in the garage.</summary>
public sealed class MaxMaxStats
{
    public float maxSpeed;
    public float maxAcceleration;
    public float maxManiabilite;
    public float maxTurbo;
}
