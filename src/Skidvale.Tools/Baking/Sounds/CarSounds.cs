/*
 * Synthesises the car's effects from filtered noise, plain tones and the shared grains. All pairs
 * each wave with its path. Continuous sounds are loops, so their noise, tones and wandering gains
 * must share one length; the others are one-shots in numbered variants. Fixed seeds pick the
 * noise, and most chains end by setting a level or peak, so the gains inside a chain set only the
 * balance between its layers.
 */
namespace Skidvale.Tools.Baking;

/// <summary>Everything that a car says apart from its engine and tyres.</summary>
internal static class CarSounds
{
    private const float LoopSeconds = 2;

    public static IEnumerable<(string Path, Wave Wave)> All() =>
    [
        ("car/turbo", Turbo()),
        ("car/nitro", Nitro()),
        ("car/wind", Wind()),
        ("car/brake", Brake()),
        ("car/reverse", Reverse()),
        ("car/scrape", Scrape()),
        .. Variants("car/shift", 3, Shift),
        .. Variants("car/blowoff", 2, BlowOff),
        .. Variants("car/pop", 4, Pop),
        .. Variants("car/crash", 4, Crash),
    ];

    /// <summary>
    /// Numbers start at 1, so three shifts become car/shift1 to car/shift3. The same number goes to
    /// the maker, where it moves both seeds and pitches.
    /// </summary>
    private static IEnumerable<(string, Wave)> Variants(string path, int count, Func<int, Wave> make) =>
        Enumerable.Range(1, count).Select(variant => ($"{path}{variant}", make(variant)));

    private static Wave Air(int seed) => Wave.Noise(LoopSeconds, seed, loops: true);

    /// <summary>
    /// The tone joins up with itself only if it makes a whole number of cycles in the loop: 633
    /// hertz over 2 seconds gives 1266.
    /// </summary>
    private static Wave Whine(float frequency, Timbre timbre = Timbre.Sine) =>
        Wave.Tone(LoopSeconds, _ => frequency, timbre, loops: true);

    private static Wave Turbo() =>
        Air(3).HighPass(5000).Level(0.1f).Add(Air(4).BandPass(3400, 60).Level(0.1f)).Add(Whine(3400), 0.1f)
            .Add(Whine(6800), 0.04f);

    private static Wave Nitro() =>
        Air(5).LowPass(260).Level().Times(Grains.Wander(LoopSeconds, 35, 0.35f, 6))
            .Add(Air(7).BandPass(1300, 0.8f).Level(), 0.55f)
            .Add(Air(8).BandPass(5200, 1.5f).Level(), 0.3f)
            .Level(0.2f).Saturate(1);

    private static Wave Wind()
    {
        const float seconds = 4;
        // The band's centre sweeps from 450 to 790 hertz and back once per loop, so it meets
        // itself at the seam.
        var rush = Wave.Noise(seconds, 9, loops: true).BandPass(time => 620 + 170 * Oscillator.Sine(time / seconds), 0.9f)
            .LowPass(2600);
        var buffet = Wave.Noise(seconds, 10, loops: true).LowPass(130).Level().Times(Grains.Wander(seconds, 5, 0.35f, 11));
        return rush.Level().Times(Grains.Wander(seconds, 1, 0.15f, 12)).Add(buffet, 0.7f).Level(0.2f);
    }

    /// <summary>
    /// Broad hiss with a narrow squeal at 2900 hertz. The 14 hertz shudder fits 28 times into the
    /// loop, so it has no jump either.
    /// </summary>
    private static Wave Brake() =>
        Air(13).BandPass(1500, 1.2f).Level().Add(Air(14).BandPass(2900, 90).Level(), 0.5f)
            .Shape(time => 1 + 0.2f * Oscillator.Sine(time * 14)).Level(0.17f);

    private static Wave Reverse() =>
        Whine(420, Timbre.Saw).Add(Whine(633), 0.4f).BandPass(1100, 1).Times(Grains.Wander(LoopSeconds, 22, 0.15f, 15))
            .Level(0.18f);

    private static Wave Scrape() =>
        Grains.Grit(LoopSeconds, 2600, 16, loops: true).Echo(0.0013f, 0.8f, 0.9f).Echo(0.0031f, -0.6f).BandPass(1900, 0.7f)
            .Times(Grains.Wander(LoopSeconds, 18, 0.4f, 17)).Level(0.2f).Saturate(1);

    /// <summary>
    /// A light click comes first, then a deeper clank and thud together at 0.05 seconds. These last
    /// 0.18, ending at 0.23, inside the wave's 0.25.
    /// </summary>
    private static Wave Shift(int variant) =>
        new Wave(0.25f)
            .Add(Grains.Metal(0.08f, 900 + 90 * variant, 0.008f, variant), 0.35f)
            .Add(Grains.Metal(0.18f, 330 + 35 * variant, 0.02f, 20 + variant), 0.7f, 0.05f)
            .Add(Grains.Thud(0.18f, 85, 0.03f), 0.8f, 0.05f)
            .Peak(0.8f);

    /// <summary>The first variant is a clean sigh, the second flutters.</summary>
    private static Wave BlowOff(int variant) =>
        Wave.Noise(0.65f, 30 + variant).BandPass(time => 1800 + 3000 * MathF.Exp(-time * 5), 2.5f).Strike(0.16f, 0.012f)
            .Shape(time => 1 - 0.45f * (variant - 1) * (1 + Oscillator.Sine(time * (24 - 10 * time)))).Peak(0.6f);

    /// <summary>
    /// Higher variants are brighter, longer and higher in pitch: from the first to the fourth, the
    /// filter goes from 2000 to 3500 hertz and the thud from 84 to 126.
    /// </summary>
    private static Wave Pop(int variant) =>
        Wave.Noise(0.3f, 40 + variant).LowPass(1500 + 500 * variant).Strike(0.012f + 0.003f * variant).Peak()
            .Add(Grains.Thud(0.3f, 70 + 14 * variant, 0.028f), 0.8f)
            .Echo(0.007f, -0.45f).Saturate(2.2f).Echo(0.06f, 0.18f, 0.3f).Peak(0.85f);

    private static Wave Crash(int variant)
    {
        const float seconds = 0.95f;
        // Seeds for crumple, debris and metal start at 50, 60 and 70, so no layer of one variant
        // shares its seed with another.
        var crumple = Grains.Grit(seconds, 1500, 50 + variant).Echo(0.0021f, 0.6f).BandPass(700 + 170 * variant, 0.7f)
            .Strike(0.12f);
        var debris = Grains.Grit(seconds, 70, 60 + variant).BandPass(4300 + 400 * variant, 22).Strike(0.25f, 0.08f);
        // Noise, crumple and debris are brought to full peak before mixing, so their gains compare
        // directly. The final peak comes after the saturation, which would otherwise change the
        // loudness.
        return Grains.Thud(seconds, 48 + 6 * variant, 0.085f)
            .Add(Wave.Noise(seconds, variant).LowPass(2400).Strike(0.035f).Peak(), 0.8f)
            .Add(crumple.Peak(), 1.1f)
            .Add(Grains.Metal(seconds, 150 + 38 * variant, 0.13f, 70 + variant), 0.55f)
            .Add(debris.Peak(), 0.14f)
            .Saturate(1.3f).Peak(0.85f);
    }
}
