/*
 * Checks playback by running frames by hand and measuring the samples that the mixer gives. Each
 * test starts with the mixer as the sound output; Playing adds a source with the shared tone, and
 * Hear collects what each ear gets. Levels are fractions of full scale, so the tone's own peak is
 * about 0.49. The first test takes the output away, and the last one only reads and writes WAV
 * data.
 */
namespace Skidvale.Tests.Engine.Audio;

public sealed class SoundTests : EngineTest
{
    private const int Rate = 32_000;

    /// <summary>
    /// The peak is 16,000 of 32,767, or 0.49. Exactly 200 cycles fit in the clip, so a loop joins
    /// without a step.
    /// </summary>
    private static readonly SoundClip OneSecondAt200Hz =
        new([.. Enumerable.Range(0, Rate).Select(i => (short)(16_000 * Math.Sin(Math.Tau * 200 * i / Rate)))], 1, Rate);

    /// <summary>
    /// Holds a sixtieth of a second, with the channels interleaved, and is used again for each mix.
    /// </summary>
    private readonly float[] frame = new float[Mixer.SampleRate / 60 * Mixer.Channels];
    private readonly Mixer mixer = new();

    public SoundTests() => Sound.Output = mixer;

    [Fact]
    public void Clips_take_their_time_without_a_sound_card_and_wait_through_a_pause()
    {
        Sound.Output = null;
        Time.Scale = 0;
        // At pitch 2 the clip lasts half a second. The first quarter second plays 0.5 of it, the
        // two pauses add nothing, and after resuming 0.2 s reaches 0.9 and another 0.1 s passes
        // the end.
        var source = Playing(new SoundSource { Pitch = 2 });
        Seconds(0.25f);
        Sound.Paused = true;
        Seconds(2);
        Sound.Paused = false;
        source.Pause();
        Seconds(2);
        Assert.False(source.IsPlaying);
        Assert.Equal(0.5f, source.Seconds, 0.01f);

        source.Resume();
        Seconds(0.2f);
        Assert.True(source.IsPlaying);
        Seconds(0.1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_loop_plays_at_its_pitch_and_no_change_makes_a_click()
    {
        var source = Playing(new SoundSource { Loop = true, Pitch = 1.5f });
        var heard = Hear(2).Left;
        // Counts the upward crossings of zero: 200 Hz at pitch 1.5 is 300 a second, so about 600
        // in two seconds.
        Assert.InRange(heard.Zip(heard.Skip(1)).Count(pair => pair.First < 0 && pair.Second >= 0), 598, 601);

        // The order matters: the volume returns to 1 after NaN, so that the destruction cuts off a
        // tone that is sounding.
        Action[] changes =
        [
            () => source.Volume = 0, () => source.Volume = 1, () => source.Pitch = 0.77f, () => Sound.Paused = true,
            () =>
                Sound.Paused = false, source.Play, () => source.Volume = float.NaN, () => source.Volume = 1, source.Owner.Destroy,
        ];
        // All is joined into one list, so the step across each change is measured too.
        foreach (var change in changes)
        {
            change();
            heard.AddRange(Hear(0.22f).Left);
        }

        // The steepest that the tone itself gets is 0.02 a sample.
        Assert.InRange(heard.Zip(heard.Skip(1)).Max(pair => MathF.Abs(pair.First - pair.Second)), 0.01f, 0.025f);
        Assert.Equal(0, Hear(0.1f).Left.Max());
    }

    /// <summary>
    /// A distance of 3 still gives the full 0.49, 10 gives half and 101 nothing. At 5 to the right,
    /// the right ear gets more than the left.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 0.49f, 0.49f)]
    [InlineData(0, 10, 0.24f, 0.24f)]
    [InlineData(5, 0, 0.27f, 0.64f)]
    [InlineData(0, 101, 0, 0)]
    public void Distance_and_side_decide_what_each_ear_gets(float x, float z, float left, float right)
    {
        new SceneObject("ears").Add(new SoundListener());
        Playing(new SoundSource { Spatial = true }).Transform.Position = new Vector3(x, 0, z);
        var heard = Hear(0.1f);
        Assert.Equal(left, heard.Left.Max(), 0.01f);
        Assert.Equal(right, heard.Right.Max(), 0.01f);
    }

    [Fact]
    public void A_crowd_of_sounds_neither_clips_nor_allocates()
    {
        var sources = Enumerable.Range(0, 20).Select(_ => Playing(new SoundSource { Loop = true })).ToList();
        sources[0].PlayOnce(OneSecondAt200Hz);
        // Twenty-one tones of 0.49 would add up to about 10, yet the peak must stay below 1.
        Assert.InRange(Hear(1.5f).Left.Max(MathF.Abs), 0.8f, 0.99f);

        // Mixes straight into the shared buffer, because the lists that Hear makes would count as
        // allocations.
        Assert.Equal(0, Allocations.Steady(() =>
        {
            sources[0].PlayOnce(OneSecondAt200Hz);
            Frames(1);
            mixer.Mix(frame);
        }));
    }

    [Fact]
    public void A_high_pass_filter_takes_a_low_tone_away()
    {
        Playing(new SoundSource { HighPass = new HighPass(2000, Resonance: 0.7f) });
        // This first stretch is thrown away, so that the onset is not measured. What remains is
        // about a hundredth of 0.49.
        Hear(0.1f);
        Assert.InRange(Hear(0.1f).Left.Max(), 0.003f, 0.007f);
    }

    [Fact]
    public void Interface_sounds_are_heard_through_a_pause()
    {
        Sound.Paused = true;
        Sound.Play(OneSecondAt200Hz, 0.5f);
        Assert.Equal(0.24f, Hear(0.1f).Left.Max(), 0.01f);
    }

    [Fact]
    public void A_wav_file_comes_back_whole_and_a_cut_one_is_refused()
    {
        var file = WavFile.Write(new SoundClip([1, -2, 3, -4], 2, 44_100));
        var clip = WavFile.Read(file);
        Assert.Equal((2, 44_100), (clip.Channels, clip.SampleRate));
        Assert.Equal([1, -2, 3, -4], clip.Samples.ToArray());
        // Tries each shorter length, from no bytes to all but the last.
        for (var length = 0; length < file.Length; length++)
            Assert.Throws<InvalidDataException>(() => WavFile.Read(file.AsSpan(0, length)));
    }

    private static SoundSource Playing(SoundSource source)
    {
        (source.Clip, source.PlayWhenEnabled) = (OneSecondAt200Hz, true);
        // The clip is set before the source is added, so it is there when playing starts.
        return new SceneObject("source").Add(source);
    }

    private (List<float> Left, List<float> Right) Hear(float seconds)
    {
        var (left, right) = (new List<float>(), new List<float>());
        // Rounds up to whole frames: 0.22 s takes 14 of them.
        while (left.Count < seconds * Mixer.SampleRate)
        {
            Frames(1);
            mixer.Mix(frame);
            left.AddRange(frame.Where((_, i) => i % 2 == 0));
            right.AddRange(frame.Where((_, i) => i % 2 == 1));
        }
        return (left, right);
    }
}
