using static Skidvale.Tests.Game.Menus.MenuDriving;

namespace Skidvale.Tests.Game.Menus;

public sealed class SettingsTests
{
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
        var lit = Scene.FindAll<ParameterItem>().Where(item => item.Require<Image>().Color == Theme.Accent);
        Assert.Equal(["view-far", "quality-low", "unit-mph"], lit.Select(item => item.Owner.Name));
    }

    [Fact]
    public void Settings_reach_the_running_race_and_the_restarted_one()
    {
        using var game = StartRace();
        game.ClickThrough("pause", "settings", "view-capot", "unit-mph", "quality-low", "drivingAids", "abs");
        game.ClickThrough("controls", "volantConf", "autoGear", "autoAccelerate", "steeringSensitivity");
        game.Tap(Key.P);
        game.Tap(Key.Escape);
        Assert.True(PauseManager.gameIsPaused);
        game.ClickThrough("no", "settings", "close", "resume");
        AssertApplied();

        game.ClickThrough("pause", "settings", "quality-high", "close", "yes", "play");
        game.Until(() => GlobalTimeManager.instance.started, "the second start");
        AssertApplied();

        void AssertApplied()
        {
            game.Frames(3);
            var (settings, conf) = (Torq_Settings.Instance, Progress.parametresData.controlsData.selectedConf);
            Assert.Equal(Torq_Camera.CameraMode.FPS, ParametersElements.instance.torq_camera.cameraMode);
            Assert.True(PrefabConteneur.instance.mph.Active && !PrefabConteneur.instance.kmh.Active);
            Assert.NotNull(Scene.Find<MySteeringWheel>());
            Assert.Equal((false, false, true), (Car.ABS, settings.useAutomaticGear, Car.permanentGas));
            Assert.NotEqual(2.6f, conf.sensibiliteBoutons);
            Assert.Equal(conf.sensibiliteBoutons, settings.UIButtonSensitivity);
        }
    }

    [Fact]
    public void Gamepad_options_and_the_volume_reach_the_running_race()
    {
        using var game = StartRace();
        var crashVolume = Torq_Settings.Instance.maxCrashSoundVolume;
        game.Tap(PadControl.Start);
        foreach (var button in "settings gamepad autoAccelerate autoGear sound effectsVolume".Split(' '))
            game.Press(Hands.Gamepad, button);
        game.Tap(PadControl.Right);
        game.GoBack(Hands.Gamepad);
        game.Press(Hands.Gamepad, "resume");

        Assert.False(PauseManager.gameIsPaused);
        Assert.Equal((true, false), (Car.permanentGas, Torq_Settings.Instance.useAutomaticGear));
        Assert.True(Torq_Settings.Instance.maxCrashSoundVolume > crashVolume);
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
            game.Point(designed.Center, down: true);
            game.Point(new Vector2(900, 300), down: true);
            game.Point(new Vector2(900, 300), down: false);
            game.Point(UiQuery.Controls().Single(control => control.Name == "bigger").Position, down: true);
            game.Wait(5);
            game.Point(Vector2.One, down: false);
            Assert.True(PauseManager.gameIsPaused);
            game.Tap(Key.Escape);

            edited = Gas().ScreenBounds;
            Assert.Equal((new Vector2(900, 300), designed.Width * 3 + 1), (edited.Center, edited.Width));
            Assert.False(PauseManager.gameIsPaused);
            game.ClickAt(edited.Center + new Vector2(20));
            Assert.Equal(edited, Gas().ScreenBounds);
        }

        using var later = StartRace(options);
        Assert.Equal(edited, Gas().ScreenBounds);
        Screen.Resize(1680, 720);
        Assert.Equal(edited with { X = edited.X + 400 }, Gas().ScreenBounds);
        later.ClickThrough("pause", "editControls", "resetLayout", "done");
        Assert.Equal(designed with { X = designed.X + 400 }, Gas().ScreenBounds);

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
        game.ClickThrough("hole");
        game.Wait(2.1f);
        Assert.Equal((0, true), (presses, PauseManager.gameIsPaused));

        game.Click("hole");
        Assert.Equal((1, false), (presses, PauseManager.gameIsPaused));
    }

    private static GameDriver StartRace(GameOptions? options = null)
    {
        var game = new GameDriver(options);
        game.OpenRace(RegionListLoader.EventType.ContreLaMontre, "Region1", "level1");
        game.Click("play");
        game.Until(() => GlobalTimeManager.instance.started, "the start");
        return game;
    }
}
