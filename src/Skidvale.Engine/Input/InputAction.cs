namespace Skidvale.Engine.Input;

/// <summary>Something the player can do, and the keys and gamepad controls that do it.</summary>
public sealed class InputAction
{
    public Key[] Keys { get; init; } = [];

    /// <summary>Buttons, triggers, and sticks pushed right or up.</summary>
    public PadControl[] Pad { get; init; } = [];

    /// <summary>Sticks pushed left or down.</summary>
    public PadControl[] PadNegative { get; init; } = [];

    public bool IsHeld => Any(static state => state.IsHeld);
    public bool WasPressed => Any(static state => state.WasPressed);
    public bool WasReleased => Any(static state => state.WasReleased) && !IsHeld;

    private bool Any(Func<Switch, bool> test)
    {
        var any = false;
        foreach (var key in Keys)
            any |= test(Keyboard.State(key));
        foreach (var control in Pad)
            any |= test(Gamepad.State(control));
        foreach (var control in PadNegative)
            any |= test(Gamepad.State(control, negative: true));
        return any;
    }
}
