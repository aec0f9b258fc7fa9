/*
 * Each frame first updates or drops the holds in touchAndIds, then offers every free control to
 * the fingers that are down and, failing those, to its own keys. Hold adds an entry and marks the
 * control as touched; Follow keeps the entry only while that mark lasts. While the game is paused,
 * nothing is followed or begun.
 */
namespace Skidvale.Game.Vehicles;

/// <summary>
/// Binds each finger to the driving control it first landed on, until it lifts. A control's keys count as one more finger,
/// which is how a keyboard drives in every layout.
/// </summary>
public sealed class TouchSystem : Component
{
    private const int KeyFinger = -1;

    private readonly List<Toucheable> toucheables = [];
    private readonly List<TouchAndId> touchAndIds = [];

    private readonly record struct TouchAndId(int touchId, Toucheable toucheable);

    public override int Order => FrameOrder.Touches;

    public void AddToucheable(Toucheable control)
    {
        if (!toucheables.Contains(control))
            toucheables.Add(control);
    }

    public void RemoveToucheable(Toucheable control) => toucheables.Remove(control);

    protected override void OnFrame()
    {
        if (PauseManager.gameIsPaused)
            return;

        // Lifted fingers go first, so a control freed here can be taken again in the same frame.
        touchAndIds.RemoveAll(static held => !Follow(held));
        foreach (var control in toucheables)
        {
            foreach (var touch in Touches.All)
            {
                // The touch's starting point is tested, so a finger that slides onto a control
                // from elsewhere does not press it.
                if (IsFree(control) && touch.IsDown && !IsFollowed(touch.Finger) && control.PointIsInside(touch.Start))
                    Hold(control, touch.Finger, touch.Position);
            }

            if (IsFree(control) && control.keys?.IsHeld == true)
                Hold(control, KeyFinger, control.image.Rect.ScreenPosition);
        }
    }

    private static bool IsFree(Toucheable control) => control.IsRunning && !control.isTouched;

    /// <summary>False once the finger has let go.</summary>
    private static bool Follow(TouchAndId held)
    {
        var control = held.toucheable;
        var touch = Touches.Find(held.touchId);
        if (held.touchId == KeyFinger ? control.keys?.IsHeld != true : touch?.IsDown != true)
            control.Release();
        else if (control.needPositionAtEveryFrame && touch is { Position: var position })
            control.UpdatePos(position);
        // This is also false when the control released itself on being disabled, so its entry goes
        // even if the finger is still down.
        return control.isTouched;
    }

    /// <summary>
    /// Asked only for real fingers. Entries with KeyFinger may repeat, which lets keys hold several
    /// controls at once.
    /// </summary>
    private bool IsFollowed(int finger)
    {
        foreach (var held in touchAndIds)
        {
            if (held.touchId == finger)
                return true;
        }
        return false;
    }

    private void Hold(Toucheable control, int finger, Vector2 position)
    {
        touchAndIds.Add(new TouchAndId(finger, control));
        control.Touch(position);
    }
}
