namespace Skidvale.Game.Race;

/// <summary>One physics step of one car: what its driver did, where it was and how it moved.</summary>
public readonly struct RecordedStep(Torq_CarControllerV3 car)
{
    private readonly (float Gas, float Brake, float Steer, float Handbrake) driver =
        (car.gasInput, car.brakeInput, car.steerInput, car.handbrakeInput);

    private readonly (float Clutch, float Boost, float Idle, float Fuel) engine =
        (car.clutchInput, car.boostInput, car.idleInput, car.fuelInput);

    private readonly (int Direction, int Gear, bool CanReverse, bool Changing) gearbox =
        (car.direction, car.currentGear, car.canGoReverseNow, car.changingGear);

    private readonly (Torq_CarControllerV3.IndicatorsOn Indicators, bool Low, bool High) lights =
        (car.indicatorsOn, car.lowBeamHeadLightsOn, car.highBeamHeadLightsOn);

    private readonly (Vector3 Linear, Vector3 Angular) velocity = (car.rigid.Velocity, car.rigid.AngularVelocity);

    public Vector3 position { get; } = car.rigid.Position;
    public Quaternion rotation { get; } = car.rigid.Rotation;

    /// <summary>Gives a car this step's inputs and velocities, so that its wheels, lamps and engine do as they did.</summary>
    public void Drive(Torq_CarControllerV3 target)
    {
        (target.gasInput, target.brakeInput, target.steerInput, target.handbrakeInput) = driver;
        (target.clutchInput, target.boostInput, target.idleInput, target.fuelInput) = engine;
        (target.direction, target.currentGear, target.canGoReverseNow, target.changingGear) = gearbox;
        (target.indicatorsOn, target.lowBeamHeadLightsOn, target.highBeamHeadLightsOn) = lights;
        (target.rigid.Velocity, target.rigid.AngularVelocity) = velocity;
    }
}
