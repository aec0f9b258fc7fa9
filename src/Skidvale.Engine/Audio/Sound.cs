namespace Skidvale.Engine.Audio;

/// <summary>Everything that is being played, and the controls that apply to all of it.</summary>
public static class Sound
{
    private static readonly List<Playback> playing = [];
    private static readonly Stack<Playback> spare = [];

    /// <summary>Holds every source where it is. Interface sounds go on.</summary>
    public static bool Paused { get; set; }

    /// <summary>The gain of the whole mix, ahead of the limiter.</summary>
    public static float Volume { get; set; } = 1;

    /// <summary>What renders the sound. Without one the game is silent, and clips still take their time.</summary>
    public static Mixer? Output { get; set; }

    /// <summary>How many clips are under way, heard or not.</summary>
    public static int PlayingCount => playing.Count;

    /// <summary>Plays an interface sound: the same in both ears, through a pause and across a scene change.</summary>
    public static void Play(SoundClip clip, float volume = 1) => Start(clip, null, isMain: false, volume);

    internal static Playback Start(SoundClip clip, SoundSource? source, bool isMain, float volume)
    {
        var playback = spare.TryPop(out var used) ? used : new Playback(clip);
        playback.Start(clip, source, isMain, Sanitise(volume, 1));
        playing.Add(playback);
        return playback;
    }

    internal static void StopAllOf(SoundSource source)
    {
        foreach (var playback in playing)
        {
            if (playback.Source == source)
                playback.Stop();
        }
    }

    /// <summary>One stray NaN would silence the limiter for good.</summary>
    internal static float Sanitise(float value, float max) => float.IsNaN(value) ? 0 : Math.Clamp(value, 0, max);

    internal static void Update(float realDelta)
    {
        if (Output is not { } mixer)
        {
            Advance(realDelta, null);
            return;
        }

        using (mixer.Hold())
            Advance(realDelta, mixer);
    }

    internal static void Reset()
    {
        playing.ForEach(playback => playback.Stop());
        Update(0);
        (Paused, Volume, Output) = (false, 1, null);
    }

    private static void Advance(float delta, Mixer? mixer)
    {
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            if (!playing[i].Advance(delta, mixer))
            {
                spare.Push(playing[i]);
                playing.RemoveAt(i);
            }
        }
    }
}
