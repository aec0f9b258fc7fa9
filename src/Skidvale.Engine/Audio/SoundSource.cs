namespace Skidvale.Engine.Audio;

/// <summary>Plays clips from its object. Disabling or destroying it stops them; the time scale does not affect them.</summary>
public sealed class SoundSource : Component
{
    private const float MaxPitch = 16;

    /// <summary>How much of a sound that is hard to one side the other ear loses.</summary>
    private const float PanWidth = 0.7f;

    private Playback? main;

    /// <summary>What <see cref="Play"/> plays. Changing it stops the previous clip.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                Stop();
                field = value;
            }
        }
    }

    public bool Loop { get; set; }

    public bool PlayWhenEnabled { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set => field = Sound.Sanitise(value, 1); } = 1;

    /// <summary>Playing speed: 2 is an octave up.</summary>
    public float Pitch { get; set => field = Sound.Sanitise(value, MaxPitch); } = 1;

    /// <summary>Whether distance and direction from the listener count.</summary>
    public bool Spatial { get; set; }

    /// <summary>Metres within which a spatial source is at full volume.</summary>
    public float MinDistance { get; set; } = 5;

    /// <summary>Metres beyond which a spatial source is silent.</summary>
    public float MaxDistance { get; set; } = 100;

    public HighPass? HighPass { get; set; }

    public bool IsPlaying => main is { Paused: false };

    /// <summary>How far into the clip it is.</summary>
    public float Seconds => main?.Seconds ?? 0;

    /// <summary>Plays <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        Stop();
        if (IsRunning && Clip is not null)
            main = Sound.Start(Clip, this, isMain: true, volume: 1);
    }

    /// <summary>Plays a clip once, over whatever else is playing, at a share of the source's volume.</summary>
    public void PlayOnce(SoundClip clip, float volume = 1)
    {
        if (IsRunning)
            Sound.Start(clip, this, isMain: false, volume);
    }

    public void Stop()
    {
        main?.Stop();
        main = null;
    }

    public void Pause() => main?.Paused = true;

    public void Resume() => main?.Paused = false;

    internal void Forget(Playback finished)
    {
        if (main == finished)
            main = null;
    }

    internal Vector2 EarGains()
    {
        if (!Spatial || Volume == 0 || SoundListener.Current is not { } listener)
            return new Vector2(Volume);

        var offset = Transform.Position - listener.Transform.Position;
        var distance = offset.Length();
        if (!(distance < MaxDistance))
            return Vector2.Zero;

        // Measured against the near distance, so that a source passing through the listener does not flip between the ears.
        var reach = MathF.Max(MathF.Max(distance, MinDistance), float.Epsilon);
        var pan = Vector3.Dot(offset, listener.Transform.Right) / reach * PanWidth;
        var farness = Scalar.InverseLerp(MinDistance, MaxDistance, distance);
        var gain = Volume * MinDistance / reach * (1 - farness * farness);
        return new Vector2(MathF.Sqrt(1 - pan), MathF.Sqrt(1 + pan)) * gain;
    }

    protected override void OnEnable()
    {
        if (PlayWhenEnabled)
            Play();
    }

    protected override void OnDisable()
    {
        Stop();
        Sound.StopAllOf(this);
    }
}
