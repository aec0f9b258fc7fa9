namespace Skidvale.Engine.Input;

/// <summary>The controls of a gamepad. Sticks read −1..1 (right and up are positive), everything else 0..1.</summary>
public enum PadControl
{
    LeftX, LeftY, RightX, RightY, LeftTrigger, RightTrigger,
    South, East, West, North, Start, Select,
    LeftShoulder, RightShoulder, LeftStick, RightStick,
    Up, Down, Left, Right,
}
