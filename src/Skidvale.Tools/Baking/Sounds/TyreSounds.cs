/*
 * Layers noise, grit and tones into two-second loops, one for rolling and one for skidding on each
 * surface. Rumble, Hiss, Stones and Squeal each end at a root-mean-square level of 1, so the gains
 * in All compare their loudness directly. Finish then filters the sum and sets its final level.
 * Each layer has its own seed, so no two share the same noise.
 */
namespace Skidvale.Tools.Baking;

/// <summary>Loops of tyres rolling and sliding on each surface.</summary>
internal static class TyreSounds
{
    private const float Seconds = 2;
    private const float RollLevel = 0.17f;
    private const float SkidLevel = 0.21f;

    public static IEnumerable<(string Path, Wave Wave)> All() =>
    [
        ("tyres/roll_tarmac", Finish(Rumble(170, 1).Add(Hiss(850, 2), 0.45f), RollLevel)),
        ("tyres/roll_gravel", Finish(Rumble(150, 3).Add(Stones(700, 1700, 4), 0.7f).Add(Stones(45, 600, 5), 0.35f), RollLevel)),
        ("tyres/roll_snow", Finish(Rumble(130, 6).Add(Stones(2600, 850, 7).LowPass(2000), 0.75f), RollLevel)),
        ("tyres/roll_grass", Finish(Rumble(100, 8).Add(Hiss(2300, 9), 0.22f), RollLevel)),
        ("tyres/skid_tarmac", Finish(Squeal().Add(Hiss(1400, 10), 0.3f).Add(Rumble(220, 11), 0.25f), SkidLevel)),
        ("tyres/skid_gravel",
            Finish(Stones(3800, 1500, 12).Add(Stones(160, 3000, 13), 0.4f).Add(Rumble(240, 14), 0.7f), SkidLevel)),
        ("tyres/skid_snow", Finish(Hiss(1250, 15).Add(Stones(3000, 650, 16), 0.8f).Add(Rumble(180, 17), 0.6f), SkidLevel)),
        ("tyres/skid_grass", Finish(Hiss(650, 18).Add(Stones(300, 2200, 19), 0.25f).Add(Rumble(140, 20), 0.9f), SkidLevel)),
    ];

    /// <summary>
    /// The level is set after the filters, which take some loudness away, and before Saturate,
    /// which rounds off the peaks.
    /// </summary>
    private static Wave Finish(Wave wave, float level) => wave.HighPass(35).LowPass(6500).Level(level).Saturate(1);

    /// <summary>
    /// The wander gets the negated seed, so that it is not seeded like the noise it shapes.
    /// </summary>
    private static Wave Rumble(float frequency, int seed) =>
        Wave.Noise(Seconds, seed, loops: true).LowPass(frequency).Times(Grains.Wander(Seconds, 9, 0.2f, -seed)).Level();

    private static Wave Hiss(float frequency, int seed) =>
        Wave.Noise(Seconds, seed, loops: true).BandPass(frequency, 1.1f).Times(Grains.Wander(Seconds, 12, 0.2f, -seed)).Level();

    private static Wave Stones(int perSecond, float frequency, int seed) =>
        Grains.Grit(Seconds, perSecond, seed, loops: true).BandPass(frequency, 1.3f).Level();

    /// <summary>Rubber that sticks and slips: a few wavering tones, overdriven into each other.</summary>
    private static Wave Squeal()
    {
        var squeal = new Wave(Seconds, loops: true);
        foreach (var (frequency, gain) in new[] { (830, 1), (905, 0.55f), (1690, 0.35f), (2520, 0.12f) })
        {
            // The waver is a phase shift in turns that grows with the frequency: about 0.24 for
            // 830 Hz and 0.72 for 2520.
            var waver = Wave.Noise(Seconds, frequency, loops: true).LowPass(26).Level(frequency / 3500f);
            // Whole hertz over two seconds give whole turns, 1660 for 830 Hz, so the tone meets
            // itself at the seam. A length such as 2.5 s would break this for 905 Hz.
            var tone = waver.Map((time, shift) => Oscillator.Sine(time * frequency + shift));
            squeal.Add(tone.Times(Grains.Wander(Seconds, 14, 0.3f, -frequency)), gain);
        }

        return squeal.Saturate(0.9f).Level();
    }
}
