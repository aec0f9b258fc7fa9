/*
 * Checks that settings chosen in the menus or during a race take effect, are saved and come back
 * in later runs. Most tests give two GameDrivers the same scratch folder, closing the first before
 * the second starts, so only saved data can carry a choice across. ChooseThenRaceAgain takes one
 * action that chooses and one that asserts, and repeats the assertion in four races. StartRace and
 * Play bring a game to the point where the car and the displays can be examined.
 */
using static Skidvale.Tests.Game.Menus.MenuDriving;

namespace Skidvale.Tests.Game.Menus;

public sealed class SettingsTests
{
    /// <summary>
    /// Fetched at each use because restarts and new races may put another car in place. It fails if
    /// the selected vehicle is of any other type.
    /// </summary>
    private static Torq_CarControllerV3 Car =>
        Assert.IsType<Torq_CarControllerV3>(VehicleInGameSpawner.instance.selectedVehicleTorq);

    [Theory]
    [InlineData(Hands.Keyboard)]
    [InlineData(Hands.Gamepad)]
    public void The_back_key_closes_the_screen_and_saves_what_was_chosen(Hands hands)
    {
        using var folder = new ScratchFolder();
        var options = new GameOptions { DataFolder = folder.Path };
        using (var game = new GameDriver(options))
        {
            foreach (var button in "settings quality-low unit-mph controls volantConf sound music language french".Split(' '))
                game.Press(hands, button);
            // Nothing is confirmed with a button: going back is the step under test that both
            // closes the screen and saves.
            game.GoBack(hands);
            game.Frames(2);
            Assert.True(game.CanClick("garage"));
        }

        using var later = new GameDriver(options);
        Assert.Equal(("low", true, false), (Progress.graphicData.resolution, Progress.performanceForced, Progress.speedIsKmh));
        Assert.Equal(ControlConf.VOLANT, Progress.parametresData.controlsData.selectedConf.confName);
        Assert.Equal("french", MultiLang.instance.langue);
        Assert.True(Progress.soundData.musicOn);
        later.ClickThrough("settings");
        // Chosen options are recognised by the accent colour. The view was never touched, so
        // view-far is lit by default, while the other two come from the earlier run.
        var lit = Scene.FindAll<ParameterItem>().Where(item => item.Require<Image>().Color == Theme.Accent);
        Assert.Equal(["view-far", "quality-low", "unit-mph"], lit.Select(item => item.Owner.Name));
    }

    [Fact]
    public void Settings_reach_the_running_race_and_every_later_one()
    {
        ChooseThenRaceAgain(Choose, AssertApplied);

        static void Choose(GameDriver game)
        {
            game.ClickThrough("pause", "settings", "view-capot", "unit-mph", "quality-low", "drivingAids");
            game.ClickThrough("esp", "abs", "tcs", "steeringHelper", "tractionHelper", "sound", "music", "effectsVolume");
            game.ClickThrough("controls", "volantConf", "autoGear", "autoAccelerate", "steeringSensitivity");
            game.ClickThrough("language", "russian");
            // Neither key may set the race going again while the settings are open. The "no"
            // pressed next declines a question, and the race resumes only through the buttons.
            game.Tap(Key.P);
            game.Tap(Key.Escape);
            Assert.True(PauseManager.gameIsPaused);
            game.ClickThrough("no", "settings", "close", "resume");
        }

        static void AssertApplied()
        {
            var (settings, conf) = (Torq_Settings.Instance, Progress.parametresData.controlsData.selectedConf);
            Assert.Equal(Torq_Camera.CameraMode.FPS, ParametersElements.instance.torq_camera.cameraMode);
            Assert.True(PrefabConteneur.instance.mph.Active && !PrefabConteneur.instance.kmh.Active);
            Assert.Equal(1, AutoPerfAdaptation.instance.currentLevel);

            Assert.NotNull(Scene.Find<MySteeringWheel>());
            Assert.Equal((false, true), (settings.useAutomaticGear, Car.permanentGas));
            // Without this check the equality below could hold even if the click on
            // steeringSensitivity had changed nothing.
            Assert.NotEqual(2.6f, conf.sensibiliteBoutons);
            Assert.Equal(conf.sensibiliteBoutons, settings.UIButtonSensitivity);

            // A new player's data supplies the defaults. Each aid was clicked once, so it must now
            // be the opposite of its default, whatever that is.
            var atFirst = new PlayerData(null);
            Assert.Equal(
                (!atFirst.esp, !atFirst.abs, !atFirst.tcs, !atFirst.steeringHelper, !atFirst.tractionHelper),
                (Car.ESP, Car.ABS, Car.TCS, Car.steeringHelper, Car.tractionHelper));

            var volume = Progress.soundData.soundVolume;
            Assert.NotEqual(atFirst.soundData.soundVolume, volume);
            // Crash sounds take the chosen volume as it is, the engine half of it: a setting of
            // 0.5 would give 0.5 and 0.25.
            Assert.Equal((volume, volume / 2), (settings.maxCrashSoundVolume, Scene.Require<EngineSound>().masterVolume));
            Assert.True(SoundManager.instance.backgroundMusic.IsPlaying);
            Assert.Contains("КРУГ", UiQuery.Texts());
            Assert.Contains("миль/ч", UiQuery.Texts());
        }
    }

    [Fact]
    public void Gamepad_options_reach_the_running_race_and_every_later_one()
    {
        ChooseThenRaceAgain(Choose, AssertApplied);

        static void Choose(GameDriver game)
        {
            game.Tap(PadControl.Start);
            foreach (var button in "settings gamepad autoAccelerate autoGear steeringSensitivity".Split(' '))
                game.Press(Hands.Gamepad, button);

            // The press before this one left the focus on steeringSensitivity, so moving right
            // raises its value. The last assertion compares it with the default.
            game.Tap(PadControl.Right);
            game.GoBack(Hands.Gamepad);
            game.Press(Hands.Gamepad, "resume");
        }

        static void AssertApplied()
        {
            Assert.False(PauseManager.gameIsPaused);
            Assert.Equal((true, false), (Car.permanentGas, Torq_Settings.Instance.useAutomaticGear));
            Assert.True(Progress.gamepadSensitivity > new PlayerData(null).gamepadSensitivity);
        }
    }

    [Fact]
    public void A_moved_and_resized_control_stays_so_in_a_later_run_until_it_is_reset()
    {
        using var folder = new ScratchFolder();
        var options = new GameOptions { DataFolder = folder.Path };
        Rect designed, edited;
        using (var game = StartRace(options))
        {
            designed = Gas().ScreenBounds;
            game.ClickThrough("pause", "editControls");
            // A drag: pressed on the control's centre, moved while held, and released at the new
            // place.
            game.Point(designed.Centre, down: true);
            game.Point(new Vector2(900, 300), down: true);
            game.Point(new Vector2(900, 300), down: false);
            // Holding the button for five seconds enlarges the control that was just moved. The
            // pointer is then released in a corner, away from the controls.
            game.Point(UiQuery.Controls().Single(control => control.Name == "bigger").Position, down: true);
            game.Wait(5);
            game.Point(Vector2.One, down: false);
            Assert.True(PauseManager.gameIsPaused);
            game.Tap(Key.Escape);

            edited = Gas().ScreenBounds;
            // The centre is exactly where the drag ended. The expected width is three times the
            // designed one plus 1, so 100 would become 301.
            Assert.Equal((new Vector2(900, 300), designed.Width * 3 + 1), (edited.Centre, edited.Width));
            Assert.False(PauseManager.gameIsPaused);
            // A click beside the centre would shift the control if editing were still on. Its
            // bounds must stay as they were once the race runs.
            game.ClickAt(edited.Centre + new Vector2(20));
            Assert.Equal(edited, Gas().ScreenBounds);
        }

        using var later = StartRace(options);
        Assert.Equal(edited, Gas().ScreenBounds);
        Screen.Resize(1680, 720);
        // In the wider window the control moves 400 to the right and keeps its height and size.
        // The same shift applies to the designed place after the reset.
        Assert.Equal(edited with { X = edited.X + 400 }, Gas().ScreenBounds);
        later.ClickThrough("pause", "editControls", "resetLayout", "done");
        Assert.Equal(designed with { X = designed.X + 400 }, Gas().ScreenBounds);

        // Looks the control up anew on each call, so it works for either game. Single throws
        // unless there is exactly one control named gas.
        static UiRect Gas() => Scene.FindAll<Toucheable>().Single(control => control.Owner.Name == "gas").Require<UiRect>();
    }

    [Fact]
    public void A_step_tutorial_holds_a_running_race_until_its_last_button_is_pressed()
    {
        using var game = StartRace();
        var (canvas, presses) = (Boxes.NewCanvas("lesson"), 0);
        var step = canvas.Owner.Add(new TutorialItem { linkedButton = canvas.AddButton("ok", () => presses++) });
        var manager =
            Tutorials.Steps(canvas.Owner.Add(new TutorialV2 { tutorialName = "lesson", delay = 2, tutorialItems = [step] }));
        game.Frames(1);
        manager.StartOnEvent("lesson");
        // This early press must not count: 2.1 seconds later, past the delay of 2, the button has
        // not been pressed and the race is held. The next press reaches the linked button once and
        // lets the race go on.
        game.ClickThrough("hole");
        game.Wait(2.1f);
        Assert.Equal((0, true), (presses, PauseManager.gameIsPaused));

        game.Click("hole");
        Assert.Equal((1, false), (presses, PauseManager.gameIsPaused));
    }

    /// <summary>Looks at the race in which the choice is made, its restart, another race, and one of a later run.</summary>
    private static void ChooseThenRaceAgain(Action<GameDriver> choose, Action assertApplied)
    {
        using var folder = new ScratchFolder();
        var options = new GameOptions { DataFolder = folder.Path };
        bool hasGamepad;
        using (var game = StartRace(options))
        {
            choose(game);
            // Gives the choice a few frames to reach the car and the displays before the first
            // check.
            game.Frames(3);
            assertApplied();

            PauseManager.instance.Restart();
            game.Until(() => game.CanClick("play"), "the restart");
            Play(game);
            assertApplied();

            game.OpenRace(RegionListLoader.EventType.Cross, "Region1", "level2");
            Play(game);
            assertApplied();
            hasGamepad = Gamepad.IsConnected;
        }

        using var later = new GameDriver(options);
        // The pad's connection is carried over by hand, so the later run races with the same
        // devices as the first.
        Gamepad.ReportConnection(hasGamepad);
        later.OpenRace(RegionListLoader.EventType.Cross, "Region1", "level1");
        Play(later);
        assertApplied();
    }

    /// <summary>
    /// The caller owns the returned game and must dispose it before starting another on the same
    /// folder.
    /// </summary>
    private static GameDriver StartRace(GameOptions? options = null)
    {
        var game = new GameDriver(options);
        game.OpenRace(RegionListLoader.EventType.Cross, "Region1", "level1");
        Play(game);
        return game;
    }

    /// <summary>
    /// Expects a race that is already open. The three frames after the start let settings that are
    /// applied by running objects arrive.
    /// </summary>
    private static void Play(GameDriver game)
    {
        game.PlayUntilStart();
        game.Frames(3);
    }
}
