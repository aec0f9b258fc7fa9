namespace Skidvale.Game.Race;

/// <summary>
/// One physics step of one car: what its driver did, where it was and how it moved. Eight cars record one each for every
/// step of a race, so the small values are packed.
/// </summary>
public readonly struct RecordedStep(Torq_CarControllerV3 car)
{
    private const int CanReverse = 1, Changing = 2, LowBeams = 4, HighBeams = 8, IndicatorsShift = 4;

    private readonly (float Gas, float Brake, float Steer, float Handbrake) driver =
        (car.gasInput, car.brakeInput, car.steerInput, car.handbrakeInput);

    private readonly (float Clutch, float Boost, float Idle, float Fuel) engine =
        (car.clutchInput, car.boostInput, car.idleInput, car.fuelInput);

    private readonly (short Direction, short Gear) gearbox = ((short)car.direction, (short)car.currentGear);

    private readonly byte switches = (byte)((car.canGoReverseNow ? CanReverse : 0) | (car.changingGear ? Changing : 0)
        | (car.lowBeamHeadLightsOn ? LowBeams : 0) | (car.highBeamHeadLightsOn ? HighBeams : 0)
        | (int)car.indicatorsOn << IndicatorsShift);

    private readonly (Vector3 Linear, Vector3 Angular) velocity = (car.rigid.Velocity, car.rigid.AngularVelocity);

    public Vector3 position { get; } = car.rigid.Position;
    public Quaternion rotation { get; } = car.rigid.Rotation;

    /// <summary>Gives a car this step's inputs and velocities, so that its wheels, lamps and engine do as they did.</summary>
    public void Drive(Torq_CarControllerV3 target)
    {
        (target.gasInput, target.brakeInput, target.steerInput, target.handbrakeInput) = driver;
        (target.clutchInput, target.boostInput, target.idleInput, target.fuelInput) = engine;
        (target.direction, target.currentGear) = (gearbox.Direction, gearbox.Gear);
        (target.canGoReverseNow, target.changingGear) = ((switches & CanReverse) != 0, (switches & Changing) != 0);
        target.indicatorsOn = (Torq_CarControllerV3.IndicatorsOn)(switches >> IndicatorsShift);
        (target.lowBeamHeadLightsOn, target.highBeamHeadLightsOn) = ((switches & LowBeams) != 0, (switches & HighBeams) != 0);
        (target.rigid.Velocity, target.rigid.AngularVelocity) = velocity;
    }
}
