/*
 * Turns a freshly made car into a player, a computer driver, a remote player or a ghost by
 * removing components, initialising those that stay and setting layers. The two kinds that are
 * driven locally go through EnterRace; all but the player's car go through
 * RemoveWhatOnlyThePlayerNeeds; the remote car and the ghost also lose their race logic. Removal
 * takes effect at once, so each method must finish with a component before removing it, and must
 * not call a helper that requires one already gone.
 */
namespace Skidvale.Game.Race;

/// <summary>
/// Gives a car its role in a race. A car's template carries what any role needs, so a role is mostly what is taken away. The
/// car is inactive meanwhile, so that nothing starts up half configured.
/// </summary>
public static class CarRoles
{
    private const float AiSteerAngle = 20f;
    private const float AiHighSpeedSteerAngle = 15f;

    public static Torq_CarControllerV3 FormatForPlayer(SceneObject car)
    {
        var keeper = car.Require<VehicleDataKeeper>();
        car.Active = false;
        car.Remove<AiController>();
        car.Remove<PhantomManager>().Remove<ReplayAi>();
        // Only an online race keeps the network components on the player's own car.
        if (!RestartManager.instance.isMultiplayer)
            RemoveNetwork(car);
        EnterRace(car, isPlayer: true);
        Torq.RegisterPlayerVehicle(keeper.carController);
        // Here the look comes from the vehicle data, whereas a computer driver passes null for it
        // and a sticker name instead. The data is read after EnterRace has initialised the keeper;
        // keep that order.
        car.Require<CarMeshCombine>().InitMe(keeper.vehicleData, null);
        RaceEffects.AddReflections(car);
        car.Active = true;
        return keeper.carController;
    }

    /// <summary>A computer driver, with a name, a rim and a livery drawn at random.</summary>
    public static Torq_CarControllerV3 FormatForAI(SceneObject car)
    {
        var keeper = car.Require<VehicleDataKeeper>();
        var controller = keeper.carController;
        car.Active = false;
        controller.isAi = true;
        controller.steerAngle = AiSteerAngle;
        controller.highspeedsteerAngle = AiHighSpeedSteerAngle;
        // AiController, TimeRecorder, TestGoingBack and DetectFalling survive this, since a
        // computer driver steers itself and is timed like the player.
        RemoveWhatOnlyThePlayerNeeds(car);
        car.Remove<PhantomManager>();
        RemoveNetwork(car);
        EnterRace(car, isPlayer: false);
        PutAmongOpponents(car);
        car.Require<CarMeshCombine>().InitMe(null, CarTextureManager.instance.FindRandomStickerName(keeper.vehicleId));
        car.Active = true;
        return controller;
    }

    /// <summary>A computer driver whose car ignores the player's controls from the moment that it is made.</summary>
    public static Torq_CarControllerV3 FormatForAITesting(SceneObject car)
    {
        car.Require<Torq_CarControllerV3>().externalController = true;
        return FormatForAI(car);
    }

    /// <summary>Another player's car, which the network moves.</summary>
    public static void FormatForMultiplayerNotMine(SceneObject car)
    {
        var keeper = car.Require<VehicleDataKeeper>();
        RemoveWhatOnlyThePlayerNeeds(car);
        RemoveRaceLogic(car);
        car.Remove<PhantomManager>();
        keeper.carController.permanentGas = false;
        // EnterRace can't be used here: it requires the TimeRecorder, TestGoingBack and
        // DetectFalling that RemoveRaceLogic has just destroyed. The network components stay, as
        // they move this car.
        keeper.InitMe(null, multiplayerNotMine: true);
        PutAmongOpponents(car);
        car.Require<CarMeshCombine>().InitMe(keeper.vehicleData, null);
        car.Active = true;
    }

    /// <summary>The ghost of a time trial: only the car's looks remain.</summary>
    public static void FormatForPhantom(SceneObject car, Transform player)
    {
        car.Active = false;
        // The rims must be chosen first, while the keeper still exists; the next helper needs the
        // keeper too, which is why it is removed only after both.
        car.Require<VehicleDataKeeper>().SelectJantesForPhantom();
        RemoveWhatOnlyThePlayerNeeds(car);
        RemoveRaceLogic(car);
        car.Remove<VehicleDataKeeper>().Remove<CarMeshCombine>().Remove<Torq_Light>().Remove<Torq_Chassis>();
        car.Remove<Torq_CarControllerV3>().Remove<Torq_WheelCollider>().Remove<Wheel>().Remove<Collider>().Remove<Body>();
        RemoveNetwork(car);
        // The ghost is the only role that keeps its PhantomManager, which receives the player's
        // transform.
        car.Require<PhantomManager>().InitMe(player);
        car.Layer = Layer.Default;
        car.Active = true;
    }

    private static void EnterRace(SceneObject car, bool isPlayer)
    {
        var keeper = car.Require<VehicleDataKeeper>();
        var recorder = car.Require<TimeRecorder>();
        // The recorder is told whose car it is on before it is initialised.
        recorder.isPlayer = isPlayer;
        keeper.InitMe(null, multiplayerNotMine: false);
        recorder.InitMe(null);
        car.Require<TestGoingBack>().InitMe();
        car.Require<DetectFalling>().InitMe(keeper.carController.FrontLeftWheelCollider.wheelCollider);
    }

    /// <summary>
    /// The probe and the engine sound are only switched off, and a car may have no probe; the rest
    /// is destroyed. The keeper must still be on the car.
    /// </summary>
    private static void RemoveWhatOnlyThePlayerNeeds(SceneObject car)
    {
        var keeper = car.Require<VehicleDataKeeper>();
        keeper.reflectionProbe?.Active = false;
        keeper.engineSound.Active = false;
        car.Remove<VehicleParamInfos>().Remove<Torq_CameraConfig>().Remove<FinishRace>().Remove<VirageHelper>();
        car.Remove<VirageSpringJoint>().Remove<ItemActivator>();
        // Each hood camera goes with its whole object, not just the component.
        foreach (var camera in car.GetAllInChildren<Torq_HoodCamera>(includeInactive: true))
            camera.Owner.DestroyNow();
    }

    private static void RemoveRaceLogic(SceneObject car)
    {
        car.Remove<AiController>().Remove<TimeRecorder>().Remove<TestGoingBack>().Remove<DetectFalling>();
        car.Remove<ReplayAi>();
        // Takes the first such trigger object if there is one; a car without it passes through
        // unchanged.
        car.GetInChildren<ObjectMoveDeclencheur>(includeInactive: true)?.Owner.DestroyNow();
    }

    private static void RemoveNetwork(SceneObject car) =>
        car.Remove<Torq_Network>().Remove<NetworkTransformSync>().Remove<NetworkView>();

    /// <summary>
    /// Moves the car, its race collider and its wheels to the CarAi layer. FormatForAI calls this
    /// while the car is switched off, so the wheel search has to include inactive objects.
    /// </summary>
    private static void PutAmongOpponents(SceneObject car)
    {
        var keeper = car.Require<VehicleDataKeeper>();
        car.Layer = keeper.raceCollider.Owner.Layer = Layers.CarAi;
        foreach (var wheel in car.GetAllInChildren<Wheel>(includeInactive: true))
            wheel.Owner.Layer = Layers.CarAi;
    }

    /// <summary>
    /// Destroys every T on the car and its children, inactive ones included because most roles are
    /// set up on a car that is switched off. Finding none is no error, so a role may list
    /// components that a template lacks. The car is returned so that calls can be chained.
    /// </summary>
    private static SceneObject Remove<T>(this SceneObject car) where T : Component
    {
        car.GetAllInChildren<T>(includeInactive: true).ForEach(component => component.DestroyNow());
        return car;
    }
}
