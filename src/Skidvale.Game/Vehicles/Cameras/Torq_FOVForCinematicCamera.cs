/*
 * A cosine of a phase that grows each frame swings the lens from 30 degrees to 38 and back in
 * about 18 seconds, starting narrow.
 */
namespace Skidvale.Game.Vehicles;

/// <summary>Breathes the cinematic camera's lens in and out.</summary>
public sealed class Torq_FOVForCinematicCamera : Component
{
    public const float Narrowest = 30;

    private const float Widest = 38;
    private const float RadiansASecond = 0.35f;

    private float phase;

    /// <summary>Degrees.</summary>
    public float FOV => Scalar.Lerp(Narrowest, Widest, (1 - MathF.Cos(phase)) / 2);

    protected override void OnFrame() => phase += RadiansASecond * Time.Delta;
}
