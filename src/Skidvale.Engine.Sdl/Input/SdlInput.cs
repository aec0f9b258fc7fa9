using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Skidvale.Engine.Sdl;

/// <summary>Turns a window's events into reports to the engine's input devices.</summary>
internal sealed unsafe class SdlInput : IDisposable
{
    private readonly SDL_Window* window;
    private readonly SdlGamepad gamepad = new();
    private readonly SdlAccelerometer accelerometer = new();

    /// <summary>The system's fingers, each with the small number it has in the engine.</summary>
    private readonly Dictionary<SDL_FingerID, int> fingers = [];

    public SdlInput(SDL_Window* window)
    {
        this.window = window;

        // A finger must not also arrive as the mouse; the click that brings the window to the front counts.
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
    }

    public void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when SdlKeys.Find(e.key.scancode) is { } key:
                Keyboard.Report(key, e.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                Keyboard.ReportText(e.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION:
                MoveMouse(e.motion.x, e.motion.y);
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when e.button.button == SDL_BUTTON_LEFT:
                MoveMouse(e.button.x, e.button.y);
                Mouse.ReportButton(e.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Mouse.ReportScroll(e.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION:
                ReportFinger(e.tfinger, down: true);
                break;
            case SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                ReportFinger(e.tfinger, down: false);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                Host.ReportFocusGained();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                Host.ReportFocusLost();
                break;
            default:
                gamepad.Handle(e);
                break;
        }
    }

    /// <summary>Call once a frame, after the events.</summary>
    public void Update()
    {
        accelerometer.Report();

        // Text input is on only while wanted, or an input method would swallow the driving keys.
        if (Keyboard.IsTyping != SDL_TextInputActive(window))
            _ = Keyboard.IsTyping ? SDL_StartTextInput(window) : SDL_StopTextInput(window);
    }

    public void Dispose()
    {
        gamepad.Dispose();
        accelerometer.Dispose();
    }

    private void MoveMouse(float x, float y)
    {
        var density = SDL_GetWindowPixelDensity(window);
        Mouse.ReportMove(new Vector2(x * density, Screen.Height - y * density));
    }

    private void ReportFinger(in SDL_TouchFingerEvent touch, bool down)
    {
        if (!fingers.TryGetValue(touch.fingerID, out var finger))
            fingers[touch.fingerID] = finger = Enumerable.Range(1, fingers.Count + 1).Except(fingers.Values).First();
        if (!down)
            fingers.Remove(touch.fingerID);
        Touches.Report(finger, new Vector2(touch.x, 1f - touch.y) * Screen.Size, down);
    }
}
