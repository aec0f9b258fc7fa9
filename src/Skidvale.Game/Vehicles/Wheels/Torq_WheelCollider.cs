namespace Skidvale.Game.Vehicles;

/// <summary>
/// One wheel of a car. Every frame it hands the controller's drive, braking and steering to the physical wheel, sets its grip
/// for the ground under it, and moves the wheel that is seen.
/// </summary>
public sealed class Torq_WheelCollider : Component
{
    /// <summary>The slip above which a tyre skids.</summary>
    public const float StartSlipValue = 0.25f;

    private const float GripBonus = 1.2f;
    private const float HandbrakeGrip = 0.75f;
    private const float HandbrakeLock = 40;

    /// <summary>From revolutions a minute times radius to the speed that the gearbox works with, a little under km/h.</summary>
    private const float RimSpeedDivisor = 2.9f;
    private const float SuspensionSmoothing = 50;

    public required Wheel wheelCollider;
    public required Transform wheelModel;

    /// <summary>Degrees that the top of the wheel leans in.</summary>
    public float camber;

    public float wheelRPMToSpeed;
    public float tractionHelpedSidewaysStiffness = 1;

    /// <summary>Published by <see cref="VirageHelper"/>; steering does not use them.</summary>
    public bool steerLocked;
    public float angleRatio;

    private Torq_CarControllerV3? carController;
    private TyreEffects? effects;
    private bool resetting;
    private float compression;
    private float wheelRotation;

    public override int Order => FrameOrder.Wheels;

    /// <summary>The ground under the tyre, as an index into <see cref="Torq_GroundMaterials.frictions"/>.</summary>
    public int groundIndex { get; private set; }

    /// <summary>Forward and sideways slip together, smoothed. It is not worked out for computer cars.</summary>
    public float totalSlip => effects?.totalSlip ?? 0;

    /// <summary>The same curve with another peak and another sliding value.</summary>
    public static GripCurve SetFrictionCurves(
        GripCurve curve, float extremumSlip, float extremumValue, float asymptoteSlip, float asymptoteValue) =>
        new(extremumSlip, extremumValue, asymptoteSlip, asymptoteValue, curve.Stiffness);

    /// <summary>Where a position falls, in x and z, on a map of so many pixels that is stretched over a piece of land.</summary>
    public static Vector3 ConvertToSplatMapCoordinate(Vector3 position, Bounds terrain, Vector2 alphamapSize) =>
        ((position - terrain.Min).Xz / terrain.Size.Xz * alphamapSize).AtHeight(0);

    public bool isSkidding() => carController?.allWheelColliders.Any(wheel => wheel.totalSlip > StartSlipValue) == true;

    public void DisableAllParticles()
    {
        resetting = true;
        StopAllParticleSystems();
    }

    public void EnableParticles()
    {
        resetting = false;
        effects?.SetDustPlaying(true);
    }

    public void StopAllParticleSystems() => effects?.SetDustPlaying(false);

    /// <summary>Hangs, spins and steers the wheel's model.</summary>
    public void WheelAlign()
    {
        var wheel = wheelCollider;
        var target = wheel.IsGrounded ? 1 - wheel.Droop / wheel.Travel : wheel.Travel;
        compression = Scalar.Lerp(compression, target, SuspensionSmoothing * Time.Delta);
        wheelRotation = Scalar.Repeat(wheelRotation + wheel.Rpm * 6 * Time.Delta, 360);
        wheelModel.SetPose(
            Transform.Position + Transform.Up * ((compression - 1) * wheel.Travel),
            Transform.Rotation * Quaternion.FromEuler(wheelRotation, wheel.SteerAngle, 0));
    }

    protected override void OnFirstFrame()
    {
        carController = GetInParents<Torq_CarControllerV3>();
        if (carController is null)
            return;

        if (Torq_Settings.Instance.useFixedWheelColliders)
            wheelCollider.Mass = carController.rigid.Mass / 20;

        Transform.LocalRotation = Quaternion.Around(Vector3.Forward, Transform.LocalPosition.X <= 0 ? -camber : camber);
        effects = new TyreEffects(carController, wheelCollider);
    }

    protected override void OnFrame()
    {
        if (carController.Live is not { Enabled: true } car)
            return;

        MyFixedUpdate(car);
        WheelAlign();
    }

    private static bool OverTorque(Torq_CarControllerV3 car) => car.speed > car.maxspeed || !car.engineRunning;

    private void MyFixedUpdate(Torq_CarControllerV3 car)
    {
        var handbraking = car.handbrakeInput > 0.01f;
        var grounds = Torq_GroundMaterials.Instance;
        groundIndex = grounds.GetGroundMaterialIndex(wheelCollider.Contact.Collider?.Material);
        wheelRPMToSpeed = wheelCollider.Rpm * wheelCollider.Radius / RimSpeedDivisor;
        ApplyMotorTorque(car, car.engineTorque * DriveShare(car), handbraking);
        if (IsFront(car))
            ApplySteering(car, handbraking);

        ApplyBrakeTorque(car, handbraking);
        Frictions(car, grounds.frictions[groundIndex]);
        effects?.Show(groundIndex, resetting);
    }

    private bool IsFront(Torq_CarControllerV3 car) => this == car.FrontLeftWheelCollider || this == car.FrontRightWheelCollider;

    private bool IsRear(Torq_CarControllerV3 car) => this == car.RearLeftWheelCollider || this == car.RearRightWheelCollider;

    private float DriveShare(Torq_CarControllerV3 car)
    {
        if (!IsFront(car) && !IsRear(car))
            return car.applyEngineTorqueToExtraRearWheelColliders ? 1 : 0;

        var rearShare = car._wheelTypeChoise switch
        {
            Torq_CarControllerV3.WheelType.FWD => 0,
            Torq_CarControllerV3.WheelType.BIASED => car.biasedWheelTorque / 100,
            _ => 1,
        };
        return IsRear(car) || car._wheelTypeChoise == Torq_CarControllerV3.WheelType.AWD ? rearShare : 1 - rearShare;
    }

    private void ApplyMotorTorque(Torq_CarControllerV3 car, float torque, bool handbraking)
    {
        if (car.TCS && !handbraking && torque > 0)
        {
            var slip = wheelCollider.Contact.ForwardSlip;
            var turning = MathF.Abs(wheelCollider.Rpm) >= 100;
            car.TCSAct = turning && slip > StartSlipValue;
            if (car.TCSAct || (turning && slip < 0))
                torque -= MathF.Min(MathF.Abs(slip) * torque * car.TCSStrength, car.engineTorque);
        }

        var throttle = (1 - car.clutchInput) * car._boostInput * car.gasInputOnce;
        wheelCollider.MotorTorque =
            OverTorque(car) ? 0 : torque * throttle * car.gearbox.TorqueFactor(wheelRPMToSpeed * car.direction) * car.direction;
    }

    private void ApplySteering(Torq_CarControllerV3 car, bool handbraking) =>
        wheelCollider.SteerAngle = (handbraking ? HandbrakeLock : car.steerAngle) * Scalar.Clamp(car._steerInput, -1, 1);

    private void ApplyBrakeTorque(Torq_CarControllerV3 car, bool handbraking)
    {
        if (handbraking)
        {
            if (IsRear(car))
                wheelCollider.BrakeTorque = car.brakeTorque * 1000 * car.handbrakeInput;

            return;
        }

        var brake = StabilityBrake(car) ?? Scalar.Clamp01(car.brakeInputOnce) * (IsFront(car) ? 1 : 0.5f);
        brake *= car.brakeTorque;
        if (car.ABS)
            car.ABSAct = MathF.Abs(wheelCollider.Contact.ForwardSlip) * Scalar.Clamp01(brake) >= car.ABSThreshold;

        wheelCollider.BrakeTorque = car.ABS && car.ABSAct ? 0 : brake;
    }

    /// <summary>
    /// The share of the brakes that stability control wants on this wheel, or null when it leaves the wheel alone.
    /// </summary>
    private float? StabilityBrake(Torq_CarControllerV3 car)
    {
        if (!car.ESP || !(IsFront(car) ? car.underSteering : IsRear(car) && car.overSteering))
            return null;

        var slip = IsFront(car) ? car.rearSlip : car.frontSlip;
        var isLeft = this == car.FrontLeftWheelCollider || this == car.RearLeftWheelCollider;
        return car.ESPStrength * MathF.Max(0, isLeft ? -slip : slip);
    }

    private void Frictions(Torq_CarControllerV3 car, GroundMaterialFrictions ground)
    {
        var handbrake = IsRear(car) && car.handbrakeInput > 0.75f ? HandbrakeGrip : 1;
        wheelCollider.ForwardGrip = wheelCollider.ForwardGrip with { Stiffness = ground.forwardStiffness * GripBonus };
        wheelCollider.SidewaysGrip = wheelCollider.SidewaysGrip with
        {
            Stiffness = handbrake * ground.sidewaysStiffness * tractionHelpedSidewaysStiffness * GripBonus,
        };
        wheelCollider.SpinDamping = ground.damp;
        if (Torq_Settings.Instance.behaviorType == Torq_Settings.BehaviorType.Drift)
            Drift(car);
    }

    /// <summary>Lets grip fall away as the tyre slides, so that a slide is easy to hold.</summary>
    private void Drift(Torq_CarControllerV3 car)
    {
        var sideways = Transform.DirectionToLocal(car.rigid.Velocity).X;
        var forwardSlip = wheelCollider.Contact.ForwardSlip;
        var slide = sideways * sideways / 10 + forwardSlip * forwardSlip / 2;
        var (peak, sliding) = (1 - slide, 0.75f - slide / 2);
        wheelCollider.ForwardGrip = wheelCollider.ForwardGrip with
        {
            PeakGrip = IsFront(car) ? Scalar.Clamp(peak, 0.1f, 1) : 1,
            SlidingGrip = IsFront(car) ? Scalar.Clamp(sliding, 0.1f, 0.75f) : 0.75f,
        };
        wheelCollider.SidewaysGrip = wheelCollider.SidewaysGrip with
        {
            PeakGrip = Scalar.Clamp(peak, 0.5f, 1),
            SlidingGrip = Scalar.Clamp(sliding, 0.5f, 0.75f),
        };
    }
}
