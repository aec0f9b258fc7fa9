namespace Skidvale.Game.Vehicles;

/// <summary>
/// The aids that watch the whole car: counter-steering, the steering and traction helpers, and stability control.
/// </summary>
internal sealed class DrivingAids(Torq_CarControllerV3 car)
{
    private const float DriftingSlip = 0.25f;
    private const float CounterSteerPerSlip = 0.75f;
    private const float SlowestDrift = 10;

    private readonly SteeringAssist steeringAssist = new(car);

    public void MeasureDrift()
    {
        var slip = SlipOf(car.RearRightWheelCollider);
        car.driftingNow = MathF.Abs(slip) > DriftingSlip;
        car.driftAngle = car.speed > SlowestDrift ? slip * CounterSteerPerSlip : 0;
    }

    public void Assist()
    {
        if (car.steeringHelper)
            steeringAssist.Step();

        HelpTraction(car.FrontLeftWheelCollider);
        HelpTraction(car.FrontRightWheelCollider);
        if (car.ESP)
            CheckStability();
    }

    private static float SlipOf(Torq_WheelCollider wheel) => wheel.wheelCollider.Contact.SidewaysSlip;

    /// <summary>
    /// Takes grip from a front wheel that is steered into a slide, so that catching it cannot whip the car back.
    /// </summary>
    private void HelpTraction(Torq_WheelCollider wheel)
    {
        var slideToTheLeft = -Vector3.Dot(car.rigid.Velocity, car.Transform.Right);
        var steeredIntoSlide = car.tractionHelper && slideToTheLeft * wheel.wheelCollider.SteerAngle < 0;
        wheel.tractionHelpedSidewaysStiffness =
            steeredIntoSlide ? 1 - Scalar.Clamp01(car.tractionHelperStrength * MathF.Abs(car.rigid.AngularVelocity.Y)) : 1;
    }

    private void CheckStability()
    {
        car.frontSlip = SlipOf(car.FrontLeftWheelCollider) + SlipOf(car.FrontRightWheelCollider);
        car.rearSlip = SlipOf(car.RearLeftWheelCollider) + SlipOf(car.RearRightWheelCollider);
        car.underSteering = MathF.Abs(car.frontSlip) >= car.ESPThreshold;
        car.overSteering = MathF.Abs(car.rearSlip) >= car.ESPThreshold;
        car.ESPAct = car.underSteering || car.overSteering;
    }
}
