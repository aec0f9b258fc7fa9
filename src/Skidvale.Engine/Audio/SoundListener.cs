namespace Skidvale.Engine.Audio;

/// <summary>The ears that spatial sources are heard with. Of several, the one enabled last listens.</summary>
public sealed class SoundListener : Component
{
    private static readonly List<SoundListener> enabled = [];

    internal static SoundListener? Current => enabled.Count > 0 ? enabled[^1] : null;

    protected override void OnEnable() => enabled.Add(this);

    protected override void OnDisable() => enabled.Remove(this);
}
