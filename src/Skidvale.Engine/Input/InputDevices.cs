namespace Skidvale.Engine.Input;

/// <summary>All the devices at once.</summary>
public static class InputDevices
{
    /// <summary>For when the window loses the focus and would never hear of the releases.</summary>
    public static void ReleaseAll()
    {
        Keyboard.ReleaseAll();
        Mouse.ReportButton(down: false);
        Touches.ReleaseAll();
    }

    internal static void BeginFrame()
    {
        Keyboard.BeginFrame();
        Mouse.BeginFrame();
        Touches.BeginFrame();
        Gamepad.BeginFrame();
    }

    internal static void Reset()
    {
        Keyboard.Reset();
        Mouse.Reset();
        Touches.Reset();
        Gamepad.Reset();
        Accelerometer.Reading = null;
    }
}
