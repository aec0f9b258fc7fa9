namespace Skidvale.Game.Scenery;

/// <summary>One particle of a pool.</summary>
public sealed class ParticleItem
{
    public bool free = true;
    public Particle particle;
}
