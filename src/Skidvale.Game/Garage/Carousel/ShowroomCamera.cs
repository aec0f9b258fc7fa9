namespace Skidvale.Game.Garage;

/// <summary>Glides after the orbit's pivot, and keeps a second camera under the floor for the floor's reflection.</summary>
public sealed class ShowroomCamera : Component
{
    private const float EasingRate = 14;
    private const float Distance = 7.6f;

    /// <summary>A window narrower than this gets a taller view instead of a cropped car.</summary>
    private const float NarrowestAspect = 1.6f;
    private const float FieldOfView = 31;

    /// <summary>Degrees by which the camera looks below the pivot, which lifts the car clear of the panels.</summary>
    private const float Dip = 2.1f;

    public required Transform pivot;
    public required Camera view;
    public required Camera mirror;

    private Quaternion facing;

    protected override void OnCreate() => facing = pivot.Rotation;

    protected override void OnLateFrame()
    {
        facing = facing.LerpTo(pivot.Rotation, Scalar.Easing(EasingRate, Time.RealDelta));
        var (position, angles) = (pivot.Position + facing * (Vector3.Back * Distance), facing.Euler);
        view.Transform.SetPose(position, Quaternion.FromEuler(angles.X + Dip, angles.Y, 0));
        mirror.Transform.SetPose(position.WithY(-position.Y), Quaternion.FromEuler(-angles.X - Dip, angles.Y, 0));
        mirror.FixedAspect = view.Aspect;
        mirror.FieldOfView = view.FieldOfView = FieldOfView * MathF.Max(1, NarrowestAspect / view.Aspect);
    }
}
