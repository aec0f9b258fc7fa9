namespace Skidvale.Game.Scenery;

/// <summary>A spot that borrows a particle while its activator is inside its trigger.</summary>
public sealed class ParticlePos : Component, ITriggerListener
{
    private int indexInPool = -1;

    public required ParticleManager manager;
    public int activatorIndex;
    public int particleType;

    public void OnTriggerEntered(Collider other)
    {
        if (IsActivator(other) && indexInPool < 0)
            indexInPool = manager.PlaceParticle(particleType, Transform.Position);
    }

    public void OnTriggerLeft(Collider other)
    {
        if (!IsActivator(other) || indexInPool < 0)
            return;
        manager.FreeParticle(particleType, indexInPool);
        indexInPool = -1;
    }

    private bool IsActivator(Collider other) => other.Owner.Tag == ParticleManager.tagToCompare[activatorIndex];
}
