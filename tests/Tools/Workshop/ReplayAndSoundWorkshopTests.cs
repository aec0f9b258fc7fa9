/*
 * Exercises the replay bench and the sound board through their buttons and checks the game's own
 * managers afterwards. The replay tests must wait for the start panel before they touch the
 * recorder or the clock. One then drives part of a race and replays it; the other steps the
 * recorder through its modes and leaves the race early. ChangesOnClicking serves the buttons whose
 * outcome is random.
 */
using Skidvale.Tools.Driving;

namespace Skidvale.Tests.Tools.Workshop;

public sealed class ReplayAndSoundWorkshopTests : IDisposable
{
    private readonly GameDriver game = new();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_replay_bench_replays_an_unfinished_run_through_other_cameras_and_weighs_steps()
    {
        game.OpenWorkshop("replay-bench");
        game.UntilStartPanel();
        GlobalTimeManager.instance.StartDecompteDebut();
        // Gives the recorder something to replay; the race is left unfinished on purpose, as the
        // replay must work on a run so far.
        ReferenceDriver.Drive(game, 12);
        game.Click("Replay so far");
        game.Wait(1);
        Assert.Equal(Torq_Recorder.Mode.Play, ReplayManager.instance.recorder.mode);

        var camera = ParametersElements.instance.torq_camera;
        Assert.True(ChangesOnClicking("Another spot", () => camera.Transform.Position));
        Assert.True(ChangesOnClicking("Random camera", () => camera.cameraMode));
        game.Click("The player's view");
        Assert.Equal(Torq_Camera.CameraMode.TPS, camera.cameraMode);

        game.Click("Steps");
        game.Type("100000");
        game.Click("Weigh that many steps");
        // Seven or eight digits for 100,000 steps means from 10 to just under 1,000 per step, a
        // range wide enough to bear changes in what a step holds.
        Assert.Contains(UiQuery.Texts(), text => System.Text.RegularExpressions.Regex.IsMatch(text, @"Diff: \d{7,8}$"));
    }

    [Fact]
    public void The_replay_bench_records_and_plays_by_hand_and_an_abandoned_race_notes_its_length()
    {
        game.OpenWorkshop("replay-bench");
        game.UntilStartPanel();
        // Both are fetched while the race is loaded, because the report is read after Home has
        // taken its place.
        var (recorder, report) = (ReplayManager.instance.recorder, GlobalTimeManager.instance.exitBeforeEnd);
        (string button, Torq_Recorder.Mode mode)[] steps =
        [
            ("Record, or stop", Torq_Recorder.Mode.Record), ("Note the laps", Torq_Recorder.Mode.Record),
            ("Locate the car", Torq_Recorder.Mode.Record), ("Record, or stop", Torq_Recorder.Mode.Neutral),
            ("Play, or stop", Torq_Recorder.Mode.Play), ("Stop either", Torq_Recorder.Mode.Neutral),
        ];
        // The order is the test: "Record, or stop" is a toggle, so its second click must give
        // Neutral, and the two clicks between must leave the recording running.
        foreach (var (button, mode) in steps)
        {
            game.Click(button);
            game.Wait(1);
            Assert.Equal(mode, recorder.mode);
        }

        Assert.Contains($"Road point {TestGoingBack.playerInstance?.lastPosIndex}", UiQuery.Texts());
        Scene.Load(SceneNames.Home);
        game.UntilScene(SceneNames.Home);
        Assert.Equal(("level1", 1, false), (report.level, report.totalTurns, report.finished));
        // Six steps of one second each set the lower bound; the upper one leaves room for the time
        // the clicks take.
        Assert.InRange(report.myTime, 6, 12);
    }

    [Fact]
    public void The_sound_board_plays_the_chosen_clip()
    {
        game.OpenWorkshop("sound-board");
        game.Click("Loop");
        game.Click("sounds/race/go");
        game.Click("Declare this a race");
        // Gives the music time to be running before it is checked, and so before "Stop" has
        // anything to stop.
        game.Wait(3);
        Assert.True(SoundManager.instance is { isGame: true, soundConteneur.backgroundMusic.IsPlaying: true });

        game.Click("Pitch");
        game.Click("Stop");
        game.Wait(0.2f);
        Assert.True(SoundManager.instance.soundConteneur?.backgroundMusic is { Pitch: not 1, IsPlaying: false });
    }

    /// <summary>
    /// Clicks up to 30 times and stops at the first change, since a random pick may repeat the
    /// current one. The values are boxed, so Equals compares positions and modes by value.
    /// </summary>
    private bool ChangesOnClicking(string button, Func<object> read)
    {
        var before = read();
        return Enumerable.Range(0, 30).Any(_ =>
        {
            game.Click(button);
            game.Frames(4);
            return !before.Equals(read());
        });
    }
}
