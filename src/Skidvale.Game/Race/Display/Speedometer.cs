namespace Skidvale.Game.Race;

/// <summary>Lights the rev counter's arc up to its needle.</summary>
public sealed class Speedometer : Component
{
    /// <summary>The needle's rest, in degrees anticlockwise from straight up.</summary>
    public const float RestAngle = 123f;

    public required UiRect needle;
    public required Image arc;

    /// <summary>The needle's rotation at an engine speed.</summary>
    public static float NeedleAngle(float rpm) => MathF.Min(156f - 0.035f * rpm, RestAngle);

    protected override void OnLateFrame() => arc.FillAmount = (RestAngle - needle.Rotation) / 360f;
}
