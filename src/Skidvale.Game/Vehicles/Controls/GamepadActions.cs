/*
 * Names the face buttons by their place on the pad, so A is the south one whatever is printed on
 * it. Direction adds the stick and the direction pad and clamps the sum: 0.6 from the stick and 1
 * from the pad's right give 1.
 */
namespace Skidvale.Game.Vehicles;

/// <summary>The gamepad's bindings in a race.</summary>
public static class GamepadActions
{
    public static readonly InputAction A = new() { Pad = [PadControl.South] };
    public static readonly InputAction B = new() { Pad = [PadControl.East] };
    public static readonly InputAction X = new() { Pad = [PadControl.West] };
    public static readonly InputAction Y = new() { Pad = [PadControl.North] };
    public static readonly InputAction gearPlus = new() { Pad = [PadControl.RightShoulder] };
    public static readonly InputAction gearMinus = new() { Pad = [PadControl.LeftShoulder] };
    public static readonly InputAction start = new() { Pad = [PadControl.Start] };

    /// <summary>The left stick or the direction pad, from −1 (left) to 1 (right).</summary>
    public static float Direction =>
        Scalar.Clamp(Gamepad.LeftStick.X + Gamepad.Read(PadControl.Right) - Gamepad.Read(PadControl.Left), -1f, 1f);
}
