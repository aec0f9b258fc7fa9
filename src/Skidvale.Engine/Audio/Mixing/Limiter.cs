namespace Skidvale.Engine.Audio;

/// <summary>
/// Keeps a stereo mix inside ±1: loud passages are turned down, and the peaks that get through are rounded off.
/// </summary>
internal struct Limiter
{
    private const float Knee = 0.8f;
    private const float Ceiling = 0.98f;
    private const float Attack = 1 / (0.001f * Mixer.SampleRate);
    private const float Release = 1 / (0.25f * Mixer.SampleRate);

    private float level;

    public void Apply(Span<float> stereo)
    {
        for (var i = 0; i + 1 < stereo.Length; i += 2)
        {
            var peak = MathF.Max(Knee, MathF.Max(MathF.Abs(stereo[i]), MathF.Abs(stereo[i + 1])));
            level = MathF.Max(Knee, level + (peak - level) * (peak > level ? Attack : Release));
            stereo[i] = RoundOff(stereo[i] * Knee / level);
            stereo[i + 1] = RoundOff(stereo[i + 1] * Knee / level);
        }
    }

    private static float RoundOff(float sample)
    {
        const float room = Ceiling - Knee;
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + room * MathF.Tanh(excess / room), sample);
    }
}
