/*
 * Names the keyboard's driving actions in one place, some with two keys, such as the up arrow and
 * W for gas. Steering folds Left and Right into one number, which DeviceTilt and MySteeringWheel
 * do not apply at once but use as the target that their own tilt or angle moves towards.
 */
namespace Skidvale.Game.Vehicles;

/// <summary>The keys that drive.</summary>
public static class DrivingKeys
{
    public static readonly InputAction Gas = new() { Keys = [Key.Up, Key.W] };
    public static readonly InputAction Brake = new() { Keys = [Key.Down, Key.S] };
    public static readonly InputAction Left = new() { Keys = [Key.Left, Key.A] };
    public static readonly InputAction Right = new() { Keys = [Key.Right, Key.D] };
    public static readonly InputAction Handbrake = new() { Keys = [Key.Space] };
    public static readonly InputAction Nitro = new() { Keys = [Key.LeftShift] };
    public static readonly InputAction GearDown = new() { Keys = [Key.Q] };
    public static readonly InputAction GearUp = new() { Keys = [Key.E] };
    public static readonly InputAction Reset = new() { Keys = [Key.R] };
    public static readonly InputAction Camera = new() { Keys = [Key.C] };

    /// <summary>−1 for left, +1 for right, 0 for neither or both.</summary>
    public static float Steering => (Right.IsHeld ? 1f : 0f) - (Left.IsHeld ? 1f : 0f);
}
