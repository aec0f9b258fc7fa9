namespace Skidvale.Game.Scenery;

/// <summary>A spot that borrows a particle while its activator is inside its trigger.</summary>
public sealed class ParticlePos : Component, ITriggerListener
{
    private int indexInPool = -1;
    private int activatorIndex;
    private Vector3 pos;

    public int particleType;

    /// <summary>Fixes the spot where it stands now.</summary>
    /// <param name="activator">Which of <see cref="ParticleManager.tagToCompare"/> wakes it.</param>
    public void InitMe(int activator) => (pos, activatorIndex) = (Transform.Position, activator);

    public void OnTriggerEntered(Collider other)
    {
        if (IsActivator(other) && indexInPool < 0)
            indexInPool = ParticleManager.instance.PlaceParticle(particleType, pos);
    }

    public void OnTriggerLeft(Collider other)
    {
        if (!IsActivator(other) || indexInPool < 0)
            return;
        ParticleManager.instance.FreeParticle(particleType, indexInPool);
        indexInPool = -1;
    }

    private bool IsActivator(Collider other) => other.Owner.Tag == ParticleManager.tagToCompare[activatorIndex];
}
