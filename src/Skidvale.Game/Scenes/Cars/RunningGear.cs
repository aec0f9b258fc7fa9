namespace Skidvale.Game.Scenes;

/// <summary>
/// The half of a car that drives: its body, suspension, tyres and controller. The handling of all cars is tuned here.
/// </summary>
public static class RunningGear
{
    /// <summary>Metres above the road: far lower than a real car's, so that it slides before it can roll over.</summary>
    private const float CentreOfMassHeight = 0.26f;

    private const float Travel = 0.2f;

    /// <summary>How far the car's own weight compresses its springs, in metres.</summary>
    private const float Sag = 0.09f;

    /// <summary>As a share of the damping that would stop a bounce dead.</summary>
    private const float Damping = 0.6f;
    private const float AirDrag = 0.022f;

    /// <summary>The steepest slope, as rise over run, on which a car that is left alone stays where it stopped.</summary>
    private const float RestingGradient = 0.15f;

    /// <summary>
    /// The rear tyres hold on longer than the front, so that a car that is pushed too hard runs wide, not round.
    /// </summary>
    private const float RearGripBonus = 1.04f;

    /// <param name="wheelModels">Front left, front right, rear left and rear right, resting where the car stands on them.</param>
    public static Torq_CarControllerV3 Add(
        SceneObject car, CarTuning tuning, IReadOnlyList<Transform> wheelModels, float wheelRadius)
    {
        var centre = car.AddChild("COM", new Vector3(0, CentreOfMassHeight, 0)).Transform;
        var body =
            car.Add(new Body { Mass = tuning.Mass, CentreOfMass = centre.LocalPosition, Drag = AirDrag, AngularDrag = 0.4f });
        var hubs = car.AddChild("Wheel Colliders");
        var wheels = wheelModels
            .Select((model, i) => WheelBuilder.Mount(hubs, model, SprungWheel(tuning, wheelRadius, isRear: i >= 2), Travel - Sag))
            .ToArray();

        return car.Add(new Torq_CarControllerV3
        {
            rigid = body,
            COM = centre,
            FrontLeftWheelCollider = wheels[0],
            FrontRightWheelCollider = wheels[1],
            RearLeftWheelCollider = wheels[2],
            RearRightWheelCollider = wheels[3],
            _wheelTypeChoise = Torq_CarControllerV3.WheelType.BIASED,
            biasedWheelTorque = tuning.RearDrive,
            totalGears = tuning.Gears,
            gearShiftingDelay = 0.12f,
            gearShiftingThreshold = 0.98f,
            useClutchMarginAtFirstGear = false,
            engineInertia = 2,
            steerAngle = 30,
            highspeedsteerAngle = 9,
            highspeedsteerAngleAtspeed = 135,
            antiRollFrontHorizontal = 1500,
            antiRollRearHorizontal = 1500,
            chassisVerticalLean = 1.2f,
            chassisHorizontalLean = 1.8f,
            useNOS = true,
            useTurbo = true,
        });
    }

    private static Wheel SprungWheel(CarTuning tuning, float radius, bool isRear)
    {
        var cornerMass = tuning.Mass / 4;
        var spring = cornerMass * -PhysicsWorld.Gravity.Y / Sag;
        var grip = tuning.Grip * (isRear ? RearGripBonus : 1);
        return new Wheel
        {
            Radius = radius,
            Travel = Travel,
            Spring = spring,
            Damper = Damping * 2 * MathF.Sqrt(spring * cornerMass),
            RestingTorque = RestingGradient * cornerMass * -PhysicsWorld.Gravity.Y * radius,
            ForwardGrip = new GripCurve(0.15f, 1.15f * tuning.Grip, 0.8f, 1.0f * tuning.Grip, 1),
            SidewaysGrip = new GripCurve(0.15f, 1.1f * grip, 0.6f, 1.0f * grip, 1),
        };
    }
}
