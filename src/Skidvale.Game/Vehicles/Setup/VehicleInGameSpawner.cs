namespace Skidvale.Game.Vehicles;

/// <summary>Makes the cars of a race and seats them on the starting grid, on the road's surface and facing along it.</summary>
public sealed class VehicleInGameSpawner : SceneSingleton<VehicleInGameSpawner>
{
    public enum LeftRightMiddle { LEFT, RIGHT, MIDDLE }

    public required Torq_Camera torq_camera;

    /// <summary>The layers that cars are seated on.</summary>
    public required LayerMask layerMask;
    public LeftRightMiddle currentSidePos;

    /// <summary>The player's car.</summary>
    public SceneObject? selectedVehicle;
    public Torq_CarControllerV3? selectedVehicleTorq;

    /// <summary>The road point of the player's slot.</summary>
    public int playerStartPos;

    private int currentVehicleCam = 1;

    private static RoadMeshManager road => TerrainManager.instance.roadMeshManager;

    /// <summary>The last step of the stage build.</summary>
    public void InitMe()
    {
        if (RestartManager.instance.vehicleListPrefabs.Length != DataManager.instance.playerData.vehicleDatas.vehicleDatas.Length)
        {
            Log.Error("ATTENTION: Le nombre de véhicules ne correspond pas entre les datas et les prefabs!!!");
            return;
        }

        var startPointIndex = TerrainManager.instance.terrainData.startPointIndex;
        if (LevelManager.instance.selectedGlobalWorldData.isCross)
            RestartManager.instance.InitVehicleCrossInfos(this, startPointIndex);
        else
            RestartManager.instance.InitVehicleInfos(this, startPointIndex);
    }

    /// <summary>The road point of a grid slot. Slots are two points apart, from three points behind the start.</summary>
    public int GetActualIndex(int numero, int startIndex)
    {
        var last = road.allMiddlePoints.Count - 1;
        var index = startIndex - 2 * numero - 3;
        return index > last ? index - last : index < 0 ? index + last : index;
    }

    /// <summary>An identifier that is missing or unknown gives the first car.</summary>
    public SceneObject InstantiateVehicleById(string? id, bool isPlayer)
    {
        var vehicle = TemplateOf(id).Instantiate();
        if (isPlayer)
            Select(vehicle);

        return vehicle;
    }

    /// <summary>Reads the models of the cars about to be made side by side; they stay loaded while the array is held.</summary>
    public static Model?[] PreloadModels(IEnumerable<string?> ids) =>
        Resources.Preload<Model>(ids.Select(id => CarBody.ModelPath(TemplateOf(id).Name)));

    public SceneObject InstantiateVehicleByIdMultiplayer(string? id)
    {
        Torq_SceneManager.Instance.activePlayerVehicle?.Owner.Destroy();
        var vehicle = NetworkObjects.Instantiate(CarTemplates.Folder + OrFirstCar(id), Vector3.Zero, Quaternion.Identity);
        var controller = Select(vehicle);
        Torq.RegisterPlayerVehicle(controller);
        Torq.SetControl(controller, true);
        return vehicle;
    }

    public SceneObject GetVehicleForPhantom() =>
        InstantiateVehicleById(LevelManager.instance.selectedLevelData.phantomTimeData?.vehicleId, isPlayer: false);

    public void SetVehiclePosition(SceneObject vehicle, int index, LeftRightMiddle side, bool isPlayer)
    {
        if (isPlayer)
        {
            playerStartPos = index;
            selectedVehicle = vehicle;
        }

        var transform = vehicle.Transform;
        var lift = Vector3.Up * (transform.Position.Y - vehicle.Require<VehicleDataKeeper>().bottomPos.Position.Y);
        transform.Position = GetPosFromRoad(index, side) + lift;
        transform.LookAt(GetPosToLookAt(index, side) + lift);
        torq_camera.resettingCam = true;
    }

    /// <summary>Seats the local car by its player's number, in pairs, back from the start line.</summary>
    public void SetVehiclePositionMultiplayer(SceneObject vehicle, int actorNumber, int startPointIndex)
    {
        var number = actorNumber < 0 ? 1 : actorNumber;
        var count = road.allMiddlePoints.Count;
        var index = Scalar.Wrap(startPointIndex - 2 * Math.Abs((number - 1) / 2) - 2, count);
        SetVehiclePosition(vehicle, index, number % 2 == 1 ? LeftRightMiddle.RIGHT : LeftRightMiddle.LEFT, isPlayer: true);
    }

    public void SwitchSidePos() =>
        currentSidePos = currentSidePos == LeftRightMiddle.LEFT ? LeftRightMiddle.RIGHT : LeftRightMiddle.LEFT;

    /// <summary>Moves the camera on to the next car of the race.</summary>
    public void SwitchPlayerCam()
    {
        var cars = Scene.FindAll<Torq_CarControllerV3>().OrderBy(car => car != selectedVehicleTorq).ToList();
        var car = cars[currentVehicleCam % cars.Count];
        currentVehicleCam = (currentVehicleCam + 1) % cars.Count;
        torq_camera.SetTarget(car.Owner);
        Scene.Find<GrassManager>()?.target = car.Transform;
    }

    public void LockVehicles() => selectedVehicleTorq?.rigid.Locks = BodyLocks.PositionX | BodyLocks.PositionZ;

    public void UnlockVehicles() => selectedVehicleTorq?.rigid.Locks = BodyLocks.None;

    private static Template TemplateOf(string? id)
    {
        var templates = RestartManager.instance.vehicleListPrefabs;
        id = OrFirstCar(id);
        return Array.Find(templates, template => template.Name == id) ?? templates[0];
    }

    private static string OrFirstCar(string? id) =>
        string.IsNullOrEmpty(id) ? DataManager.instance.staticGlobalVehicleData.vehicleDatas[0].vehicleId : id;

    private Torq_CarControllerV3 Select(SceneObject vehicle)
    {
        selectedVehicle = vehicle;
        return selectedVehicleTorq = vehicle.Require<Torq_CarControllerV3>();
    }

    /// <summary>The same lane at the next road point that is somewhere else.</summary>
    private Vector3 GetPosToLookAt(int index, LeftRightMiddle side)
    {
        var points = road.allMiddlePoints;
        var ahead = LoopingIndex.GetNext(points, index);
        while (ahead != index && points[ahead].Near(points[index]))
            ahead = LoopingIndex.GetNext(points, ahead);

        return GetPosFromRoad(ahead, side);
    }

    /// <summary>The ground in a lane, or the road point itself where a ray finds none.</summary>
    private Vector3 GetPosFromRoad(int index, LeftRightMiddle side)
    {
        var middle = road.allMiddlePoints[index];
        var edge = side switch
        {
            LeftRightMiddle.LEFT => road.allLeftPoints[index],
            LeftRightMiddle.RIGHT => road.allRightPoints[index],
            _ => middle,
        };
        return Ground.Below(((middle + edge) / 2).WithY(middle.Y), layerMask);
    }
}
