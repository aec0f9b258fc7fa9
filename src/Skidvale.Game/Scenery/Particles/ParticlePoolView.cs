namespace Skidvale.Game.Scenery;

/// <summary>Shows the taken particles of one of the <see cref="ParticleManager"/>'s pools.</summary>
public sealed class ParticlePoolView : Component
{
    public required List<ParticleItem> pool;
    public required ParticleEmitter emitter;

    protected override void OnFrame()
    {
        emitter.Clear();
        foreach (var item in pool)
        {
            if (!item.free)
                emitter.Emit(item.particle);
        }
    }
}
