namespace Skidvale.Engine.Input;

/// <summary>
/// A control that works an action, as a device and one of its controls. A path that names no control is never moved.
/// </summary>
/// <param name="Group">What a control scheme or a mask selects it by.</param>
public sealed record Binding(string Path, string? Group = null)
{
    public const string AnyDevice = "*";

    public string Device { get; } = Path.Split('/')[0];

    /// <summary>What a mask leaves empty matches anything.</summary>
    public bool Matches(Binding mask) => (mask.Path == "" || mask.Path == Path) && (mask.Group is null || mask.Group == Group);

    /// <summary>A button reads 0 or 1 in x. Null for a pointer that is not there.</summary>
    internal Vector2? Read() => Path switch
    {
        "<Gamepad>/leftStick" => Gamepad.LeftStick,
        "<Gamepad>/dpad" => Gamepad.DirectionPad,
        "<Gamepad>/buttonSouth" => Button(PadControl.South),
        "<Gamepad>/buttonEast" => Button(PadControl.East),
        "<Gamepad>/buttonWest" => Button(PadControl.West),
        "<Gamepad>/buttonNorth" => Button(PadControl.North),
        "<Gamepad>/leftShoulder" => Button(PadControl.LeftShoulder),
        "<Gamepad>/rightShoulder" => Button(PadControl.RightShoulder),
        "<Gamepad>/start" => Button(PadControl.Start),
        "<Keyboard>/backspace" => Button(Key.Backspace),
        "*/{Back}" => Button(Key.Escape),

        // The window reports a pen as a mouse.
        "<Mouse>/position" or "<Pen>/position" => Mouse.Position,
        "<Touchscreen>/touch*/position" => FirstFinger()?.Position,
        "<Touchscreen>/primaryTouch/delta" => FirstFinger()?.Delta,
        _ => null,
    };

    private static Vector2 Button(PadControl control) => new(Gamepad.Read(control), 0);

    private static Vector2 Button(Key key) => new(Keyboard.IsHeld(key) ? 1 : 0, 0);

    private static Touch? FirstFinger()
    {
        foreach (var touch in Touches.All)
        {
            if (touch.Finger != Touches.MouseFinger)
                return touch;
        }
        return null;
    }
}
