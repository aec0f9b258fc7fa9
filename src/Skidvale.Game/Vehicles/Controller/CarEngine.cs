namespace Skidvale.Game.Vehicles;

/// <summary>
/// A car's revs and clutch, and the turbo, nitro and fuel that feed them. Each operation is one physics step's worth.
/// </summary>
internal sealed class CarEngine(Torq_CarControllerV3 car)
{
    /// <summary>The turbo's boost when it is fully spooled.</summary>
    public const float FullBoost = 30;

    /// <summary>How far past its limit the engine can be forced, as a multiple of it.</summary>
    private const float OverRev = 1.1f;
    private const float RpmPerStep = 100;
    private const float LimiterRelease = 0.95f;
    private const float ClutchRate = 5;
    private const float TurboRate = 10;
    private const float NitroRefillDelay = 3;

    /// <summary>How many times slower the nitro tank fills than it burns.</summary>
    private const float NitroRefillRatio = 7;

    private float rawEngineRPM;
    private float clutch;

    private float rearWheelSpeed => (car.RearLeftWheelCollider.wheelRPMToSpeed + car.RearRightWheelCollider.wheelRPMToSpeed) / 2;

    private float frontWheelSpeed =>
        (car.FrontLeftWheelCollider.wheelRPMToSpeed + car.FrontRightWheelCollider.wheelRPMToSpeed) / 2;

    public void TurnOver()
    {
        var wheelSpeed = car._wheelTypeChoise == Torq_CarControllerV3.WheelType.FWD ? frontWheelSpeed : rearWheelSpeed;
        var coupled =
            Scalar.Clamp01((1 - car.clutchInput) * wheelSpeed * car.direction / car.gearbox.MaxSpeedForGear(car.currentGear));
        var target = Scalar.Clamp01(coupled + car.idleInput + car.gasInputOnce * car.clutchInput);
        var ceiling = car.maxEngineRPM * OverRev;
        rawEngineRPM = Scalar.MoveTowards(rawEngineRPM, ceiling * target, car.engineInertia * RpmPerStep);
        rawEngineRPM = Scalar.Clamp(rawEngineRPM, 0, ceiling) * car._fuelInput;
        car.engineRPM = Scalar.Lerp(car.engineRPM, rawEngineRPM, Scalar.Lerp(5, 50, rawEngineRPM / car.maxEngineRPM) * Time.Step);
    }

    public void WorkClutch()
    {
        car.idleInput = car.engineRunning ? Scalar.Lerp(1, 0, car.engineRPM / car.minEngineRPM) : 0;
        var heldOpen = car.handbrakeInput >= 0.1f || car.NGear;
        clutch = heldOpen ? 1 : Scalar.Clamp01(Scalar.Lerp(clutch, ClutchTarget(), ClutchRate * Time.Step));

        // The clutch goes on closing behind the limiter. Were it to start afresh after each cut, the free engine would be back on
        // the limiter before it bit, and the car would never pull away.
        car.clutchInput = car.cutGas ? 1 : clutch;
    }

    public void LimitRevs()
    {
        if (car.useRevLimiter && car.engineRPM >= car.maxEngineRPM)
            car.cutGas = true;
        else if (car.engineRPM < LimiterRelease * car.maxEngineRPM)
            car.cutGas = false;
    }

    /// <summary>The turbo is heard but adds no torque.</summary>
    public void SpoolTurbo()
    {
        if (car.useTurbo)
        {
            var demand = Scalar.Clamp01(MathF.Pow(car.gasInputOnce, 10) + MathF.Pow(car.engineRPM / car.maxEngineRPM, 10));

            // The statistic scales the target. On the boost itself it would compound, and grow without end from 125 on.
            car.turboBoost = Scalar.Lerp(car.turboBoost, FullBoost * demand * car.turboStatistic / 100, TurboRate * Time.Step);
        }
    }

    public void BurnNitro()
    {
        if (car.isBurningNitro)
        {
            car.NoS -= car.NoSConsumption * Time.Step;
            car.NoSRegenerateTime = 0;
        }
        else if (car.useNOS)
        {
            if (car.NoS < Torq_CarControllerV3.FullNitroTank && car.NoSRegenerateTime > NitroRefillDelay)
                car.NoS += car.NoSConsumption / NitroRefillRatio * Time.Step;

            car.NoSRegenerateTime += Time.Step;
        }
    }

    public void BurnFuel()
    {
        if (car.useFuelConsumption)
        {
            var burnt = car.engineRPM / 10_000 * car.fuelConsumptionRate * Time.Step;
            car.fuelTank = Scalar.Clamp(car.fuelTank - burnt, 0, car.fuelTankCapacity);
        }
    }

    private float ClutchTarget()
    {
        if (car.currentGear > 0)
            return car.changingGear ? 1 : 0;

        if (car.useClutchMarginAtFirstGear && car.launched < 0.25f)
        {
            // Far above 1 at rest, which throws the clutch wide open until the car rolls.
            return 1 / MathF.Max(car.speed, 0.001f);
        }

        var slipping = Scalar.Lerp(car.clutchInertia, 0, rearWheelSpeed / car.gearbox.TargetSpeedForGear(0));
        return Scalar.Lerp(1, slipping, MathF.Abs(car.gasInputOnce));
    }
}
