namespace Skidvale.Engine.Ui;

/// <summary>An action that fires when pressed and then, while it is held, again and again.</summary>
internal sealed class RepeatingAction(InputAction action)
{
    private const float FirstDelay = 0.4f;
    private const float Interval = 0.1f;

    private float wait;

    /// <summary>Whether it fires in this frame. Ask once a frame.</summary>
    public bool Poll()
    {
        wait = action.WasPressed || !action.IsHeld ? FirstDelay : wait - Time.RealDelta;
        if (wait > 0)
            return action.WasPressed;

        wait = Interval;
        return true;
    }
}
