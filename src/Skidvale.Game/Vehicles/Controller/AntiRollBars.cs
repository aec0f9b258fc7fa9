/*
 * Runs as a routine that the car starts when enabled and stops when disabled. Each round compares
 * wheels in pairs, across both axles and along both sides, and pushes the body at their contact
 * points.
 */
namespace Skidvale.Game.Vehicles;

/// <summary>Ten times a second, nudges a car level on its springs and puts its centre of mass where its marker is.</summary>
internal sealed class AntiRollBars(Torq_CarControllerV3 car)
{
    private const float Period = 0.1f;

    public IEnumerator<Wait> Work()
    {
        while (true)
        {
            Link(car.FrontLeftWheelCollider, car.FrontRightWheelCollider, car.antiRollFrontHorizontal);
            Link(car.RearLeftWheelCollider, car.RearRightWheelCollider, car.antiRollRearHorizontal);
            Link(car.FrontLeftWheelCollider, car.RearLeftWheelCollider, car.antiRollVertical);
            Link(car.FrontRightWheelCollider, car.RearRightWheelCollider, car.antiRollVertical);
            car.rigid.CentreOfMass = car.Transform.DirectionToLocal(car.COM.Position - car.Transform.Position);
            yield return Wait.Seconds(Period);
        }
    }

    private void Link(Torq_WheelCollider first, Torq_WheelCollider second, float stiffness)
    {
        var (a, b) = (first.wheelCollider, second.wheelCollider);
        // With a at 0.8 of its travel, b at 0.3 and a stiffness of 5000, the force is 2500: down
        // at a, up at b.
        var force = (a.Droop / a.Travel - b.Droop / b.Travel) * stiffness;
        Push(a, -force);
        Push(b, force);
    }

    private void Push(Wheel wheel, float force)
    {
        // A wheel in the air gets no push, even if its partner does.
        if (wheel.IsGrounded)
            car.rigid.AddForce(car.rigid.Rotation * Vector3.Up * force, wheel.Contact.Point);
    }
}
