namespace Skidvale.Game.Vehicles;

/// <summary>A car's gears: the speeds and torque curves that follow from its top speed, and the choice between them.</summary>
internal sealed class Gearbox(Torq_CarControllerV3 car)
{
    private const float UpShiftShare = 0.9f;
    private const float DownShiftShare = 0.7f;

    private Curve[] engineTorqueCurve = [];
    private float orgMaxSpeed;
    private float orgGearShiftingThreshold;

    /// <summary>The wheel speed, in km/h, at which a gear has run out of revs.</summary>
    public float MaxSpeedForGear(int gear) => 1.1f * car.maxspeed * Share(gear + 1);

    /// <summary>The speed, in km/h, around which a gear gives way to the next.</summary>
    public float TargetSpeedForGear(int gear) => car.maxspeed * Scalar.Clamp01(car.gearShiftingThreshold) * Share(gear + 1);

    /// <summary>What the present gear multiplies the engine's torque by at a wheel speed.</summary>
    public float TorqueFactor(float wheelSpeed) =>
        engineTorqueCurve[Scalar.Clamp(car.currentGear, 0, engineTorqueCurve.Length - 1)].Evaluate(wheelSpeed);

    /// <summary>Builds the curves anew when the top speed or the shift point has changed, which also takes first gear.</summary>
    public void SetTorqueCurves()
    {
        if (car.totalGears < 1)
        {
            Log.Error("You are trying to set your vehicle gear to 0 or below! Why you trying to do this???");
            car.totalGears = 1;
        }

        if (car.maxspeed == orgMaxSpeed && car.gearShiftingThreshold == orgGearShiftingThreshold
            && engineTorqueCurve.Length == car.totalGears)
        {
            return;
        }

        car.currentGear = 0;
        engineTorqueCurve = [.. Enumerable.Range(0, car.totalGears).Select(CurveFor)];
        orgMaxSpeed = car.maxspeed;
        orgGearShiftingThreshold = car.gearShiftingThreshold;
    }

    public void UpdateReversePermission()
    {
        if (Torq_Settings.Instance.autoReverse || (car.brakeInputOnce < 0.5f && car.speed < 5))
            car.canGoReverseNow = true;
        else if (car.brakeInputOnce > 0 && car.forwardSpeed > 1)
            car.canGoReverseNow = false;
    }

    /// <summary>Lets an automatic gearbox choose its gear.</summary>
    public void Shift()
    {
        if (!car.changingGear && (car.isAi || Torq_Settings.Instance.useAutomaticGear) && WantedGear() is { } gear)
            car.ChangeGear(gear);
    }

    public IEnumerator<Wait> Change(int gear)
    {
        car.changingGear = true;
        if (Torq_Settings.Instance.useTelemetry)
            Log.Info(FormattableString.Invariant($"Shifted to: {gear}"));

        yield return Wait.Seconds(car.gearShiftingDelay);
        car.currentGear = Math.Max(gear, 0);
        car.direction = car.NGear ? 0 : gear < 0 ? -1 : 1;
        car.changingGear = false;
    }

    private int? WantedGear()
    {
        var reversing = car.direction == -1;
        if (!car.externalController && !car.semiAutomaticGear)
        {
            if (!reversing && car.brakeInput > 0.9f && car.forwardSpeed < 1 && car.canGoReverseNow)
                return -1;

            if (reversing && car.brakeInput < 0.1f && car.forwardSpeed > -1)
                return 0;
        }

        var gear = car.currentGear;
        if (gear < car.totalGears - 1 && car.speed >= UpShiftShare * TargetSpeedForGear(gear)
            && car.FrontLeftWheelCollider.wheelCollider.Rpm > 0 && !(car.semiAutomaticGear && reversing))
        {
            return gear + 1;
        }

        return gear >= 1 && !reversing && car.speed < DownShiftShare * TargetSpeedForGear(gear - 1) ? gear - 1 : null;
    }

    private Curve CurveFor(int gear)
    {
        if (gear == 0)
            return new Curve(new(0, 2), new(MaxSpeedForGear(0) / 5, 2.5f), new(MaxSpeedForGear(0), 0));

        var spent = car.maxspeed * Share(gear + 1);
        return new Curve(
            new(0, Scalar.Lerp(1, 0.05f, Share(gear + 1))),
            new(car.maxspeed / 2 * Share(gear), Scalar.Lerp(1, 0.5f, Share(gear))),
            new(spent, 0.15f),
            new(2 * spent, -3));
    }

    private float Share(int gears) => Scalar.Clamp01((float)gears / car.totalGears);
}
