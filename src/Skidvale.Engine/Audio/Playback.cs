namespace Skidvale.Engine.Audio;

/// <summary>
/// One playing of a clip, on the game's clock. It runs the same with or without a sound card; with one, a voice follows it.
/// </summary>
internal sealed class Playback(SoundClip clip)
{
    private Voice? voice;
    private bool stopped;

    /// <summary>Where it is heard from; null for an interface sound.</summary>
    public SoundSource? Source { get; private set; }

    /// <summary>Whether it is its source's own clip, rather than a sound played once over it.</summary>
    public bool IsMain { get; private set; }

    public float Volume { get; private set; }

    public float Seconds { get; private set; }

    public bool Paused { get; set; }

    public void Start(SoundClip newClip, SoundSource? source, bool isMain, float volume)
    {
        (clip, Source, IsMain, Volume) = (newClip, source, isMain, volume);
        (Seconds, Paused, stopped, voice) = (0, false, false, null);
    }

    public void Stop() => stopped = true;

    /// <summary>Moves on by one frame and tells the mixer how to sound. False once it is over.</summary>
    public bool Advance(float delta, Mixer? mixer)
    {
        if (stopped)
        {
            Release(fadeOut: true);
            return false;
        }

        var settings = CurrentSettings();
        if (voice is null)
            voice = mixer?.Start(clip, Seconds, settings);
        else
            voice.Settings = settings;

        Seconds += settings.Held ? 0 : delta * settings.Pitch;
        if (settings.Loop)
        {
            Seconds %= clip.Length;
        }
        else if (Seconds >= clip.Length)
        {
            Source?.Forget(this);
            Release(fadeOut: false);
            return false;
        }

        return true;
    }

    private VoiceSettings CurrentSettings()
    {
        var volume = Volume * Sound.Volume;
        return Source is { } source
            ? new VoiceSettings(
                source.EarGains() * volume, source.Pitch, IsMain && source.Loop, Paused || Sound.Paused, source.HighPass)
            : new VoiceSettings(new Vector2(volume), Pitch: 1, Loop: false, Held: false, HighPass: null);
    }

    private void Release(bool fadeOut)
    {
        if (voice is not null)
        {
            voice.Settings = voice.Settings with { Held = fadeOut };
            voice.Released = true;
        }

        (voice, Source) = (null, null);
    }
}
