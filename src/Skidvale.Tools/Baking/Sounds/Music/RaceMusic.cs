/*
 * Renders the whole piece into looping tracks of equal length, then mixes them once for each side.
 * Compose plays the sections of Song one after another; Play spreads a section's chords, drums and
 * melody over the tracks, which are the state that the methods share. MixDown only reads the
 * tracks, so it can run for both sides, but all the playing must be done before it.
 */
namespace Skidvale.Tools.Baking;

/// <summary>The race music: a driving synthesiser piece in A minor that runs into its own beginning.</summary>
internal sealed class RaceMusic
{
    /// <summary>
    /// At 128 beats a minute a beat lasts 0.46875 s and a bar 1.875 s.
    /// </summary>
    private const float Beat = 60f / 128;
    private const float Bar = 4 * Beat;
    private const float Semiquaver = Beat / 4;

    /// <summary>
    /// Static fields are set in the order they are written, so the chords must stand above Song,
    /// which would otherwise hold nulls.
    /// </summary>
    private static readonly int[] Am = [33, 57, 60, 64], F = [29, 57, 60, 65], C = [36, 55, 60, 64], G = [31, 55, 59, 62];
    private static readonly int[] Dm = [38, 57, 62, 65], Em = [28, 55, 59, 64], E = [28, 56, 59, 64];
    /// <summary>
    /// Indexes into a chord; 0, the bass note, is left out.
    /// </summary>
    private static readonly int[] Arpeggio = [1, 2, 3, 1, 2, 3, 2, 3];

    private static readonly Section[] Song =
    [
        new([Am, Am, F, G, Am, Am, F, G], "", Energy: 1),
        new(
            [Am, F, C, G, Am, F, Dm, E],
            "E5 - - D5 - - C5 - | A4 - - - . . A4 C5 | E5 - - D5 - - C5 - | D5 - - - B4 - G4 - |"
            + "E5 - - D5 - - C5 - | A4 - - - . . C5 E5 | F5 - - E5 - - D5 - | E5 - - - - - . .",
            Energy: 1),
        new(
            [F, G, Em, Am, F, G, Am, Am],
            "A5 - - G5 - - F5 - | G5 - - D5 - - G5 A5 | B5 - - G5 - - E5 - | C6 - B5 - A5 - E5 - |"
            + "A5 - - G5 - - F5 - | G5 - - D5 - - G5 B5 | A5 - - - - - E5 G5 | A5 - - - - - . .",
            Energy: 2),
        new(
            [Dm, Am, F, C, Dm, Am, F, E],
            "F4 - - - A4 - - - | E4 - - - - - . . | A4 - - - C5 - - - | G4 - - - - - . . |"
            + "F4 - - - A4 - D5 - | C5 - - - - - . . | C5 - - - D5 - - - | B4 - - - E5 - G#5 -",
            Energy: 0),
        new(
            [F, G, Em, Am, F, G, C, E],
            "A5 - - G5 - - F5 - | G5 - - D5 - - G5 A5 | B5 - - G5 - - E5 - | C6 - B5 - A5 - E5 - |"
            + "A5 - - C6 - - A5 - | B5 - - D6 - - B5 - | C6 - - B5 - - G5 - | G#5 - - - B5 - - -",
            Energy: 2),
    ];

    /// <summary>
    /// The hits below are rendered once and added many times, since Add only reads the wave it is
    /// given.
    /// </summary>
    private readonly Wave drums = Track(), cymbals = Track(), bass = Track(), plucks = Track(), lead = Track();
    private readonly Wave[] pads = [Track(), Track()];
    private readonly Wave kick = Instruments.Kick(), snare = Instruments.Snare();
    private readonly Wave closedHat = Instruments.Cymbal(0.014f), openHat = Instruments.Cymbal(0.05f);

    public static SoundClip Compose()
    {
        var music = new RaceMusic();
        foreach (var (index, section) in Song.Index())
            music.Play(section, index * Section.Bars * Bar);

        return Wave.ToClip(music.MixDown(0), music.MixDown(1));
    }

    /// <summary>
    /// Five sections of eight bars make 75 s. Looping lets a tail that passes the end, such as the
    /// last pads', ring on at the start.
    /// </summary>
    private static Wave Track() => new(Song.Length * Section.Bars * Bar, loops: true);

    /// <summary>Dips on every beat, to leave room for the kick drum.</summary>
    private static float Pump(float time) => 1 - 0.6f * MathF.Min(time % Beat / 0.004f, 1) * MathF.Exp(-(time % Beat) / 0.09f);

    private void Play(Section section, float start)
    {
        // The riser fills the last bar exactly, so it peaks as the next section's cymbal strikes.
        cymbals.Add(Instruments.Cymbal(0.5f), 1.3f, start).Add(Instruments.Riser(Bar), 1, start + (Section.Bars - 1) * Bar);
        foreach (var (bar, chord) in section.Chords.Index())
        {
            PlayChord(chord, section.Energy, start + bar * Bar);
            PlayDrums(section.Energy, fill: bar == Section.Bars - 1, start + bar * Bar);
        }

        foreach (var (note, first, length) in section.Notes())
            lead.Add(Instruments.Lead(note, length * Beat / 2), 0.7f + 0.15f * section.Energy, start + first * Beat / 2);
    }

    private void PlayChord(int[] chord, int energy, float start)
    {
        foreach (var note in chord[1..])
        {
            // Each pad outlasts its bar by 0.15 s to overlap the next chord, and the sides differ
            // in detune.
            pads[0].Add(Instruments.Pad(note, Bar + 0.15f, 0.07f), energy == 1 ? 0.7f : 1, start);
            pads[1].Add(Instruments.Pad(note, Bar + 0.15f, 0.11f), energy == 1 ? 0.7f : 1, start);
        }

        if (energy == 0)
            bass.Add(Instruments.Bass(chord[0], Bar), 0.9f, start);

        for (var step = 0; step < 16; step++)
        {
            var time = start + step * Semiquaver;
            // The sweep takes four bars, so the forty bars hold ten whole turns and the loop meets
            // itself at the same brightness.
            var brightness = 1800 + 700 * energy + 1100 * Oscillator.Sine(time / (4 * Bar));
            plucks.Add(
                Instruments.Pluck(chord[Arpeggio[step % Arpeggio.Length]] + 12, brightness), step % 2 == 0 ? 1 : 0.7f, time);
            // The second step of each beat is left out, because the first lasts 1.8 steps and
            // rings into it.
            if (energy > 0 && step % 4 != 1)
            {
                var octave = energy == 2 && step % 4 == 2 ? 12 : 0;
                bass.Add(Instruments.Bass(chord[0] + octave, Semiquaver * (step % 4 == 0 ? 1.8f : 0.9f)), 1, time);
            }
        }
    }

    private void PlayDrums(int energy, bool fill, float start)
    {
        for (var step = 0; step < 16; step++)
        {
            var time = start + step * Semiquaver;
            var offBeat = step % 4 == 2;
            cymbals.Add(offBeat && energy == 2 ? openHat : closedHat, offBeat ? 1 : 0.2f + 0.15f * energy, time);
            if (energy > 0 && step % 4 == 0)
                drums.Add(kick, 1, time);

            // The fill replaces the beat at step 12 and grows from 10/24 to 15/24. It plays at
            // energy 0 too, to lead out of a break.
            if (fill && step >= 10)
                drums.Add(snare, step / 24f, time);
            else if (energy > 0 && step % 8 == 4)
                drums.Add(snare, 0.7f, time);
        }
    }

    /// <summary>The two sides get different echoes and rooms, which is what makes the mix wide.</summary>
    private Wave MixDown(int side)
    {
        var tune = Track().Add(lead, 0.19f).Add(plucks, side == 0 ? 0.085f : 0.06f)
            .Echo(Semiquaver * (side == 0 ? 3 : 4), 0.33f, 0.4f);
        // Without the copy, the pads, drums and filter would change the tune itself, which is
        // mixed in below.
        var send = tune.Copy().Add(pads[side], 0.06f).Add(drums, 0.12f).HighPass(350);
        // Only the bass and pads dip with Pump, as the rest joins after it.
        var mix = Track().Add(bass, 0.27f).Add(pads[side], 0.11f).Shape(Pump)
            .Add(tune).Add(drums, 0.45f).Add(cymbals, side == 0 ? 0.09f : 0.12f);
        // Each wall needs its own copy, since Echo works in place.
        foreach (var wall in new[] { 0.0437f, 0.0563f, 0.0671f, 0.0797f })
            mix.Add(send.Copy().Echo(wall + side * 0.0031f, 0.74f, 0.45f), 0.09f, wall);

        // Level comes first, so both sides meet the soft limit of Saturate equally loud.
        return mix.HighPass(30).Level(0.21f).Saturate(1);
    }
}
