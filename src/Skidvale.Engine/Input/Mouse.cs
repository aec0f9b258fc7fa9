namespace Skidvale.Engine.Input;

/// <summary>The mouse. Its left button also shows in <see cref="Touches"/>, which is where presses are best read.</summary>
public static class Mouse
{
    /// <summary>Off the screen, so that nothing is hovered before the mouse has moved.</summary>
    private static readonly Vector2 Nowhere = new(-1f, -1f);

    private static Vector2 reportedPosition = Nowhere;
    private static bool reportedDown;
    private static float reportedScroll;

    /// <summary>Pixels from the bottom left.</summary>
    public static Vector2 Position { get; private set; } = Nowhere;

    public static bool Moved { get; private set; }

    /// <summary>Notches of the wheel in this frame; positive is away from the player.</summary>
    public static float Scroll { get; private set; }

    public static void ReportMove(Vector2 position)
    {
        reportedPosition = position;
        if (reportedDown)
            Touches.Report(Touches.MouseFinger, position, down: true);
    }

    public static void ReportButton(bool down)
    {
        reportedDown = down;
        Touches.Report(Touches.MouseFinger, reportedPosition, down);
    }

    public static void ReportScroll(float notches) => reportedScroll += notches;

    internal static void BeginFrame()
    {
        Moved = Position != reportedPosition;
        Position = reportedPosition;
        (Scroll, reportedScroll) = (reportedScroll, 0f);
    }

    internal static void Reset()
    {
        Position = reportedPosition = Nowhere;
        reportedDown = false;
        reportedScroll = 0f;
    }
}
