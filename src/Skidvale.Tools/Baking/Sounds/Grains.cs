namespace Skidvale.Tools.Baking;

/// <summary>Sounds that other sounds are built from: scattered grit, ringing metal, a dull thud.</summary>
internal static class Grains
{
    /// <summary>Many small random ticks, a few of them much louder than the rest.</summary>
    public static Wave Grit(float seconds, int perSecond, int seed, bool loops = false)
    {
        var dice = new Dice(seed);
        var wave = new Wave(seconds, loops);
        for (var i = 0; i < perSecond * seconds; i++)
        {
            var strength = dice.Range(-1f, 1f);
            wave.Samples[dice.Range(0, wave.Samples.Length)] += strength * strength * strength;
        }

        return wave;
    }

    /// <summary>A struck panel: partials that are out of tune with each other, the high ones dying first.</summary>
    public static Wave Metal(float seconds, float lowest, float decay, int seed)
    {
        const int partials = 14;
        var dice = new Dice(seed);
        var wave = new Wave(seconds);
        for (var i = 0; i < partials; i++)
        {
            var frequency = lowest * (1 + i * dice.Range(0.45f, 0.8f));
            wave.Add(Wave.Tone(seconds, _ => frequency).Strike(decay / (1 + i * 0.2f)), dice.Range(0.4f, 1f) / (1 + i * 0.2f));
        }

        return wave.Peak();
    }

    /// <summary>A low tone that drops to its frequency as it dies.</summary>
    public static Wave Thud(float seconds, float frequency, float decay) =>
        Wave.Tone(seconds, time => frequency * (1 + 1.8f * MathF.Exp(-time / 0.022f))).Strike(decay);

    /// <summary>A looping gain that wanders about 1, at roughly a rate in hertz.</summary>
    public static Wave Wander(float seconds, float rate, float depth, int seed) =>
        Wave.Noise(seconds, seed, loops: true).LowPass(rate).Level(depth).Map((_, sample) => MathF.Max(0, 1 + sample));
}
