namespace Skidvale.Game.Vehicles;

/// <summary>
/// The driving of one car. It reads no device: controls, computer drivers and replays write its inputs. Every physics step it
/// works out revs, gear and driving aids, and every frame its wheels turn those into torque, braking and steering.
/// Speeds are in km/h, torques in newton-metres and angles in degrees.
/// </summary>
public sealed class Torq_CarControllerV3 : Component
{
    public const float FullNitroTank = 100;

    /// <summary>Nitro stops burning when the tank is down to this.</summary>
    public const float NitroReserve = 5;

    private const float EngineStartSeconds = 1;
    private const float UprightAfterSeconds = 3;
    private const float UprightLift = 3;

    public enum WheelType { FWD, RWD, AWD, BIASED }

    public enum SteeringWheelRotateAround { XAxis, YAxis, ZAxis }

    public enum IndicatorsOn { Off, Right, Left, All }

    public required Body rigid;
    public required Torq_WheelCollider FrontLeftWheelCollider;
    public required Torq_WheelCollider FrontRightWheelCollider;
    public required Torq_WheelCollider RearLeftWheelCollider;
    public required Torq_WheelCollider RearRightWheelCollider;
    public Torq_WheelCollider[] ExtraRearWheelsCollider = [];
    public Torq_WheelCollider[] allWheelColliders = [];
    public bool applyEngineTorqueToExtraRearWheelColliders = true;
    public WheelType _wheelTypeChoise = WheelType.RWD;

    /// <summary>The rear axle's share of the torque, in percent, when the drive is biased.</summary>
    public float biasedWheelTorque = 100;

    /// <summary>Marks the centre of mass.</summary>
    public required Transform COM;

    /// <summary>The model in the cockpit, if there is one.</summary>
    public Transform? SteeringWheel;
    public SteeringWheelRotateAround steeringWheelRotateAround;
    public float steeringWheelAngleMultiplier = 3;

    /// <summary>Off, the car is held on its handbrake and changes no gear.</summary>
    public bool canControl = true;

    /// <summary>Something else is driving, so the controller neither holds the car nor selects reverse for it.</summary>
    public bool externalController;
    public bool isAi;

    /// <summary>Accelerates by itself unless braked.</summary>
    public bool permanentGas;

    public float gasInput;
    public float brakeInput;
    public float steerInput;
    public float handbrakeInput;

    /// <summary>Multiplies the torque while there is nitro; 1 when idle.</summary>
    public float boostInput = 1;
    public float clutchInput;
    public float idleInput;
    public float fuelInput;

    /// <summary><see cref="_gasInput"/> as of the start of the frame.</summary>
    public float gasInputOnce;

    /// <summary><see cref="_brakeInput"/> as of the start of the frame.</summary>
    public float brakeInputOnce;

    public bool engineRunning;
    public float engineTorque = 2000;
    public float brakeTorque = 2000;
    public float minEngineRPM = 1000;
    public float maxEngineRPM = 7000;
    public float engineInertia = 1;
    public float engineRPM;
    public bool useRevLimiter = true;
    public bool cutGas;
    public float speed;
    public float maxspeed = 220;
    public bool useFuelConsumption;
    public float fuelTankCapacity = 62;
    public float fuelTank = 62;
    public float fuelConsumptionRate = 0.1f;

    /// <summary>From 0. Reverse is gear 0 with a <see cref="direction"/> of -1.</summary>
    public int currentGear;

    /// <summary>1 forwards, -1 backwards, 0 in neutral.</summary>
    public int direction = 1;
    public int totalGears = 6;
    public bool changingGear;

    /// <summary>Holds the clutch open, so that the engine can be revved.</summary>
    public bool NGear;
    public bool semiAutomaticGear;
    public bool canGoReverseNow;
    public float gearShiftingDelay = 0.35f;

    /// <summary>Where in a gear's range of speeds the next is taken.</summary>
    public float gearShiftingThreshold = 0.85f;
    public float clutchInertia = 0.25f;
    public bool useClutchMarginAtFirstGear = true;

    /// <summary>Rises to 1 in a second of accelerating.</summary>
    public float launched;

    /// <summary>The lock at the present speed. Its value at creation is the lock at a standstill.</summary>
    public float steerAngle = 40;
    public float highspeedsteerAngle = 15;
    public float highspeedsteerAngleAtspeed = 100;
    public float antiRollFrontHorizontal = 5000;
    public float antiRollRearHorizontal = 5000;
    public float antiRollVertical;

    public bool ABS = true;
    public bool TCS = true;
    public bool ESP = true;
    public bool steeringHelper = true;
    public bool tractionHelper = true;
    public float ABSThreshold = 0.35f;
    public float TCSStrength = 1;
    public float ESPThreshold = 0.25f;
    public float ESPStrength = 0.5f;
    public float steerHelperLinearVelStrength = 0.1f;
    public float steerHelperAngularVelStrength = 0.1f;
    public float tractionHelperStrength = 0.1f;
    public bool applyCounterSteering = true;
    public float counterSteeringFactor = 1;
    public bool ABSAct;
    public bool TCSAct;
    public bool ESPAct;
    public bool underSteering;
    public bool overSteering;
    public bool driftingNow;
    public float driftAngle;
    public float frontSlip;
    public float rearSlip;

    public bool useTurbo;
    public float turboBoost;
    public bool useNOS;

    /// <summary>The nitro tank, from 0 to 100.</summary>
    public float NoS = FullNitroTank;
    public float NoSConsumption = 10;

    /// <summary>Seconds since nitro last burned.</summary>
    public float NoSRegenerateTime = 10;

    public bool useExhaustFlame = true;
    public float chassisVerticalLean = 4;
    public float chassisHorizontalLean = 4;
    public bool lowBeamHeadLightsOn;
    public bool highBeamHeadLightsOn;
    public IndicatorsOn indicatorsOn;

    private readonly CarEngine engine;
    private readonly DrivingAids aids;
    private readonly AntiRollBars antiRollBars;
    private VehicleDataKeeper? vehicleDataKeeper;
    private Routine? antiRollRoutine;
    private Quaternion orgSteeringWheelRot;
    private float orgSteerAngle;
    private float resetTime;

    public Torq_CarControllerV3()
    {
        gearbox = new Gearbox(this);
        engine = new CarEngine(this);
        aids = new DrivingAids(this);
        antiRollBars = new AntiRollBars(this);
    }

    public static event Action<Torq_CarControllerV3>? OnTorqPlayerSpawned;

    public static event Action<Torq_CarControllerV3>? OnTorqPlayerDestroyed;

    public static event Action<Torq_CarControllerV3, Contact>? OnTorqPlayerCollision;

    public override int Order => FrameOrder.Controller;

    /// <summary>The pedal that drives: in an automatic's reverse, that is the brake.</summary>
    public float _gasInput
    {
        get => changingGear || cutGas ? 0 : pedalsAreSwapped ? brakeInput : gasInput;
        set => gasInput = value;
    }

    /// <summary>The pedal that brakes: in an automatic's reverse, that is the gas.</summary>
    public float _brakeInput
    {
        get => shiftsByItself && cutGas ? 0 : pedalsAreSwapped ? gasInput : brakeInput;
        set => brakeInput = value;
    }

    public float _boostInput
    {
        get => useNOS && NoS > NitroReserve && gasInputOnce >= 0.5f ? boostInput : 1;
        set => boostInput = value;
    }

    /// <summary>Reading it on an empty tank stalls the engine.</summary>
    public float _fuelInput
    {
        get
        {
            if (fuelTank <= 0)
                KillEngine();
            return fuelInput;
        }
        set => fuelInput = value;
    }

    public float _steerInput => steerInput + _counterSteerInput;

    public float _counterSteerInput => applyCounterSteering ? driftAngle * counterSteeringFactor : 0;

    /// <inheritdoc cref="externalController"/>
    public bool AIController { get => externalController; set => externalController = value; }

    public bool isBurningNitro => useNOS && boostInput > 1.5f && gasInputOnce >= 0.8f && NoS > NitroReserve;

    /// <summary>Metres a second along the car's nose, negative when it rolls backwards.</summary>
    public float forwardSpeed => Vector3.Dot(rigid.Velocity, rigid.Rotation * Vector3.Forward);

    internal Gearbox gearbox { get; }

    /// <summary>The car's turbo statistic, where 100 is an ordinary turbo.</summary>
    internal float turboStatistic => vehicleDataKeeper?.vehicleData?.vehicleStats is { } stats
        ? isAi ? stats.maxTurbo : stats.currentTurbo
        : 100;

    private bool shiftsByItself => isAi || (Torq_Settings.Instance.useAutomaticGear && !semiAutomaticGear);

    private bool pedalsAreSwapped => direction != 1 && shiftsByItself;

    public void GearShiftUp()
    {
        if (currentGear < totalGears - 1 && !changingGear)
            ChangeGear(direction == -1 ? 0 : currentGear + 1);
    }

    /// <summary>From first gear, this selects reverse.</summary>
    public void GearShiftDown() => ChangeGear(currentGear - 1);

    /// <summary>Takes a gear, or reverse for -1, after <see cref="gearShiftingDelay"/>.</summary>
    public void ChangeGear(int gear) => Run(gearbox.Change(gear));

    public void StartEngine(bool instant = false)
    {
        engineRunning = instant;
        if (instant)
            fuelInput = 1;
        else
            After(EngineStartSeconds, () => StartEngine(instant: true));
    }

    public void KillEngine()
    {
        engineRunning = false;
        fuelInput = 0;
    }

    public void KillOrStartEngine() => SetEngine(!engineRunning);

    public void SetEngine(bool on)
    {
        if (on)
            StartEngine();
        else
            KillEngine();
    }

    public void SetCanControl(bool on) => canControl = on;

    internal void ReportCollision(in Contact contact) => OnTorqPlayerCollision?.Invoke(this, contact);

    protected override void OnCreate()
    {
        var settings = Torq_Settings.Instance;
        rigid.MaxAngularSpeed = settings.maxAngularVelocity;
        allWheelColliders = [.. GetAllInChildren<Torq_WheelCollider>()];
        vehicleDataKeeper = Get<VehicleDataKeeper>();
        orgSteerAngle = steerAngle;
        orgSteeringWheelRot = SteeringWheel?.LocalRotation ?? Quaternion.Identity;
        gearbox.SetTorqueCurves();
        if (settings.runEngineAtAwake || externalController)
            StartEngine(instant: true);

        BehaviourTuning.Apply(settings.behaviorType, this);
    }

    protected override void OnEnable()
    {
        currentGear = 0;
        changingGear = false;

        // Setting a car up for its role deactivates it, which ends its routines.
        antiRollRoutine?.Stop();
        antiRollRoutine = Run(antiRollBars.Work());
        After(Wait.EndOfFrame, () =>
        {
            if (!externalController)
                OnTorqPlayerSpawned?.Invoke(this);
        });
    }

    protected override void OnPhysicsStep()
    {
        gearbox.SetTorqueCurves();
        speed = rigid.Velocity.Length() * 3.6f;
        steerAngle = Scalar.Lerp(orgSteerAngle, highspeedsteerAngle, speed / highspeedsteerAngleAtspeed);
        engine.TurnOver();
        gearbox.UpdateReversePermission();
        if (canControl)
        {
            gearbox.Shift();
            engine.WorkClutch();
        }

        aids.MeasureDrift();
        engine.LimitRevs();
        engine.SpoolTurbo();
        engine.BurnNitro();
        engine.BurnFuel();
        aids.Assist();
    }

    protected override void OnFrame()
    {
        if (!externalController)
            OverrideInputs();

        gasInputOnce = _gasInput;
        brakeInputOnce = _brakeInput;
        RightWhenOverturned();
        TurnSteeringWheel();
        launched = Scalar.Clamp01(launched + (gasInputOnce >= 0.1f ? gasInputOnce : -1) * Time.Delta);
    }

    protected override void OnDisable() => antiRollRoutine?.Stop();

    protected override void OnDestroy() => OnTorqPlayerDestroyed?.Invoke(this);

    private void OverrideInputs()
    {
        if (!canControl)
            (gasInput, brakeInput, handbrakeInput, boostInput) = (0, 0, 1, 1);
        else if (permanentGas && brakeInput < 0.01f && handbrakeInput < 0.01f && vehicleDataKeeper?.IsMine() != false)
            gasInput = 1;
    }

    private void RightWhenOverturned()
    {
        if (speed >= 5 || rigid.Kinematic || !Torq_Settings.Instance.autoReset || Transform.Euler.Z is <= 60 or >= 300)
            return;

        resetTime += Time.Delta;
        if (resetTime > UprightAfterSeconds)
        {
            Transform.SetPose(Transform.Position + Vector3.Up * UprightLift, Quaternion.FromEuler(0, Transform.Euler.Y, 0));
            resetTime = 0;
        }
    }

    private void TurnSteeringWheel()
    {
        var axis = steeringWheelRotateAround switch
        {
            SteeringWheelRotateAround.XAxis => Vector3.Right,
            SteeringWheelRotateAround.YAxis => Vector3.Up,
            _ => Vector3.Forward,
        };
        var angle = FrontLeftWheelCollider.wheelCollider.SteerAngle * steeringWheelAngleMultiplier;
        SteeringWheel?.LocalRotation = orgSteeringWheelRot * Quaternion.Around(axis, angle);
    }
}
