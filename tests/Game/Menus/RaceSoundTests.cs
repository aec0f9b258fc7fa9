/*
 * Checks the game's sound by running races and examining both the sources' volumes and the mixed
 * samples. Launch starts a game on the test's own data folder and sends its sound to the shared
 * mixer, so a second launch finds the settings of the first. StartRace brings that game into a
 * running race, and Hear moves it on frame by frame while mixing the matching stretch of sound.
 * Sound is thus heard in game time, and a test must go through Hear to get samples.
 */
using Skidvale.Tools.Driving;

namespace Skidvale.Tests.Game.Menus;

public sealed class RaceSoundTests : IDisposable
{
    private readonly ScratchFolder data = new();
    private readonly Mixer mixer = new();
    /// <summary>
    /// Replaced when a test launches the game again, so Dispose closes whichever one is current.
    /// The old one has to be disposed before the next Launch on the same folder.
    /// </summary>
    private GameDriver game;

    public RaceSoundTests() => game = Launch();

    /// <summary>
    /// Read from the singleton at each use rather than kept, so it stays right after a relaunch.
    /// </summary>
    private static ParametersManager Settings => ParametersManager.instance;
    private static SoundSource Music => SoundManager.instance.backgroundMusic;

    public void Dispose()
    {
        game.Dispose();
        data.Dispose();
    }

    [Fact]
    public void Music_plays_only_in_a_race_and_pauses_with_it()
    {
        Settings.musiqueSlider.Value = 0.6f;
        game.Wait(3);
        Assert.False(Music.IsPlaying);

        StartRace();
        Assert.True(Music.IsPlaying);
        // Music plays at half the slider's value: 0.6 gives 0.3.
        Assert.Equal(0.3f, Music.Volume, 0.001f);

        PauseManager.instance.Pause();
        var reached = Music.Seconds;
        // This half second is discarded so that sound already under way can die out. The next 0.2
        // seconds must then be exactly silent.
        Hear(0.5f);
        Assert.Equal(0, Hear(0.2f).Max(MathF.Abs));
        game.Click("resume");
        Hear(1);
        // The music must go on from where it was paused. Had it run on through the 0.7 paused
        // seconds, it would be well outside the tolerance of 0.2.
        Assert.Equal(reached + 1, Music.Seconds, 0.2f);

        Scene.Load(SceneNames.Home);
        game.Wait(3);
        Assert.False(Music.IsPlaying);
    }

    [Fact]
    public void The_pause_menus_switches_save_the_volume_that_is_heard()
    {
        StartRace();
        Settings.soundEffectsSlider.Value = 0.6f;
        Assert.Equal(0.3f, Scene.Require<EngineSound>().masterVolume, 0.001f);
        PauseManager.instance.Pause();
        // The first press turns the effects off, and the silence after resuming shows that the
        // music was off as well. The later presses turn both on, at 0.17 rather than the 0.6 set
        // above.
        game.Click("sound");
        game.Click("resume");
        Hear(1);
        Assert.Equal(0, Hear(2).Max(MathF.Abs));

        PauseManager.instance.Pause();
        game.Click("sound");
        game.Click("music");
        // The game is closed and started again on the same folder, so the values compared below
        // come from what was saved and not from memory.
        game.Dispose();
        game = Launch();
        var saved = DataManager.instance.playerData.soundData;
        Assert.Equal((true, 0.17f, true, 0.17f), (saved.soundOn, saved.soundVolume, saved.musicOn, saved.musicVolume));
    }

    [Theory]
    [InlineData(0.17f, 0.02f)]
    [InlineData(1f, 0.12f)]
    public void A_race_is_well_heard_and_never_clips(float volume, float leastLevel)
    {
        Settings.soundEffectsSlider.Value = volume;
        Settings.musiqueSlider.Value = volume;
        StartRace();
        var heard = Hear(15);
        // The root of the mean square measures loudness over the 15 seconds, so one loud moment
        // cannot hide a race that is mostly too quiet. The peak check below keeps samples short of
        // full scale, which is 1.
        Assert.InRange(MathF.Sqrt(heard.Average(sample => sample * sample)), leastLevel, 0.4f);
        Assert.InRange(heard.Max(MathF.Abs), 0, 0.99f);
    }

    [Fact]
    public void Each_car_sound_is_heard_at_the_default_volume_and_follows_the_volume_setting()
    {
        string[] sounds = ["Brake", "Turbo", "NOS", "Wind", "Reverse", "Tyre"];
        var loudest = new Dictionary<float, float[]>();
        foreach (var volume in (float[])[0.17f, 1f])
        {
            Settings.soundEffectsSlider.Value = volume;
            StartRace();
            // The sources belong to the car of this race and are looked up again after each
            // launch. One that is missing becomes null, keeps a peak of 0 and fails below under
            // its own name.
            var sources = sounds.Select(sound => Scene.Require<TestGoingBack>().Owner
                .FindInChildren($"{sound} Sound AudioSource")?.Require<SoundSource>()).ToArray();
            var peaks = loudest[volume] = new float[sounds.Length];
            // The condition returns false on purpose, so it is evaluated again and again until the
            // time is up. Keys missing from the text are reported as released, and an empty text
            // lets go of all three.
            void Listen(string keys, float seconds) => game.TryUntil(() =>
            {
                foreach (var key in (Key[])[Key.Up, Key.Down, Key.LeftShift])
                    Keyboard.Report(key, keys.Contains(key.ToString()));
                for (var i = 0; i < sources.Length; i++)
                    peaks[i] = MathF.Max(peaks[i], sources[i] is { IsPlaying: true } source ? source.Volume : 0);
                return false;
            }, seconds);

            Listen("Up LeftShift", 3);
            Listen("Up", 3);
            Listen("Down", 5);

            // Stopped, the brake is let go and pressed again to back up.
            Listen("", 0.3f);
            Listen("Down", 3);
            game.Dispose();
            game = Launch();
        }

        Assert.All(sounds.Index(), sound =>
        {
            var (quiet, loud) = (loudest[0.17f][sound.Index], loudest[1f][sound.Index]);
            Assert.True(quiet > 0, $"{sound.Item} is not heard at the default volume.");
            // The peaks should be in the ratio of the settings, 0.17 to 1, give or take about a
            // quarter: from 0.136 to 0.2125.
            Assert.InRange(quiet / loud, 0.17f * 0.8f, 0.17f * 1.25f);
        });
    }

    private GameDriver Launch()
    {
        var launched = new GameDriver(new GameOptions { DataFolder = data.Path });
        Sound.Output = mixer;
        return launched;
    }

    private void StartRace()
    {
        game.OpenRace(RegionListLoader.EventType.ContreLaMontre, "Region1", "level1");
        game.Click("play");
        // The first four seconds are driven and thrown away, so callers begin with a race that is
        // under way.
        Hear(4);
    }

    /// <summary>Drives on, and gives what came out of the speakers meanwhile.</summary>
    private float[] Hear(float seconds)
    {
        // One frame's share of samples at 60 frames a second, over all channels. At 48,000 Hz in
        // stereo it would be 800 times 2, or 1600.
        const int samplesPerFrame = Mixer.SampleRate / 60 * Mixer.Channels;
        var heard = new float[(int)(seconds * 60) * samplesPerFrame];
        // A paused race gets no driver. This is decided once at the start, so the game must not be
        // paused or resumed during a call.
        using var driver = PauseManager.gameIsPaused ? null : new ReferenceDriver();
        for (var start = 0; start < heard.Length; start += samplesPerFrame)
        {
            driver?.Step();
            game.Frames(1);
            mixer.Mix(heard.AsSpan(start, samplesPerFrame));
        }
        return heard;
    }
}
