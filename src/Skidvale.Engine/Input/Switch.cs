namespace Skidvale.Engine.Input;

/// <summary>
/// The state of one key or button. It changes at most once a frame, so a tap that begins and ends between two frames is
/// still seen: held for one frame, released in the next.
/// </summary>
public struct Switch
{
    /// <summary>More changes than this behind and whole taps are dropped, so that input never trails far after a stall.</summary>
    private const int LongestBacklog = 8;

    private bool reported;
    private bool wasHeld;
    private int backlog;

    public bool IsHeld { get; private set; }

    /// <summary>It went down in this frame.</summary>
    public readonly bool WasPressed => IsHeld && !wasHeld;

    /// <summary>It came up in this frame.</summary>
    public readonly bool WasReleased => !IsHeld && wasHeld;

    internal void Report(bool down)
    {
        if (down != reported)
            backlog += backlog < LongestBacklog ? 1 : -1;
        reported = down;
    }

    internal void BeginFrame()
    {
        wasHeld = IsHeld;
        if (backlog == 0)
            return;

        backlog--;
        IsHeld = !IsHeld;
    }
}
