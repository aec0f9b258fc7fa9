namespace Skidvale.Game.Data;

/// <summary>What one upgrade adds to each statistic.</summary>
public sealed class StatEvolution
{
    public int speed;
    public int acceleration;
    public int maniabilite;
    public int turbo;
}
