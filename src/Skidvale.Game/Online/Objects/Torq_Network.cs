namespace Skidvale.Game.Online;

/// <summary>Shares a car's steering, and makes the copy of another player's car roll and steer as it is moved along.</summary>
public sealed class Torq_Network : Component
{
    /// <summary>Slower than this, in metres a second, a copy holds its wheels still.</summary>
    private const float Standstill = 0.3f;

    public required Torq_CarControllerV3 carController;
    public required NetworkView view;
    public required NetworkTransformSync motion;

    /// <summary>After the copy has been moved, and before its controller reads the inputs.</summary>
    public override int Order => FrameOrder.Controller - 1;

    protected override void OnFrame()
    {
        var car = carController;
        if (view.IsMine)
        {
            motion.steering = Scalar.Clamp(car.steerInput, -1, 1);
            return;
        }

        car.externalController = car.NGear = true;
        car.steerInput = motion.steering;
        car.handbrakeInput = motion.velocity.Length() < Standstill ? 1 : 0;
        (car.rigid.Velocity, car.rigid.AngularVelocity) = (motion.velocity, Vector3.Zero);
    }
}
