/*
 * Rewrites a car's fields once, from its OnCreate, and the code that reads them while driving then
 * behaves differently. The cases share helpers that move a value only when it lies outside a
 * limit, so a car already tuned further keeps its own figure. Drift also sets some strengths
 * outright. A behaviour with no case leaves the car as it was.
 */
namespace Skidvale.Game.Vehicles;

/// <summary>Bends a car's own tuning to the style of driving that the settings ask for.</summary>
internal static class BehaviourTuning
{
    public static void Apply(Torq_Settings.BehaviorType behaviour, Torq_CarControllerV3 car)
    {
        switch (behaviour)
        {
            case Torq_Settings.BehaviorType.Simulator:
                Stiffen(car, 1000);
                break;
            case Torq_Settings.BehaviorType.Racing:
                UseHelpers(car, leastLinear: 0.25f, leastAngular: 0.25f);
                car.tractionHelperStrength = Scalar.Clamp(car.tractionHelperStrength, 0.25f, 1);
                Stiffen(car, 10_000);
                break;
            case Torq_Settings.BehaviorType.SemiArcade:
                UseHelpers(car, leastLinear: 0.5f, leastAngular: 1);
                car.tractionHelperStrength = Scalar.Clamp(car.tractionHelperStrength, 0.25f, 1);
                Unleash(car, longestShift: 0.1f);
                Stiffen(car, 10_000);
                break;
            case Torq_Settings.BehaviorType.Drift:
                car.steeringHelper = car.tractionHelper = true;
                // At 0, SteeringAssist turns the velocity by nothing, so the car's course is not
                // bent after its nose and it can go on sliding.
                car.steerHelperLinearVelStrength = 0;
                car.steerHelperAngularVelStrength = car.tractionHelperStrength = 0.05f;
                car.engineTorque = MathF.Max(car.engineTorque, 2000);
                car.rigid.AngularDrag = Scalar.Clamp(car.rigid.AngularDrag, 0.5f, 1);
                WidenLock(car, 40);
                Unleash(car, longestShift: 0.15f);
                Stiffen(car, 1000);
                break;
            case Torq_Settings.BehaviorType.Fun:
                UseHelpers(car, leastLinear: 0.5f, leastAngular: 1);
                WidenLock(car, 30);
                Unleash(car, longestShift: 0.1f);
                Stiffen(car, 20_000);
                break;
        }
    }

    private static void UseHelpers(Torq_CarControllerV3 car, float leastLinear, float leastAngular)
    {
        car.steeringHelper = car.tractionHelper = true;
        car.steerHelperLinearVelStrength = Scalar.Clamp(car.steerHelperLinearVelStrength, leastLinear, 1);
        car.steerHelperAngularVelStrength = Scalar.Clamp(car.steerHelperAngularVelStrength, leastAngular, 1);
    }

    private static void Unleash(Torq_CarControllerV3 car, float longestShift)
    {
        car.ABS = car.TCS = car.ESP = false;
        // The default delay of 0.35 seconds falls to 0.1 under Fun, while a shorter one is kept.
        car.gearShiftingDelay = Scalar.Clamp(car.gearShiftingDelay, 0, longestShift);
    }

    private static void WidenLock(Torq_CarControllerV3 car, float leastAngle)
    {
        // The car's steerAngle moves towards this lock as speed rises. With the defaults, Drift
        // raises it from 15 to 40, the same as at a standstill, so steering no longer narrows.
        car.highspeedsteerAngle = Scalar.Clamp(car.highspeedsteerAngle, leastAngle, 50);
        car.highspeedsteerAngleAtspeed = Scalar.Clamp(car.highspeedsteerAngleAtspeed, 100, car.maxspeed);
    }

    private static void Stiffen(Torq_CarControllerV3 car, float leastAntiRoll)
    {
        // A floor only: the default 5000 stays under Simulator's 1000 but becomes 10,000 under
        // Racing.
        car.antiRollFrontHorizontal = MathF.Max(car.antiRollFrontHorizontal, leastAntiRoll);
        car.antiRollRearHorizontal = MathF.Max(car.antiRollRearHorizontal, leastAntiRoll);
    }
}
