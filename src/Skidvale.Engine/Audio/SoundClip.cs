namespace Skidvale.Engine.Audio;

/// <summary>A recorded sound: 16-bit samples, in one channel or with left and right in turn.</summary>
public sealed class SoundClip(short[] samples, int channels, int sampleRate) : IFileResource<SoundClip>
{
    public static string Extension => ".wav";

    public ReadOnlySpan<short> Samples => samples;
    public int Channels => channels;
    public int SampleRate => sampleRate;
    public int FrameCount { get; } = samples.Length / channels;

    /// <summary>In seconds, at its own pitch.</summary>
    public float Length => (float)FrameCount / sampleRate;

    /// <summary>A second of silence.</summary>
    public static SoundClip StandIn() => new(new short[Mixer.SampleRate], 1, Mixer.SampleRate);

    public static SoundClip Read(Stream stream, string name)
    {
        var file = new byte[stream.Length];
        stream.ReadExactly(file);
        return WavFile.Read(file);
    }

    /// <summary>Left and right between two frames, on a cubic through their neighbours, which keeps low pitches clean.</summary>
    internal Vector2 Sample(double frame, bool loops)
    {
        var index = (int)frame;
        var t = (float)(frame - index);
        var (a, b, c, d) = (At(index - 1, loops), At(index, loops), At(index + 1, loops), At(index + 2, loops));
        return (b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)))) / short.MaxValue;
    }

    private Vector2 At(int index, bool loops)
    {
        if ((uint)index >= FrameCount)
        {
            if (!loops)
                return Vector2.Zero;
            index = (index + FrameCount) % FrameCount;
        }
        return new Vector2(samples[index * channels], samples[index * channels + channels - 1]);
    }
}
