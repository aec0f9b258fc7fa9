namespace Skidvale.Engine.Input;

/// <summary>The player's gamepad. It can come and go at any time; while it is away every control reads 0.</summary>
public static class Gamepad
{
    private const float DeadZone = 0.12f;

    /// <summary>How far an axis must go to count as a pressed button.</summary>
    private const float PressPoint = 0.5f;

    private static readonly int ControlCount = Enum.GetValues<PadControl>().Length;
    private static readonly float[] Values = new float[ControlCount];
    private static readonly Switch[] Positive = new Switch[ControlCount];
    private static readonly Switch[] Negative = new Switch[ControlCount];

    public static bool IsConnected { get; private set; }

    public static Vector2 LeftStick => new(Read(PadControl.LeftX), Read(PadControl.LeftY));
    public static Vector2 RightStick => new(Read(PadControl.RightX), Read(PadControl.RightY));

    public static Vector2 DirectionPad =>
        new(Read(PadControl.Right) - Read(PadControl.Left), Read(PadControl.Up) - Read(PadControl.Down));

    public static float Read(PadControl control) =>
        control <= PadControl.RightTrigger ? Values[(int)control] : State(control).IsHeld ? 1f : 0f;

    /// <summary>The control as a button; with <paramref name="negative"/>, a stick pushed left or down.</summary>
    public static Switch State(PadControl control, bool negative = false) => (negative ? Negative : Positive)[(int)control];

    public static void ReportConnection(bool connected)
    {
        for (var control = 0; control < ControlCount && !connected; control++)
            Report((PadControl)control, 0f);
        IsConnected = connected;
    }

    public static void Report(PadControl control, float value)
    {
        if (!IsConnected)
            return;

        Values[(int)control] = MathF.CopySign(Scalar.InverseLerp(DeadZone, 1f, MathF.Abs(value)), value);
        Positive[(int)control].Report(value >= PressPoint);
        Negative[(int)control].Report(value <= -PressPoint);
    }

    internal static void BeginFrame()
    {
        for (var control = 0; control < ControlCount; control++)
        {
            Positive[control].BeginFrame();
            Negative[control].BeginFrame();
        }
    }

    internal static void Reset()
    {
        ReportConnection(false);
        Array.Clear(Positive);
        Array.Clear(Negative);
    }
}
