/*
 * Keeps the decals in a ring: each hit writes slot hits % maxDecals, and every frame the filled
 * part of the array goes to the emitter.
 */
namespace Skidvale.Game.Scenery;

/// <summary>Leaves a particle at every hit. When they run out, the oldest is moved.</summary>
public sealed class ParticleDecalPool : SceneSingleton<ParticleDecalPool>
{
    private const float DecalSize = 3;

    private Particle[] particles = [];
    private int hits;

    public required ParticleEmitter decalParticleSystem;
    public int maxDecals = 10000;

    public void ParticleHit(Vector3 pos) => particles[hits++ % maxDecals] =
        decalParticleSystem.NewParticle() with { Position = pos, Size = DecalSize };

    protected override void OnInstanceCreate()
    {
        particles = new Particle[maxDecals];
        decalParticleSystem.Capacity = maxDecals;
    }

    /// <summary>
    /// Slots not yet hit are left out: after 3 hits 3 particles are sent, after 10001 still 10000.
    /// </summary>
    protected override void OnFrame() => decalParticleSystem.SetParticles(particles.AsSpan(0, Math.Min(hits, maxDecals)));
}
