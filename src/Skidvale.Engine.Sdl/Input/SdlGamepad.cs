/*
 * Turns SDL's gamepad events into reports to the engine's Gamepad. Handle takes one event at a
 * time, and the set of opened pads tells it when the last one has gone. Axis and Button translate
 * SDL's names, and a null from either makes the case guard fail, so the event is dropped.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadAxis;
using static SDL.SDL_GamepadButton;
using static SDL.SDL3;

namespace Skidvale.Engine.Sdl;

/// <summary>Opens gamepads as they are plugged in. Any of them acts as the player's.</summary>
internal sealed unsafe class SdlGamepad : IDisposable
{
    private readonly HashSet<SDL_JoystickID> opened = [];

    public SdlGamepad() => SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            // SDL sends a pad's axis and button events only once it is open. A pad that fails to
            // open is not remembered.
            case SDL_EVENT_GAMEPAD_ADDED when SDL_OpenGamepad(e.gdevice.which) is not null:
                opened.Add(e.gdevice.which);
                Gamepad.ReportConnection(true);
                break;
            // Remove is false for a pad that was never opened, so its departure is ignored.
            case SDL_EVENT_GAMEPAD_REMOVED when opened.Remove(e.gdevice.which):
                SDL_CloseGamepad(SDL_GetGamepadFromID(e.gdevice.which));
                // With two pads open, pulling one out leaves a count of 1 and the engine still
                // connected.
                Gamepad.ReportConnection(opened.Count > 0);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION when Axis(e.gaxis.Axis) is var (axis, sign):
                // The sign is a float, so this is no integer division: 16384 gives about 0.5.
                Gamepad.Report(axis, sign * e.gaxis.value / short.MaxValue);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP when Button(e.gbutton.Button) is { } button:
                Gamepad.Report(button, e.gbutton.down ? 1f : 0f);
                break;
        }
    }

    public void Dispose() => SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);

    /// <summary>
    /// SDL's stick Y grows downwards. The sign of -1 turns it over, so a stick pushed fully up
    /// reports about 1.
    /// </summary>
    private static (PadControl Control, float Sign)? Axis(SDL_GamepadAxis axis) => axis switch
    {
        SDL_GAMEPAD_AXIS_LEFTX => (PadControl.LeftX, 1f),
        SDL_GAMEPAD_AXIS_LEFTY => (PadControl.LeftY, -1f),
        SDL_GAMEPAD_AXIS_RIGHTX => (PadControl.RightX, 1f),
        SDL_GAMEPAD_AXIS_RIGHTY => (PadControl.RightY, -1f),
        SDL_GAMEPAD_AXIS_LEFT_TRIGGER => (PadControl.LeftTrigger, 1f),
        SDL_GAMEPAD_AXIS_RIGHT_TRIGGER => (PadControl.RightTrigger, 1f),
        _ => null,
    };

    /// <summary>
    /// Buttons without a counterpart here, such as the guide button, give null.
    /// </summary>
    private static PadControl? Button(SDL_GamepadButton button) => button switch
    {
        SDL_GAMEPAD_BUTTON_SOUTH => PadControl.South,
        SDL_GAMEPAD_BUTTON_EAST => PadControl.East,
        SDL_GAMEPAD_BUTTON_WEST => PadControl.West,
        SDL_GAMEPAD_BUTTON_NORTH => PadControl.North,
        SDL_GAMEPAD_BUTTON_START => PadControl.Start,
        SDL_GAMEPAD_BUTTON_BACK => PadControl.Select,
        SDL_GAMEPAD_BUTTON_LEFT_SHOULDER => PadControl.LeftShoulder,
        SDL_GAMEPAD_BUTTON_RIGHT_SHOULDER => PadControl.RightShoulder,
        SDL_GAMEPAD_BUTTON_LEFT_STICK => PadControl.LeftStick,
        SDL_GAMEPAD_BUTTON_RIGHT_STICK => PadControl.RightStick,
        SDL_GAMEPAD_BUTTON_DPAD_UP => PadControl.Up,
        SDL_GAMEPAD_BUTTON_DPAD_DOWN => PadControl.Down,
        SDL_GAMEPAD_BUTTON_DPAD_LEFT => PadControl.Left,
        SDL_GAMEPAD_BUTTON_DPAD_RIGHT => PadControl.Right,
        _ => null,
    };
}
