/*
 * Each frame, notes whether a gamepad has come or gone, polls the bindings and, while play is
 * started and not paused, writes the pad's state to the selected car. EnableUiControls makes the
 * switch between pad and layout; it does nothing without a car, so it must be called once there is
 * one. Start and gear presses arrive as events and wait in flags, while the pedals and steering
 * are read as they stand.
 */
namespace Skidvale.Game.Vehicles;

/// <summary>While a gamepad is connected, hides the on-screen layout and drives the player's car with it.</summary>
public sealed class GamepadVehicle : SceneSingleton<GamepadVehicle>
{
    private const float SecondsBetweenResets = 2f;

    private readonly GamepadActions gamepadActions = new();
    private bool gamepadConnected;
    /// <summary>
    /// The eased steering, carried from frame to frame by UpdateDirection.
    /// </summary>
    private float currentDir;
    private float lastTimeReset;

    // Presses are kept until they can be acted on.
    private bool start;
    private bool gearMinus;
    private bool gearPlus;

    public override int Order => FrameOrder.Drivers;

    private static PlayerData playerData => DataManager.instance.playerData;
    private static Torq_CarControllerV3? activePlayerVehicle => VehicleInGameSpawner.instanceOrNull?.selectedVehicleTorq.Live;
    private GamepadActionMapActions pad => gamepadActions.GamepadActionMap;

    /// <summary>Hands the car to the gamepad if there is one, and to the on-screen layout if not.</summary>
    public void EnableUiControls()
    {
        if (activePlayerVehicle is not { } car)
            return;

        car.externalController = gamepadConnected;
        if (gamepadConnected)
        {
            Torq_Settings.Instance.useAutomaticGear = playerData.gamePadVitesseAuto;
            car.permanentGas = playerData.gamePadAutoAccelerate;

            // Nothing else would end a burn that the layout had begun.
            car.boostInput = 1f;
        }

        // Showing the layout also selects it again, which restores its own gear and gas settings;
        // that is why the pad's choices need no undoing here.
        InGameControlManager.instance.ShowButtons(!gamepadConnected);
        EnableGos(!gamepadConnected);
    }

    protected override void OnInstanceCreate()
    {
        gamepadConnected = Gamepad.IsConnected;
        pad.start.Performed += _ => start = true;
        pad.gearMinus.Performed += _ => gearMinus = true;
        pad.gearPlus.Performed += _ => gearPlus = true;
        Owner.Active = Scene.ActiveName == SceneNames.Game;
    }

    protected override void OnEnable() => pad.Enable();

    protected override void OnDisable() => pad.Disable();

    protected override void OnFrame()
    {
        // Comes before the driving, so a pad that has just been unplugged does not write to the
        // car in this frame.
        UpdateDeviceState();
        gamepadActions.Poll();
        if (gamepadConnected && GlobalTimeManager.instance.started && !PauseManager.gameIsPaused
            && activePlayerVehicle is { } car)
            HandleControls(car);
    }

    /// <summary>
    /// Reads and clears the flag in one step, so a press acts once; two presses made before it is
    /// taken count as one.
    /// </summary>
    private static bool Take(ref bool latch) => Interlocked.Exchange(ref latch, false);

    private static void EnableGos(bool shown)
    {
        foreach (var control in PrefabConteneur.instance.toDisableWhenGamePad)
            control.Active = shown;
    }

    private void HandlePedals(Torq_CarControllerV3 car)
    {
        // Gas is written before the brake is handled, because Hold cuts it to 0 when the car
        // accelerates by itself.
        car.gasInput = car.permanentGas || pad.A.IsHeld ? 1f : 0f;
        if (!car.permanentGas && pad.A.IsHeld)
            car.direction = 1;

        car.brakeInput = pad.B.IsHeld ? 1f : 0f;
        // Hold may switch to automatic gears in order to reverse, so Release puts the player's
        // saved choice back.
        if (pad.B.IsHeld)
            BrakeToReverse.Hold(car);
        else
            BrakeToReverse.Release(car, playerData.gamePadVitesseAuto);

        car.handbrakeInput = pad.X.IsHeld ? 1f : 0f;
    }

    private void UpdateDeviceState()
    {
        if (gamepadConnected == Gamepad.IsConnected)
            return;

        gamepadConnected = Gamepad.IsConnected;

        // After the finish the car belongs to the run-out and the replay.
        if (!GlobalTimeManager.instance.finished)
            EnableUiControls();
    }

    private void HandleControls(Torq_CarControllerV3 car)
    {
        HandlePedals(car);
        UpdateDirection();
        car.steerInput = currentDir;

        if (!Torq_Settings.Instance.useAutomaticGear)
        {
            if (Take(ref gearMinus))
                car.GearShiftDown();
            if (Take(ref gearPlus))
                car.GearShiftUp();
        }

        // Holding Y repeats the reset, but no more than once in two seconds.
        if (pad.Y.IsHeld && Time.Now - lastTimeReset > SecondsBetweenResets)
        {
            TestGoingBack.playerInstance?.ResetVehicle();
            lastTimeReset = Time.Now;
        }

        if (Take(ref start))
            PauseManager.instance.Pause();
    }

    private void UpdateDirection()
    {
        var direction = pad.Direction.Value.X;
        // Changing sides or letting go starts again from the centre: with a sensitivity of 4 and a
        // frame of 0.02 s, going from 0.8 to a stick at −0.5 gives −0.08, and a centred stick
        // gives 0 at once.
        if (Scalar.Sign(currentDir) != Scalar.Sign(direction))
            currentDir = 0f;
        // With the handbrake held, steering follows the stick without easing.
        currentDir = pad.X.IsHeld
            ? direction
            : Scalar.MoveTowards(currentDir, direction, playerData.gamepadSensitivity * Time.Delta);
    }
}
