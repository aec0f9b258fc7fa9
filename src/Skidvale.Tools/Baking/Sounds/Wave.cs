namespace Skidvale.Tools.Baking;

/// <summary>
/// One channel of sound being made. Its operations work in place and chain. In a loop they wrap round the end, so that the
/// loop has no seam.
/// </summary>
internal sealed class Wave(float seconds, bool loops = false)
{
    public const int SampleRate = 32_000;

    private const float FadeSeconds = 0.002f;

    public float[] Samples { get; } = new float[(int)MathF.Round(seconds * SampleRate)];

    public static Wave Noise(float seconds, int seed, bool loops = false)
    {
        var dice = new Dice(seed);
        return new Wave(seconds, loops).Map((_, _) => dice.Range(-1f, 1f));
    }

    /// <summary>An oscillator whose frequency in hertz follows the time in seconds.</summary>
    public static Wave Tone(float seconds, Func<float, float> frequency, Timbre timbre = Timbre.Sine, bool loops = false)
    {
        var phase = 0.0;
        return new Wave(seconds, loops).Map((time, _) =>
        {
            var step = frequency(time) / SampleRate;
            var sample = Oscillator.Sample(timbre, (float)phase, step);
            phase = (phase + step) % 1;
            return sample;
        });
    }

    /// <summary>Replaces each sample by a function of its time and its value.</summary>
    public Wave Map(Func<float, float, float> change)
    {
        for (var i = 0; i < Samples.Length; i++)
            Samples[i] = change((float)i / SampleRate, Samples[i]);

        return this;
    }

    public Wave Shape(Func<float, float> gain) => Map((time, sample) => sample * gain(time));

    /// <summary>Rises over the attack and then falls to a third in each decay time.</summary>
    public Wave Strike(float decay, float attack = 0.001f) =>
        Shape(time => MathF.Min(time / attack, 1) * MathF.Exp(-time / decay));

    public Wave Saturate(float drive) => Map((_, sample) => MathF.Tanh(sample * drive));

    public Wave Times(Wave other)
    {
        var i = 0;
        return Map((_, sample) => sample * other.Samples[i++ % other.Samples.Length]);
    }

    public Wave Copy() => new Wave(seconds, loops).Add(this);

    public Wave Add(Wave other, float gain = 1, float at = 0)
    {
        var start = (int)MathF.Round(at * SampleRate);
        var count = loops ? other.Samples.Length : Math.Min(other.Samples.Length, Samples.Length - start);
        for (var i = 0; i < count; i++)
            Samples[(start + i + Samples.Length) % Samples.Length] += other.Samples[i] * gain;

        return this;
    }

    public Wave LowPass(float frequency, float resonance = 0.7f) => LowPass(_ => frequency, resonance);

    public Wave LowPass(Func<float, float> frequency, float resonance = 0.7f) => Filter(frequency, resonance, parts => parts.Low);

    public Wave BandPass(float frequency, float resonance) => BandPass(_ => frequency, resonance);

    public Wave BandPass(Func<float, float> frequency, float resonance) => Filter(frequency, resonance, parts => parts.Band);

    public Wave HighPass(float frequency) => Filter(_ => frequency, 0.7f, parts => parts.High);

    /// <summary>
    /// Feeds the sound back after a delay, duller each time: a pipe when the delay is short, an echo when long.
    /// </summary>
    public Wave Echo(float delay, float feedback, float brightness = 0.6f)
    {
        var line = new float[(int)(delay * SampleRate)];
        var (position, dulled) = (0, 0f);
        return Process((_, sample) =>
        {
            dulled += (line[position] - dulled) * brightness;
            var output = line[position] = sample + dulled * feedback;
            position = (position + 1) % line.Length;
            return output;
        });
    }

    /// <summary>Scales the sound to a peak.</summary>
    public Wave Peak(float peak = 1)
    {
        var gain = peak / Samples.Max(MathF.Abs);
        return Shape(_ => gain);
    }

    /// <summary>Scales the sound to a root-mean-square level, which is nearer to how loud it seems.</summary>
    public Wave Level(float level = 1)
    {
        var gain = level / MathF.Sqrt(Samples.Average(sample => sample * sample));
        return Shape(_ => gain);
    }

    public Wave FadeOut(float fade) => Shape(time => Math.Clamp((seconds - time) / fade, 0, 1));

    public SoundClip ToClip()
    {
        if (!loops)
            Shape(time => MathF.Min(time / FadeSeconds, 1)).FadeOut(MathF.Max(FadeSeconds, seconds / 10));

        return new SoundClip([.. Samples.Select(ToPcm)], 1, SampleRate);
    }

    public static SoundClip ToClip(Wave left, Wave right) =>
        new([.. left.Samples.Zip(right.Samples).SelectMany(pair => new[] { ToPcm(pair.First), ToPcm(pair.Second) })], 2,
            SampleRate);

    private static short ToPcm(float sample) => (short)MathF.Round(Math.Clamp(sample, -1, 1) * short.MaxValue);

    private Wave Filter(Func<float, float> frequency, float resonance, Func<(float Low, float Band, float High), float> pick)
    {
        var filter = new Filter();
        return Process((time, sample) =>
        {
            filter.Tune(frequency(time), resonance, SampleRate);
            return pick(filter.Split(sample));
        });
    }

    /// <summary>Runs something that has a memory. A loop goes through it twice, so that its start remembers its end.</summary>
    private Wave Process(Func<float, float, float> change)
    {
        if (loops)
            Copy().Map(change);

        return Map(change);
    }
}
