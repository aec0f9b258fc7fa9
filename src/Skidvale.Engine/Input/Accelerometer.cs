namespace Skidvale.Engine.Input;

/// <summary>How the device is tilted, if it can tell.</summary>
public static class Accelerometer
{
    /// <summary>
    /// Gravity in the screen's axes, in m/s²: x is positive when the right edge is lower. Null without a sensor.
    /// </summary>
    public static Vector3? Reading { get; set; }
}
