namespace Skidvale.Game.Vehicles;

/// <summary>
/// Leans a car's body out of bends and makes it dive and squat, beyond what its springs do. It is only for show.
/// </summary>
public sealed class Torq_Chassis : Component
{
    /// <summary>The acceleration, in metres a second squared, at which the lean is the controller's full angle.</summary>
    private const float FullLean = 18;
    private const float LeanRate = 7;

    public required Torq_CarControllerV3 carController;

    private Vector3 lastVelocity;
    private Vector3 acceleration;
    private Vector3 lean;

    protected override void OnPhysicsStep()
    {
        var velocity = carController.rigid.Velocity;
        acceleration = carController.Transform.DirectionToLocal(velocity - lastVelocity) / Time.Step;
        lastVelocity = velocity;
    }

    protected override void OnLateFrame()
    {
        var target = new Vector3(
            -Scalar.Clamp(acceleration.Z / FullLean, -1, 1) * carController.chassisVerticalLean,
            0,
            Scalar.Clamp(acceleration.X / FullLean, -1, 1) * carController.chassisHorizontalLean);
        lean = lean.LerpTo(target, Scalar.Easing(LeanRate, Time.Delta));
        Transform.LocalEuler = lean;
    }
}
