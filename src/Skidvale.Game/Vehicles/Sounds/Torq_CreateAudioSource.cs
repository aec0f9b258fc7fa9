namespace Skidvale.Game.Vehicles;

/// <summary>Makes and plays the sound sources of a car.</summary>
public static class Torq_CreateAudioSource
{
    private const float Inaudible = 0.002f;

    /// <summary>A silent source on a new child, at full volume as far out as the chase camera.</summary>
    public static SoundSource NewAudioSource(SceneObject parent, string name, SoundClip clip) =>
        parent.AddChild(name).Add(new SoundSource { Clip = clip, Spatial = true, MinDistance = 10, MaxDistance = 120 });

    public static SoundSource Loop(SceneObject parent, string name, SoundClip clip)
    {
        var source = NewAudioSource(parent, name, clip);
        source.Loop = true;
        source.Volume = 0;
        return source;
    }

    /// <summary>Keeps a loop going at a volume and pitch, and rests it while it could not be heard.</summary>
    public static void Hold(this SoundSource source, float volume, float pitch = 1)
    {
        source.Volume = volume;
        source.Pitch = pitch;
        if (volume < Inaudible)
            source.Stop();
        else if (!source.IsPlaying)
            source.Play();
    }
}
