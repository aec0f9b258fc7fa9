using Lane = Skidvale.Game.Vehicles.VehicleInGameSpawner.LeftRightMiddle;

namespace Skidvale.Game.Race;

/// <summary>
/// Puts the cars of a race on the stage and frees them at the start; restarts a race; carries its coins onward.
/// </summary>
public sealed class RestartManager : KeptSingleton<RestartManager>
{
    /// <summary>On the easiest difficulty the player starts among the first this many cars.</summary>
    private const int EasyGridSlots = 3;

    /// <summary>The computer drivers of the present race.</summary>
    public readonly List<Torq_CarControllerV3> aiVehicles = [];

    /// <summary>Set by the online lobby.</summary>
    public bool isMultiplayer;

    /// <summary>The bend tool is running its test.</summary>
    public bool isTestingVirages;

    /// <summary>Set by the developers' tools: two cars of this model take the place of the grid.</summary>
    public string? duelVehicleId;

    /// <summary>The top speed of the player's car, in km/h, which holds back easy opponents.</summary>
    public float playerSpeed = 200f;

    public float playerAcceleration = 200f;

    public Torq_CarControllerV3? playerVehicle { get => field.Live; private set; }

    public TestGoingBack? playerTestGoingBack => playerVehicle?.Get<TestGoingBack>();

    /// <summary>The coins of the race just finished, which the rewards scene offers to double.</summary>
    public int pendingEarning { get; private set; }

    public DoubleEarnings.ActionAfterGame actionAfterGame { get; private set; }

    /// <summary>Every car's template, named after its identifier.</summary>
    public Template[] vehicleListPrefabs => field ??= Resources.LoadAll<Template>("vehicles/cars/variants");

    private static string? selectedVehicleId => DataManager.instance.playerData.selectedVehicleId;

    /// <summary>Sets up a race with no computer drivers: a time trial, a championship or an online race.</summary>
    public void InitVehicleInfos(VehicleInGameSpawner spawner, int startPointIndex)
    {
        if (isMultiplayer)
        {
            var car = spawner.InstantiateVehicleByIdMultiplayer(selectedVehicleId);
            spawner.SetVehiclePositionMultiplayer(car, OnlineService.instance.actorNumber, startPointIndex);
            playerVehicle = CarRoles.FormatForPlayer(car);
        }
        else
        {
            var slot = spawner.GetActualIndex(0, startPointIndex);
            playerVehicle = CarRoles.FormatForPlayer(Seat(spawner, selectedVehicleId, slot, Lane.MIDDLE, isPlayer: true));
            if (LevelManager.instance.selectedGlobalWorldData.isContreLaMontre)
                SpawnPhantom(spawner, playerVehicle.Transform);
        }

        UnlockVehicles(false);
    }

    /// <summary>
    /// Sets up a race against computer drivers: a staggered grid with the player in a random slot, never the last.
    /// </summary>
    public void InitVehicleCrossInfos(VehicleInGameSpawner spawner, int startPointIndex)
    {
        if (duelVehicleId is not null)
        {
            InitVehicleInfosVirageAjustements(spawner, startPointIndex, duelVehicleId);
            return;
        }

        var opponents = DrawOpponents();
        var isEasy = LevelManager.instance.difficultyLevel == LevelManager.DifficultyLevel.EASY;
        var playerSlot = Chance.Range(0, isEasy ? Math.Min(EasyGridSlots, opponents.Count) : opponents.Count);
        List<string?> grid = [.. opponents];
        grid.Insert(playerSlot, selectedVehicleId);

        // Reading their models is most of the work of making the cars.
        var models = VehicleInGameSpawner.PreloadModels(grid);
        spawner.currentSidePos = Chance.Value < 0.5f ? Lane.LEFT : Lane.RIGHT;
        foreach (var (slot, id) in grid.Index())
        {
            spawner.SwitchSidePos();
            var point = spawner.GetActualIndex(slot, startPointIndex);
            var car = Seat(spawner, id, point, spawner.currentSidePos, isPlayer: slot == playerSlot);
            if (slot == playerSlot)
                playerVehicle = CarRoles.FormatForPlayer(car);
            else
                aiVehicles.Add(CarRoles.FormatForAI(car));

            // The grid may straddle the road's first point, and every slot must count as behind the line.
            car.Require<TestGoingBack>().pointsPassed = -Scalar.Wrap(startPointIndex - point, TestGoingBack.listeMiddlePos.Count);
        }

        GC.KeepAlive(models);
        UnlockVehicles(false);
    }

    /// <summary>For the countdown: the player may rev the engine in neutral.</summary>
    public void PreActivateVehicles()
    {
        if (playerVehicle is not { } car)
            return;

        car.canControl = true;
        car.NGear = true;
        car.permanentGas = false;

        // In neutral it would roll down a sloping grid.
        car.rigid.Locks = BodyLocks.PositionX | BodyLocks.PositionZ;
    }

    public void ActivateVehicles()
    {
        UnlockVehicles(true);
        if (playerVehicle is not { } car)
            return;

        car.rigid.Locks = BodyLocks.None;
        car.NGear = false;
        car.direction = 1;
        car.permanentGas = DataManager.instance.playerData.parametresData.controlsData.selectedConf.autoAccelerate;
    }

    public void UnlockVehicles(bool state)
    {
        playerVehicle?.canControl = state;
        foreach (var car in aiVehicles)
            car.canControl = state;
    }

    public void ResetCarAi() => aiVehicles.Clear();

    /// <summary>Goes through an empty scene, so that the old stage is gone before the new one is built.</summary>
    public void RestartTheGame() => Scene.Load(SceneNames.RestartEmpty);

    public void SetInfoForReward(int coins, DoubleEarnings.ActionAfterGame action) =>
        (pendingEarning, actionAfterGame) = (coins, action);

    protected override void OnInstanceCreate() => Scene.Unloaded += ForgetCars;

    protected override void OnInstanceDestroy() => Scene.Unloaded -= ForgetCars;

    /// <summary>Or this manager would keep the whole of the last stage in memory.</summary>
    private void ForgetCars()
    {
        playerVehicle = null;
        ResetCarAi();
    }

    /// <summary>For tuning the brake zones: the player, and a computer driver in the same model one slot behind.</summary>
    private void InitVehicleInfosVirageAjustements(VehicleInGameSpawner spawner, int startPointIndex, string vehicleId)
    {
        playerVehicle = CarRoles.FormatForPlayer(SeatOn(slot: 0));
        aiVehicles.Add(CarRoles.FormatForAITesting(SeatOn(slot: 1)));
        UnlockVehicles(false);

        SceneObject SeatOn(int slot) =>
            Seat(spawner, vehicleId, spawner.GetActualIndex(slot, startPointIndex), Lane.MIDDLE, isPlayer: slot == 0);
    }

    private List<string> DrawOpponents()
    {
        if (VirageManager.recording?.vehicleId is { } onlyOpponent)
            return [onlyOpponent];

        var selection = LevelManager.instance;
        var catalogue = DataManager.instance.staticGlobalVehicleData.vehicleDatas;
        return OpponentPools.Draw(catalogue, selection.difficultyLevel, Math.Max(selection.selectedLevelData.concurents, 1));
    }

    private static SceneObject Seat(VehicleInGameSpawner spawner, string? id, int point, Lane lane, bool isPlayer)
    {
        var car = spawner.InstantiateVehicleById(id, isPlayer);
        spawner.SetVehiclePosition(car, point, lane, isPlayer);
        return car;
    }

    private static void SpawnPhantom(VehicleInGameSpawner spawner, Transform player)
    {
        var level = LevelManager.instance.selectedLevelData;
        if (level is { doneOnce: true, phantomTimeData.phantomTimes.Count: > 0, tableauTemps.tempsItems.Length: > 0 })
            CarRoles.FormatForPhantom(spawner.GetVehicleForPhantom(), player);
    }
}
