namespace Skidvale.Engine.Audio;

/// <summary>One clip being rendered by the mixer. Gain and pitch glide to their settings, so no change makes a click.</summary>
internal sealed class Voice(SoundClip clip)
{
    private const float GainGlide = 1 / (0.008f * Mixer.SampleRate);
    private const float PitchGlide = 1 / (0.02f * Mixer.SampleRate);
    private const float Inaudible = 1e-4f;

    private double frame;
    private Vector2 gain;
    private float pitch;
    private Filter leftFilter;
    private Filter rightFilter;

    public VoiceSettings Settings { get; set; }

    /// <summary>Whether its player has let go of it, so that it may be reused once it is over.</summary>
    public bool Released { get; set; }

    public bool IsOver => Released && (ReachedEnd || (Settings.Held && IsSilent));

    private bool ReachedEnd => !Settings.Loop && frame >= clip.FrameCount;

    private Vector2 TargetGain => Settings.Held ? Vector2.Zero : Settings.Gain;

    private bool IsSilent => MathF.Max(gain.X, gain.Y) < Inaudible;

    public void Start(SoundClip newClip, float seconds, in VoiceSettings settings)
    {
        clip = newClip;
        frame = (double)seconds * clip.SampleRate;
        Settings = settings;
        Released = false;
        pitch = settings.Pitch;
        leftFilter = rightFilter = default;

        // A clip played from its beginning keeps its own attack; anything else is entered mid-wave and fades in.
        gain = settings.Loop || seconds > 0 ? Vector2.Zero : TargetGain;
    }

    public void AddTo(Span<float> stereo)
    {
        var target = TargetGain;
        var muted = IsSilent && target == Vector2.Zero;
        if (muted && Settings.Held)
            return;

        if (Settings.HighPass is { } highPass)
        {
            leftFilter.Tune(highPass.Frequency, highPass.Resonance, Mixer.SampleRate);
            rightFilter.Tune(highPass.Frequency, highPass.Resonance, Mixer.SampleRate);
        }

        var framesPerStep = (double)clip.SampleRate / Mixer.SampleRate;
        for (var i = 0; i + 1 < stereo.Length && !ReachedEnd; i += 2)
        {
            if (frame >= clip.FrameCount)
                frame %= clip.FrameCount;

            if (!muted)
            {
                gain += (target - gain) * GainGlide;
                var sample = Filtered(clip.Sample(frame, Settings.Loop)) * gain;
                stereo[i] += sample.X;
                stereo[i + 1] += sample.Y;
            }

            // A muted voice moves on too, which keeps the cross-faded layers of an engine in phase.
            pitch += (Settings.Pitch - pitch) * PitchGlide;
            frame += pitch * framesPerStep;
        }

        if (ReachedEnd)
            gain = Vector2.Zero;
    }

    private Vector2 Filtered(Vector2 sample) =>
        Settings.HighPass is null ? sample : new Vector2(leftFilter.Split(sample.X).High, rightFilter.Split(sample.Y).High);
}
