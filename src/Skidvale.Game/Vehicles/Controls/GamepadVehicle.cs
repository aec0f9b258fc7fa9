namespace Skidvale.Game.Vehicles;

/// <summary>While a gamepad is connected, hides the on-screen layout and drives the player's car with it.</summary>
public sealed class GamepadVehicle : SceneSingleton<GamepadVehicle>
{
    private const float SecondsBetweenResets = 2f;

    private bool gamepadConnected;
    private float currentDir;
    private float lastTimeReset;

    // Presses are kept until they can be acted on.
    private bool start;
    private bool gearMinus;
    private bool gearPlus;

    public override int Order => FrameOrder.Drivers;

    private static PlayerData playerData => DataManager.instance.playerData;
    private static Torq_CarControllerV3? activePlayerVehicle => VehicleInGameSpawner.instanceOrNull?.selectedVehicleTorq.Live;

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

        InGameControlManager.instance.ShowButtons(!gamepadConnected);
        foreach (var control in PrefabConteneur.instance.toDisableWhenGamePad)
            control.Active = !gamepadConnected;
    }

    protected override void OnInstanceCreate()
    {
        gamepadConnected = Gamepad.IsConnected;
        Owner.Active = Scene.ActiveName == "Game";
    }

    protected override void OnFrame()
    {
        UpdateDeviceState();
        start |= GamepadActions.start.WasPressed;
        gearMinus |= GamepadActions.gearMinus.WasPressed;
        gearPlus |= GamepadActions.gearPlus.WasPressed;

        if (gamepadConnected && GlobalTimeManager.instance.started && !PauseManager.gameIsPaused && activePlayerVehicle is { } car)
            HandleControls(car);
    }

    private static bool Take(ref bool latch) => Interlocked.Exchange(ref latch, false);

    private static void HandlePedals(Torq_CarControllerV3 car)
    {
        car.gasInput = car.permanentGas || GamepadActions.A.IsHeld ? 1f : 0f;
        if (!car.permanentGas && GamepadActions.A.IsHeld)
            car.direction = 1;

        car.brakeInput = GamepadActions.B.IsHeld ? 1f : 0f;
        if (GamepadActions.B.IsHeld)
            BrakeToReverse.Hold(car);
        else
            BrakeToReverse.Release(car, playerData.gamePadVitesseAuto);

        car.handbrakeInput = GamepadActions.X.IsHeld ? 1f : 0f;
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

        if (GamepadActions.Y.IsHeld && Time.Now - lastTimeReset > SecondsBetweenResets)
        {
            TestGoingBack.playerInstance?.ResetVehicle();
            lastTimeReset = Time.Now;
        }

        if (Take(ref start))
            PauseManager.instance.Pause();
    }

    private void UpdateDirection()
    {
        var direction = GamepadActions.Direction;
        if (Scalar.Sign(currentDir) != Scalar.Sign(direction))
            currentDir = 0f;
        currentDir = GamepadActions.X.IsHeld
            ? direction
            : Scalar.MoveTowards(currentDir, direction, playerData.gamepadSensitivity * Time.Delta);
    }
}
