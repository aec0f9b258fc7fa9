namespace Skidvale.Game.Scenery;

/// <summary>Lends particles to the marked spots of a scene. Whoever fills a pool also shows its particles.</summary>
public sealed class ParticleManager : SceneSingleton<ParticleManager>
{
    public static readonly Vector3 farAway = new(0, -200, 0);

    /// <summary>The tags of the activators, by activator index.</summary>
    public static readonly IReadOnlyList<string> tagToCompare = ["treeParticleActivator", "grassParticleActivator"];

    private readonly Dictionary<int, List<ParticleItem>> particlesPool = [];

    /// <summary>Gives the pool of a type, empty at first.</summary>
    public List<ParticleItem> InitPoolPerIndex(int particleType) => particlesPool.ListAt(particleType);

    /// <summary>Takes the first free particle and gives its index, or -1 when none is free.</summary>
    public int PlaceParticle(int particleType, Vector3 pos)
    {
        var pool = particlesPool.ListAt(particleType);
        var index = pool.FindIndex(item => item.free);
        if (index >= 0)
            (pool[index].free, pool[index].particle.Position) = (false, pos);
        return index;
    }

    public void FreeParticle(int particleType, int indexInPool)
    {
        var item = particlesPool[particleType][indexInPool];
        (item.free, item.particle.Position) = (true, farAway);
    }
}
