/*
 * Steps the game one frame at a time and pulls exactly one frame of sound from the mixer after
 * each step, then analyses the samples. The constructor needs the track first: it routes sound to
 * the mixer, runs a frame and puts the car in neutral, so that the gas changes the revs and not
 * the speed. Hear does the recording for both tests.
 */
namespace Skidvale.Tests.Game.Vehicles;

/// <summary>What comes out of the speakers while the four-cylinder starter is revved in neutral.</summary>
public sealed class EngineSoundTests : IDisposable
{
    /// <summary>
    /// Counted per channel, and matches the 60 frames a second at which TestTrack runs by default.
    /// </summary>
    private const int SamplesPerFrame = Mixer.SampleRate / 60;

    private readonly TestTrack track = new();
    private readonly Mixer mixer = new();

    public EngineSoundTests()
    {
        Sound.Output = mixer;
        track.Game.Frames(1);
        (track.Car.NGear, track.Car.direction) = (true, 0);
    }

    public void Dispose() => track.Dispose();

    [Theory]
    [InlineData(0.25f)]
    [InlineData(0.5f)]
    [InlineData(0.8f)]
    public void The_loudest_note_follows_the_revs(float gas)
    {
        // Discarded: it gives the revs 3 seconds to settle before the half second that is
        // measured.
        Hear(gas, 3);
        var heard = Hear(gas, 0.5f);

        // Tries 30 to 629 Hz in steps of 1. At 3000 rpm the expected note is 3000 / 60 * 4 = 200
        // Hz, so 190 to 210 would pass.
        var note = Enumerable.Range(30, 600).MaxBy(hertz => Strength(heard, hertz));

        // An octave above the two firings of each turn.
        Assert.InRange(note / (track.Car.engineRPM / 60 * 4), 0.95f, 1.05f);
    }

    [Fact]
    public void Stabs_of_the_gas_make_no_click_where_one_frame_meets_the_next()
    {
        float[] heard = [.. Enumerable.Range(0, 12).SelectMany(stab => Hear(stab % 2, 0.5f))];

        // The second difference is 0 on a straight slope (0.1, 0.2, 0.3) and large at a jump (0,
        // 0, 1 gives 1). The first two samples of a frame reach back into the frame before, so
        // they form the group that would show a click at the seam.
        var kinks = Enumerable.Range(2, heard.Length - 2)
            .ToLookup(i => i % SamplesPerFrame < 2, i => MathF.Abs(heard[i] - 2 * heard[i - 1] + heard[i - 2]));

        Assert.InRange(kinks[true].Average() / kinks[false].Average(), 0, 1.2f);
        Assert.InRange(kinks[true].Max() / kinks[false].Max(), 0, 1.2f);
    }

    /// <summary>
    /// Turns each sample by its phase at this pitch and adds them up: sound at the pitch
    /// accumulates and the rest largely cancels. The sum is not divided by the length, so compare
    /// only sounds of equal length.
    /// </summary>
    private static double Strength(float[] sound, int hertz) => sound
        .Select((sample, i) => System.Numerics.Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / Mixer.SampleRate))
        .Aggregate((sum, term) => sum + term).Magnitude;

    /// <summary>Holds the gas, and gives the left channel.</summary>
    private float[] Hear(float gas, float seconds)
    {
        track.Car.gasInput = gas;
        var heard = new float[(int)(seconds * 60) * SamplesPerFrame * Mixer.Channels];
        for (var start = 0; start < heard.Length; start += SamplesPerFrame * Mixer.Channels)
        {
            track.Game.Frames(1);
            mixer.Mix(heard.AsSpan(start, SamplesPerFrame * Mixer.Channels));
        }
        // Samples of the channels are interleaved, so the left one is at each multiple of the
        // channel count.
        return [.. heard.Where((_, i) => i % Mixer.Channels == 0)];
    }
}
