namespace Skidvale.Game.Vehicles;

/// <summary>
/// Turns a car template into the player's car, a computer or remote car, or a garage exhibit: its performance, its rims, and what
/// that role can do without.
/// </summary>
public sealed class VehicleDataKeeper : Component
{
    /// <summary>A sample of <see cref="avgSpeed"/> counts as at least this many km/h.</summary>
    public const float minAvg = 90;

    private const float BASE_TORQUE = 2500;

    /// <summary>The torque that a hundred points of acceleration add.</summary>
    private const float BASE_TORQUE_VARIATION = 500;
    private const float BrakeTorque = 10_000;
    private const float EasyTopSpeed = 130;
    private const float NormalTopSpeed = 150;

    public required string vehicleId;
    public required Torq_CarControllerV3 carController;
    public required RimMounts rims;
    public required MeshCollider raceCollider;

    /// <summary>Where the car meets the ground.</summary>
    public required Transform bottomPos;

    public required MeshRenderer meshCarosserie;
    public required MeshRenderer meshWindows;
    public required Material windowBlack;

    /// <summary>The parent of the meshes that are merged on simplified cars.</summary>
    public required SceneObject toCombine;

    /// <summary>Carries the material of the merged mesh.</summary>
    public required MeshRenderer reflexiveMat;
    public required SceneObject transparent;
    public required SceneObject headLights;
    public required SceneObject driver;
    public required DetailGroup lODGroup;

    /// <summary>The parent of the engine, muffler and gear-shift sounds.</summary>
    public required SceneObject engineSound;
    public required SceneObject softShadowProjector;
    public SceneObject[] forPlayerOnly = [];
    public SceneObject[] toHideIfAi = [];
    public SceneObject? reflectionProbe;
    public bool destroyTorqIfMultiplayer;

    public VehicleData? vehicleData;
    public string? janteId;
    public bool isPlayer;

    /// <summary>The garage sets this before the car's first frame.</summary>
    public bool isInGarage;

    private CarGauges? gauges;
    private bool initiated;
    private bool reduced;
    private double totalSpeed;
    private double totalSpeedBrut;
    private int countSpeed;

    static VehicleDataKeeper() => Host.Stopped += () => avgSpeed = avgSpeedBrut = 0;

    /// <summary>The player's car in the present race.</summary>
    public static VehicleDataKeeper? selectedVehicle { get => field.Live; private set; }

    /// <summary>The player's average speed in km/h, by which computer drivers pace themselves.</summary>
    public static float avgSpeed { get; private set; }

    /// <summary>The same without the floor of <see cref="minAvg"/>.</summary>
    public static float avgSpeedBrut { get; private set; }

    /// <summary>The hubs of the left side, front first.</summary>
    public SceneObject[] leftJantes => rims.left;

    public SceneObject[] rightJantes => rims.right;

    /// <summary>Sets the car up for a race, once. Without a rim, a car that is not the player's gets one at random.</summary>
    public void InitMe(string? janteId, bool multiplayerNotMine)
    {
        if (isInGarage || initiated)
            return;

        this.janteId = janteId;
        isPlayer = !multiplayerNotMine && Require<TimeRecorder>().isPlayer;
        LoadVehicleData();
        carController.lowBeamHeadLightsOn = false;
        gauges = PrefabConteneur.instanceOrNull is { } registry ? new CarGauges(carController, registry, isPlayer) : null;
        if (isPlayer)
        {
            selectedVehicle = this;
            lODGroup.Enabled = false;
            Scene.Find<FakeFog>()?.InitMe(Transform);
        }
        else
        {
            Array.ForEach(forPlayerOnly, part => part.Active = false);
        }

        if (!isPlayer || SystemCheck.IsLowEndDevice())
            ReduceForPerformance();

        ShowRightJantes();
        InitPlayerPerfs();
        initiated = true;
    }

    /// <summary>
    /// The player's and the garage's cars take the saved record, with its upgrades; the others take the shipped one.
    /// </summary>
    public void LoadVehicleData()
    {
        var data = DataManager.instance;
        vehicleData = isPlayer || isInGarage
            ? Array.Find(data.playerData.vehicleDatas.vehicleDatas, car => car.vehicleId == vehicleId) ?? vehicleData
            : data.LoadOriginalVehicleData(vehicleId);
    }

    /// <summary>Gives the player's car the driving aids chosen in the settings.</summary>
    public void ApplyVehicleHandlingSettings()
    {
        if (isPlayer && IsMine())
        {
            var player = DataManager.instance.playerData;
            carController.ABS = player.abs;
            carController.ESP = player.esp;
            carController.TCS = player.tcs;
            carController.steeringHelper = player.steeringHelper;
            carController.tractionHelper = player.tractionHelper;
        }
    }

    /// <summary>False only for another player's car in an online race.</summary>
    public bool IsMine() => Get<NetworkView>() is not { IsMine: false };

    /// <summary>Makes the car cheaper to draw, once.</summary>
    public void ReduceForPerformance()
    {
        if (reduced)
            return;

        reduced = true;
        Array.ForEach(toHideIfAi, part => part.Active = false);
        meshWindows.Material = windowBlack;
        transparent.Active = false;
        MeshCombine.CombineMeshInsideGo(toCombine, reflexiveMat.Materials[0], keepGo: true);
        rims.Simplify();
    }

    public void SelectJantesForPhantom() => rims.Mount(Resources.Require<Template>(RimTemplates.LowRim));

    public void ShowJantes(bool show) => rims.Show(show);

    /// <summary>Colours a rim as the player has: on this car if it is theirs, otherwise in their list of rims.</summary>
    public void LoadWheelColors(JanteInfo janteInfo)
    {
        var owned = DataManager.instance.playerData.listeJantes.jantes;
        var rim = isPlayer ? vehicleData?.jante : Array.Find(owned, candidate => candidate.identifiant == janteId);
        var white = new ColorInfo { htmlCode = "ffffff" };
        janteInfo.SetAllColors(rim?.color ?? white, rim?.plaquetteColor ?? white, rim?.middleColor ?? white);
    }

    public void ActivateShadow()
    {
        var shown = DataManager.instance.playerData.graphicData.resolution != "low";
        softShadowProjector.Active = shown;
        if (shown)
            Owner.FindInChildren("ShadowTarget")?.Active = true;
    }

    /// <summary>
    /// Removes the first-person cameras and, with <see cref="destroyTorqIfMultiplayer"/>, all that drives the car.
    /// </summary>
    public void DisableTorqComponents()
    {
        GetAllInChildren<Torq_HoodCamera>().ForEach(camera => camera.Owner.Destroy());
        if (destroyTorqIfMultiplayer)
        {
            DestroyAll<Torq_WheelCollider>();
            DestroyAll<Wheel>();
            carController.Destroy();
            carController.rigid.Destroy();
        }
    }

    /// <summary>Holds an opponent back on the easier difficulties.</summary>
    public void ClampSpeedAndAccelerationIfEasyMode(float playerSpeed, float playerAcceleration)
    {
        var difficulty = LevelManager.instance.difficultyLevel;
        if (difficulty == LevelManager.DifficultyLevel.EASY && vehicleData?.vehicleStats is { } stats)
        {
            carController.maxspeed = MathF.Min(MathF.Min(stats.currentSpeed, playerSpeed), EasyTopSpeed);
            carController.engineTorque = TorqueFor(MathF.Min(stats.currentAcceleration, playerAcceleration));
        }
        else if (difficulty == LevelManager.DifficultyLevel.NORMAL)
        {
            carController.maxspeed = MathF.Min(carController.maxspeed, NormalTopSpeed);
        }
    }

    protected override void OnFirstFrame()
    {
        if (!IsMine())
        {
            PrepareRemoteCar();
        }
        else if (isInGarage)
        {
            PrepareForGarage();
        }
        else
        {
            RemoveThingsIfNotInGarage();
            if (TreeShadowManager.instanceOrNull?.texture is { } treeShadows)
                meshCarosserie.OwnMaterial.SetKeyword("TREE_SHADOWS").Set("_TreeShadowTex", treeShadows);
            ShadowActivator.instanceOrNull?.AddTransform(softShadowProjector.Transform);
            ApplyVehicleHandlingSettings();
        }
    }

    protected override void OnFrame()
    {
        if (isPlayer)
            ComputeAverage();

        gauges?.Update();
    }

    protected override void OnDestroy()
    {
        gauges?.Release();
        if (selectedVehicle == this)
            selectedVehicle = null;
    }

    private static float TorqueFor(float acceleration) => BASE_TORQUE + acceleration * BASE_TORQUE_VARIATION / 100;

    private void ShowRightJantes()
    {
        var player = DataManager.instance.playerData;
        var cars = player.vehicleDatas;
        if (isPlayer)
            janteId = cars.vehicleDatas.ElementAtOrDefault(cars.selectedVehicleIndex)?.jante.identifiant;
        else if (string.IsNullOrEmpty(janteId))
            janteId = FormattableString.Invariant($"Wheel_{Chance.Range(0, player.listeJantes.jantes.Length) + 1:00}");

        rims.MountVariant(janteId, isPlayer);
    }

    private void InitPlayerPerfs()
    {
        if (vehicleData?.vehicleStats is not { } stats)
            return;

        var (speed, acceleration) = isPlayer
            ? (stats.currentSpeed, stats.currentAcceleration)
            : (stats.maxSpeed, stats.maxAcceleration);
        if (isPlayer)
            (RestartManager.instance.playerSpeed, RestartManager.instance.playerAcceleration) = (speed, acceleration);

        var car = carController;
        car.ABSThreshold = car.ESPThreshold = 0.5f;
        car.TCSStrength = car.ESPStrength = 1;
        car.steerHelperLinearVelStrength = car.steerHelperAngularVelStrength = car.tractionHelperStrength = 1;
        car.maxspeed = speed;
        car.engineTorque = TorqueFor(acceleration);
        car.brakeTorque = BrakeTorque;
    }

    private void ComputeAverage()
    {
        countSpeed++;
        totalSpeed += MathF.Max(carController.speed, minAvg);
        totalSpeedBrut += carController.speed;
        avgSpeed = (float)(totalSpeed / countSpeed);
        avgSpeedBrut = (float)(totalSpeedBrut / countSpeed);
    }

    private void PrepareRemoteCar()
    {
        RemoveThingsIfNotInGarage();
        CarRoles.FormatForMultiplayerNotMine(Owner);
        DestroyAll<Torq_Light>();
        DestroyAll<Torq_Chassis>();
    }

    private void PrepareForGarage()
    {
        GetAllInChildren<Torq_WheelCollider>().ForEach(wheel => wheel.DisableAllParticles());
        reflectionProbe?.Active = false;
        raceCollider.Enabled = false;
        DisableSimpleColliders();
        Enabled = false;
        driver.Active = false;
        engineSound.Active = false;

        // A group that is switched off shows its most detailed level.
        GetAllInChildren<DetailGroup>().ForEach(group => group.Enabled = false);
    }

    private void RemoveThingsIfNotInGarage()
    {
        headLights.Active = false;
        raceCollider.Enabled = true;
        DisableSimpleColliders();
        raceCollider.Owner.Layer = isPlayer ? Layers.Car : Layers.CarAi;
        if (!isPlayer)
        {
            Owner.Tag = raceCollider.Owner.Tag = Tags.Ai;
            foreach (var child in Transform.Children)
                child.Owner.Tag = Tags.Ai;
        }
    }

    /// <summary>Leaves only the trigger that knocks roadside items over.</summary>
    private void DisableSimpleColliders()
    {
        foreach (var collider in GetAllInChildren<Collider>().Where(collider => collider is not MeshCollider))
            collider.Enabled = collider.Get<ObjectMoveDeclencheur>() is not null;
    }

    private void DestroyAll<T>() where T : Component => GetAllInChildren<T>().ForEach(component => component.Destroy());
}
