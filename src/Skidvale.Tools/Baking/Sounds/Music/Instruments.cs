/*
 * Builds each drum hit and note as a new wave, by chaining Wave operations that work in place, so
 * their order shapes the sound. Strike sets how a sound dies away, and FadeOut brings its end to
 * zero so that the cut does not click. RaceMusic picks the time and gain of each; notes are
 * semitone numbers as Oscillator.Hertz takes them.
 */
namespace Skidvale.Tools.Baking;

/// <summary>The band: each member gives one note.</summary>
internal static class Instruments
{
    public static Wave Kick() =>
        Grains.Thud(0.3f, 52, 0.1f).Add(Wave.Noise(0.02f, 1).BandPass(2800, 1).Strike(0.004f), 0.5f).Saturate(1.8f)
            .FadeOut(0.08f);

    public static Wave Snare() =>
        Wave.Noise(0.32f, 2).HighPass(900).LowPass(8000).Strike(0.075f).Peak()
            .Add(Grains.Thud(0.2f, 185, 0.04f), 0.7f).Saturate(1.5f).FadeOut(0.08f);

    public static Wave Cymbal(float decay) => Wave.Noise(decay * 5, 3).HighPass(6500).Strike(decay).FadeOut(decay).Peak();

    /// <summary>
    /// The band climbs four octaves: 400 Hz at the start, 1600 halfway and 6400 at the end.
    /// </summary>
    public static Wave Riser(float seconds) =>
        Wave.Noise(seconds, 4).BandPass(time => 400 * MathF.Pow(16, time / seconds), 2.5f)
            .Shape(time => time * time).FadeOut(0.02f).Peak();

    /// <summary>
    /// The sine joins after the low-pass, so the cutoff's fall from 1540 Hz towards 240 does not
    /// thin it.
    /// </summary>
    public static Wave Bass(int note, float seconds) =>
        Saws(note, seconds, 0.06f).LowPass(time => 240 + 1300 * MathF.Exp(-time / 0.055f), 1.3f)
            .Add(Wave.Tone(seconds, _ => Oscillator.Hertz(note)), 0.7f).Saturate(1.3f).Strike(0.5f, 0.003f).FadeOut(0.015f);

    public static Wave Pluck(int note, float brightness) =>
        Wave.Tone(0.3f, _ => Oscillator.Hertz(note), Timbre.Square)
            .LowPass(time => 500 + brightness * MathF.Exp(-time / 0.05f), 1.4f).Strike(0.09f, 0.002f).FadeOut(0.05f);

    public static Wave Pad(int note, float seconds, float detune) =>
        Saws(note, seconds, detune).LowPass(1700).Strike(8, 0.08f).FadeOut(0.2f);

    /// <summary>
    /// The vibrato starts at 0.2 s and is full at 0.45 s, 0.18 of a semitone either way. Only the
    /// square tone follows it; the saws hold still.
    /// </summary>
    public static Wave Lead(int note, float seconds)
    {
        // The vibrato only sets in on long notes, as a singer's does.
        float Sung(float time) =>
            Oscillator.Hertz(note + 0.18f * Math.Clamp(time * 4 - 0.8f, 0, 1) * Oscillator.Sine(time * 5.5f));
        return Saws(note, seconds, 0.08f).Add(Wave.Tone(seconds, Sung, Timbre.Square), 0.7f)
            .LowPass(time => 2300 + 2200 * MathF.Exp(-time / 0.12f)).Strike(1.6f, 0.008f).FadeOut(0.05f);
    }

    /// <summary>Two saws, a few hundredths of a semitone either side of the note.</summary>
    private static Wave Saws(int note, float seconds, float detune) =>
        new Wave(seconds)
            .Add(Wave.Tone(seconds, _ => Oscillator.Hertz(note - detune), Timbre.Saw), 0.5f)
            .Add(Wave.Tone(seconds, _ => Oscillator.Hertz(note + detune), Timbre.Saw), 0.5f);
}
