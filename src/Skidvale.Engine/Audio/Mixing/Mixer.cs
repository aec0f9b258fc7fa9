namespace Skidvale.Engine.Audio;

/// <summary>
/// Adds up the playing sounds. The game's thread steers the voices while a sound card's thread calls <see cref="Mix"/>.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 48_000;
    public const int Channels = 2;

    private const int MaxVoices = 256;

    private readonly Lock gate = new();
    private readonly List<Voice> playing = new(MaxVoices);
    private readonly Stack<Voice> spare = new(MaxVoices);
    private Limiter limiter;

    /// <summary>Fills a buffer with the next samples, left and right in turn, each inside ±1.</summary>
    public void Mix(Span<float> stereo)
    {
        stereo.Clear();
        lock (gate)
        {
            for (var i = playing.Count - 1; i >= 0; i--)
            {
                var voice = playing[i];
                voice.AddTo(stereo);
                if (voice.IsOver)
                {
                    playing.RemoveAt(i);
                    spare.Push(voice);
                }
            }
        }

        limiter.Apply(stereo);
    }

    /// <summary>Keeps <see cref="Mix"/> waiting, so that all the changes of one frame are heard from the same sample.</summary>
    internal Lock.Scope Hold() => gate.EnterScope();

    /// <summary>Null when every voice is taken. The caller holds the mixer.</summary>
    internal Voice? Start(SoundClip clip, float seconds, in VoiceSettings settings)
    {
        if (playing.Count == MaxVoices)
            return null;

        var voice = spare.TryPop(out var used) ? used : new Voice(clip);
        voice.Start(clip, seconds, settings);
        playing.Add(voice);
        return voice;
    }
}
