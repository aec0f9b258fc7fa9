namespace Skidvale.Tools.Workshop;

/// <summary>Logs the angle, seen from the side, of the line from one transform to another whenever it changes.</summary>
public sealed class TestAngle : Component
{
    public required Transform trB1;
    public required Transform trB2;
    public float savedAngle;

    protected override void OnFrame()
    {
        var line = trB1.Position - trB2.Position;
        var angle = MathF.Atan2(line.Y, line.Z) * Scalar.RadiansToDegrees;
        if (angle != savedAngle)
            Log.Info(FormattableString.Invariant($"{savedAngle = angle}"));
    }
}
