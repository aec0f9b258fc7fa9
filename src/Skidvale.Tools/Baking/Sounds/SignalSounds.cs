/*
 * Makes the short sounds of the race and menus from three recipes: Beep for a held note, Tick for
 * a click and Chime for a run of bells. All pairs each wave with the path that SoundBaker saves it
 * under. The recipes end in Peak, so layers and echoes do not alter how high a sound reaches.
 */
namespace Skidvale.Tools.Baking;

/// <summary>The beeps and chimes of the race and the menus, all in the key of the music.</summary>
internal static class SignalSounds
{
    /// <summary>
    /// The error's second beep starts at 0.14 s, after the first has ended at 0.12, so they never
    /// sum and the peak stays at 0.7 * 0.55.
    /// </summary>
    public static IEnumerable<(string Path, Wave Wave)> All() =>
    [
        ("race/count", Beep(69, 0.24f)),
        ("race/go", Beep(81, 0.75f)),
        ("race/checkpoint", Chime(0.07f, 0.12f, 79, 84)),
        ("race/finish", Chime(0.1f, 0.4f, 67, 72, 76, 79, 84, 88)),
        ("race/star", Chime(0.035f, 0.22f, 84, 91, 96)),
        ("race/pickup", Wave.Tone(0.35f, time => 330 + 3800 * time, Timbre.Square).LowPass(2600).Strike(0.12f, 0.01f).Peak(0.5f)),
        ("ui/click", Tick(900, 0.018f, 0.5f)),
        ("ui/focus", Tick(1500, 0.008f, 0.22f)),
        ("ui/back", Tick(520, 0.026f, 0.5f)),
        ("ui/error", new Wave(0.36f).Add(Beep(52, 0.12f), 0.7f).Add(Beep(48, 0.2f), 0.7f, 0.14f)),
        ("ui/coin", Chime(0.06f, 0.1f, 88, 93)),
        ("ui/purchase", Chime(0.055f, 0.2f, 76, 81, 84, 88, 93)),
    ];

    private static Wave Beep(int note, float seconds) =>
        Wave.Tone(seconds, _ => Oscillator.Hertz(note), Timbre.Square).LowPass(2200)
            .Add(Wave.Tone(seconds, _ => Oscillator.Hertz(note + 12)), 0.3f)
            .Strike(seconds * 2, 0.004f).FadeOut(seconds / 3).Peak(0.55f);

    /// <summary>
    /// The pitch starts at twice the frequency and drops within milliseconds, which gives the tick
    /// its knock.
    /// </summary>
    private static Wave Tick(float frequency, float decay, float peak) =>
        Wave.Tone(decay * 7, time => frequency * (1 + MathF.Exp(-time / 0.004f))).Strike(decay).Peak(peak);

    private static Wave Chime(float gap, float decay, params int[] notes)
    {
        var ring = decay * 5;
        var chime = new Wave(gap * notes.Length + ring);
        foreach (var (index, note) in notes.Index())
        {
            // Higher partials die sooner, so the bell starts bright and ends mellow.
            var bell = Wave.Tone(ring, _ => Oscillator.Hertz(note)).Strike(decay)
                .Add(Wave.Tone(ring, _ => Oscillator.Hertz(note) * 2).Strike(decay / 2), 0.35f)
                .Add(Wave.Tone(ring, _ => Oscillator.Hertz(note) * 4.02f).Strike(decay / 5), 0.15f);
            chime.Add(bell.FadeOut(decay), 1, index * gap);
        }

        return chime.Echo(0.11f, 0.2f).Peak(0.55f);
    }
}
