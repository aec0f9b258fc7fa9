namespace Skidvale.Game.Vehicles;

/// <summary>The game's bindings: the gamepad in a race, and the back key and the pointer. Each user makes its own.</summary>
public sealed class GamepadActions : ActionSet
{
    public GamepadActions() : base(GamepadControlSchemeScheme, KeyboardControlSchemeScheme)
    {
        GamepadActionMap = Add(new GamepadActionMapActions());
        KeyAndMouseActionMap = Add(new KeyAndMouseActionMapActions());
    }

    public static ControlScheme GamepadControlSchemeScheme { get; } = new("GamepadControlScheme", "<Gamepad>");

    public static ControlScheme KeyboardControlSchemeScheme { get; } = new("KeyboardControlScheme", "<Keyboard>");

    public GamepadActionMapActions GamepadActionMap { get; }

    public KeyAndMouseActionMapActions KeyAndMouseActionMap { get; }
}
