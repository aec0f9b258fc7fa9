namespace Skidvale.Game.Vehicles;

/// <summary>Circles the player's car, low and slow, before the start and after the finish.</summary>
public sealed class Torq_CinematicCamera : Component
{
    private const float FirstAngle = 215;
    private const float DegreesASecond = 9;

    /// <summary>Half the width and half the length of the path, in metres.</summary>
    private static readonly Vector2 Reach = new(6.4f, 9);

    public required Torq_FOVForCinematicCamera lens;

    private float angle = FirstAngle;

    /// <summary>Where the camera is against the car, with the car's nose along z.</summary>
    public Vector3 offset
    {
        get
        {
            var (sine, cosine) = MathF.SinCos(angle * Scalar.DegreesToRadians);
            return new Vector3(-sine * Reach.X, 1.3f + 0.9f * sine * sine, -cosine * Reach.Y);
        }
    }

    protected override void OnEnable() => angle = FirstAngle;

    protected override void OnFrame() => angle -= DegreesASecond * Time.Delta;
}
