namespace Skidvale.Game.Vehicles;

/// <summary>The order of a frame's driving work, so that a key press reaches the wheels in the frame it was made.</summary>
public static class FrameOrder
{
    public const int Touches = -50;
    public const int Buttons = -40;

    /// <summary>Whatever writes a car's inputs: the layouts' merging, the gamepad, the computer drivers.</summary>
    public const int Drivers = -30;

    public const int Controller = -20;
    public const int Wheels = -10;

    /// <summary>Ahead of whatever follows the camera in the late frame.</summary>
    public const int Camera = -5;
}
