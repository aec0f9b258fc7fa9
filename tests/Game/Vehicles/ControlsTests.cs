/*
 * Feeds simulated keys, fingers, tilt and gamepad input into a running race and reads the result
 * from the car's inputs, gear and direction. Start picks a layout in the player's data, opens the
 * race and waits until the car can be driven; settings that the race must begin with are therefore
 * made before it. Choose on its own changes just the saved choice, and a running race takes it up
 * through InGameControlManager.SelectOne. Inputs stay as last reported, so a key or finger remains
 * down until the test releases it.
 */
namespace Skidvale.Tests.Game.Vehicles;

/// <summary>Every way of driving, on the first level's starting straight.</summary>
public sealed class ControlsTests : IDisposable
{
    /// <summary>
    /// Shared with the game driver, so a frame rate set here before Start governs the whole run.
    /// </summary>
    private readonly SimulatedClock clock = new();
    private readonly GameDriver game;

    public ControlsTests() => game = new GameDriver(clock: clock);

    private static PlayerData Player => DataManager.instance.playerData;
    private static Torq_CarControllerV3 Car => Scene.Require<TestGoingBack>().Require<Torq_CarControllerV3>();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(ControlUiManager.Buttons, 60)]
    [InlineData(ControlUiManager.LeftRight, 20)]
    [InlineData(ControlUiManager.SteeringWheel, 30)]
    [InlineData(ControlUiManager.Tilt, 60)]
    public void The_keys_drive_a_whole_stage_in_every_layout(string layout, int framesPerSecond)
    {
        clock.FramesPerSecond = framesPerSecond;
        Start(layout);

        Assert.True(ReferenceDriver.Drive(game, 180f));
        // A missing player instance gives null, which is not 0, so that fails too.
        Assert.Equal(0, TestGoingBack.playerInstance?.resets);
    }

    [Fact]
    public void A_layout_chosen_in_mid_race_drives_and_a_key_held_through_a_pause_still_counts()
    {
        Start(ControlUiManager.Buttons);
        Keyboard.Report(Key.Up, down: true);
        game.Wait(0.5f);

        PauseManager.instance.Pause();
        Choose(ControlUiManager.SteeringWheel);
        // Applies the new layout to the race that is already open.
        InGameControlManager.instance.SelectOne();
        game.Wait(0.5f);
        PauseManager.instance.Resume();
        Keyboard.Report(Key.Left, down: true);
        // Steering eases towards a held key, so it needs a moment to reach the full -1. The Up key
        // is not reported again after the pause, yet its gas must still be 1.
        game.Wait(0.6f);

        Assert.Equal((1f, -1f), (Car.gasInput, Car.steerInput));
    }

    [Fact]
    public void Each_finger_keeps_the_control_it_landed_on()
    {
        Start(ControlUiManager.Buttons);
        game.Point(PlaceOf("gas"), down: true);
        game.Point(PlaceOf("right"), down: true, finger: 1);
        // No finger is named, so this is the finger from the gas sliding on to the brake without
        // lifting. It must go on giving gas, and the brake must stay at 0.
        game.Point(PlaceOf("brake"), down: true);
        game.Wait(0.5f);
        Assert.Equal((1f, 0f, 1f), (Car.gasInput, Car.brakeInput, Car.steerInput));

        game.Point(PlaceOf("right"), down: false, finger: 1);
        game.Wait(0.3f);
        Assert.Equal((1f, 0f), (Car.gasInput, Car.steerInput));
    }

    [Fact]
    public void The_wheel_follows_a_finger_round_its_hub_and_springs_back()
    {
        Start(ControlUiManager.SteeringWheel);
        var hub = PlaceOf("steeringWheel");
        // The finger lands at -45 degrees and moves in steps of 15 to +45, on a circle of 60 round
        // the hub. Landing does not turn the wheel; the sweep of 90 degrees does.
        for (var degrees = -45f; degrees <= 45f; degrees += 15f)
            game.Point(hub + (Quaternion.FromEuler(0f, degrees, 0f) * Vector3.Forward).Xz * 60f, down: true);
        // This comes to 0.45 * 1.289, or about 0.58.
        Assert.Equal(90f / 200f * (2.6f / 9f + 1f), Car.steerInput, 0.01f);

        game.Point(hub, down: false);
        game.Wait(0.4f);
        Assert.Equal(0f, Car.steerInput);
    }

    [Fact]
    public void A_tilted_device_steers_only_in_the_tilt_layout()
    {
        // Set before the race opens and left unchanged, so the later switch to buttons is the one
        // thing that can bring the steering to 0.
        Accelerometer.Reading = new Vector3(-4f, -9f, 0f);
        Start(ControlUiManager.Tilt);
        Assert.Equal(-4f * 0.1f * 1.51f, Car.steerInput, 0.001f);

        Choose(ControlUiManager.Buttons);
        InGameControlManager.instance.SelectOne();
        game.Frames(2);
        Assert.Equal(0f, Car.steerInput);
    }

    [Fact]
    public void With_manual_gears_the_keys_shift_and_the_brake_stops_then_reverses()
    {
        // Choose returns the stored configuration itself, and Start selects the same one again, so
        // the change is in place when the race opens.
        Choose(ControlUiManager.Buttons).autoGear = false;
        Start(ControlUiManager.Buttons);
        Keyboard.Report(Key.Up, down: true);
        game.Wait(3f);
        // Three seconds of full gas must not shift up without the key.
        Assert.Equal(0, Car.currentGear);

        game.Tap(Key.E);
        game.Wait(1f);
        Assert.Equal(1, Car.currentGear);

        Keyboard.Report(Key.Up, down: false);
        Keyboard.Report(Key.Down, down: true);
        // The same held key first brakes and then, with the car stopped, reverses it; a negative
        // forward speed means backwards.
        game.Until(() => Car.forwardSpeed < -2f, "the car to back up", 6f);

        Keyboard.Report(Key.Down, down: false);
        game.Wait(0.5f);
        // Letting go of the brake puts the car back into forward, without turning automatic gears
        // on.
        Assert.Equal((1, false), (Car.direction, Torq_Settings.Instance.useAutomaticGear));
    }

    [Fact]
    public void A_gamepad_takes_the_car_when_plugged_in_and_gives_it_back()
    {
        Start(ControlUiManager.Buttons);
        Gamepad.ReportConnection(true);
        Gamepad.Report(PadControl.South, 1f);
        Gamepad.Report(PadControl.LeftX, -1f);
        // Held against the stick's full left, to show that the pad wins while it is connected.
        Keyboard.Report(Key.Right, down: true);
        game.Wait(1f);
        Assert.Equal((1f, -1f), (Car.gasInput, Car.steerInput));
        Assert.Null(Scene.Find<Toucheable>());

        game.Tap(PadControl.North);
        Assert.Equal(1, TestGoingBack.playerInstance?.resets);

        Gamepad.ReportConnection(false);
        // The pad's last reports are still full gas and full left, so gas 0 shows that they are
        // now ignored. The Right key is still down and takes the steering from -1 to 1, which
        // needs time.
        game.Wait(2f);
        Assert.Equal((0f, 1f), (Car.gasInput, Car.steerInput));
    }

    [Fact]
    public void A_gamepad_shifts_manual_gears_backs_up_on_its_brake_and_pauses()
    {
        // Must precede Start, as must the connection, so that the race opens with a gamepad and
        // manual gears.
        Player.gamePadVitesseAuto = false;
        Gamepad.ReportConnection(true);
        Start(ControlUiManager.Buttons);
        Gamepad.Report(PadControl.South, 1f);
        game.Wait(2f);
        game.Tap(PadControl.RightShoulder);
        game.Wait(2f);
        Assert.Equal(1, Car.currentGear);

        Gamepad.Report(PadControl.South, 0f);
        Gamepad.Report(PadControl.East, 1f);
        game.Until(() => Car.forwardSpeed < -2f, "the car to back up", 6f);
        Gamepad.Report(PadControl.East, 0f);
        game.Wait(0.5f);
        Assert.Equal((1, false), (Car.direction, Torq_Settings.Instance.useAutomaticGear));

        game.Tap(PadControl.Start);
        Assert.True(PauseManager.gameIsPaused);
    }

    [Fact]
    public void Nitro_spends_one_charge_a_burn_and_leaves_a_held_gas_key_alone()
    {
        Player.nosAmount = 2;
        Start(ControlUiManager.Buttons);
        var nitro = Scene.Require<NOSManager>();
        Keyboard.Report(Key.Up, down: true);
        game.Tap(Key.LeftShift);
        game.Wait(1f);
        // Pressed while the first burn is still going, so it must not cost the second charge: one
        // of two is left.
        game.Tap(Key.LeftShift);
        Assert.Equal((1, true), (Player.nosAmount, Car.NoS < 100f));

        // Nearly empties the tank so that the burn ends soon. Afterwards the tank must refill, the
        // boost must return to 1 and the held gas key must still count.
        Car.NoS = 6f;
        game.Until(() => !nitro.started, "the burn to end", 2f);
        game.Wait(1f);
        Assert.InRange(Car.NoS, 95f, 100f);
        Assert.Equal((1f, 1f), (Car.boostInput, Car.gasInput));

        Player.nosAmount = 0;
        game.Tap(Key.LeftShift);
        Assert.Contains(MultiLang.instance.getText("noMoreNos"), UiQuery.Texts());
    }

    /// <summary>
    /// Single throws unless exactly one control has this name, so the layout that holds the control
    /// must be on screen.
    /// </summary>
    private static Vector2 PlaceOf(string control) =>
        Scene.FindAll<Toucheable>().Single(found => found.Owner.Name == control).image.Rect.ScreenPosition;

    private static ControlConf Choose(string layout)
    {
        var controls = Player.parametresData.controlsData;
        controls.selectedControlIndex = Array.FindIndex(controls.controlConfs, conf => conf.confName == layout);
        return controls.selectedConf;
    }

    /// <summary>
    /// The layout is chosen before the race opens, since the race builds its controls from the
    /// saved choice.
    /// </summary>
    private void Start(string layout)
    {
        Choose(layout);
        game.OpenRace(RegionListLoader.EventType.ContreLaMontre, "Region1", "level1");
        game.Click("play");
        game.Wait(3.1f);
    }
}
