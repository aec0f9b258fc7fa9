namespace Skidvale.Game.Vehicles;

/// <summary>Turns a grounded car at the rate that its steering asks for, and bends its course after its nose.</summary>
internal sealed class SteeringAssist(Torq_CarControllerV3 car)
{
    /// <summary>The degrees a second of turning that one degree of steering asks for.</summary>
    private const float TurnRatePerDegree = 3;
    private const float WidestAngle = 45;
    private const float SmoothingRate = 20;

    /// <summary>The assist is at full strength from this speed on, in metres a second.</summary>
    private const float FullStrengthSpeed = 10;

    /// <summary>Radians a second added in a step, per degree of error and metre a second of speed.</summary>
    private const float Gain = 1f / 600;

    /// <summary>A larger change of heading, in degrees, is a crash or a reset rather than steering.</summary>
    private const float LargestTurn = 10;

    /// <summary>The steering angle that would explain how the car is turning now.</summary>
    private float velocityAngle;
    private float oldRotation;

    public void Step()
    {
        foreach (var wheel in car.allWheelColliders)
        {
            if (!wheel.wheelCollider.IsGrounded)
                return;
        }

        var body = car.rigid;
        var forwardSpeed = car.forwardSpeed;
        var turnRate = body.AngularVelocity.Y * Scalar.Clamp(forwardSpeed, -1, 1) * Scalar.RadiansToDegrees;
        var explained = Scalar.Clamp(turnRate / TurnRatePerDegree, -WidestAngle, WidestAngle);
        velocityAngle = Scalar.Lerp(velocityAngle, explained, SmoothingRate * Time.Step);

        var error = car.FrontLeftWheelCollider.wheelCollider.SteerAngle - velocityAngle;
        var strength = car.steerHelperAngularVelStrength * Scalar.Clamp(forwardSpeed, -FullStrengthSpeed, FullStrengthSpeed);
        body.AngularVelocity += car.Transform.Up * (error * strength * Gain);

        var yaw = car.Transform.Euler.Y;
        var turn = Scalar.DeltaAngle(oldRotation, yaw);
        if (MathF.Abs(turn) < LargestTurn)
            body.Velocity = Quaternion.Around(Vector3.Up, turn * car.steerHelperLinearVelStrength / 2) * body.Velocity;

        oldRotation = yaw;
    }
}
