namespace Skidvale.Game.Vehicles;

/// <summary>
/// The view from behind a car. It swings after the car with some lag, follows the slope and shudders in a crash.
/// </summary>
internal sealed class ChaseView
{
    private const float YawRate = 6.5f;
    private const float PitchRate = 3;
    private const float HeightRate = 14;

    /// <summary>
    /// How far the view turns from where the car points to where it is going, so that a slide shows the car's side.
    /// </summary>
    private const float SlideShare = 0.4f;
    private const float SteepestPitch = 18;
    private const float DownTilt = 4;

    /// <summary>Metres that the camera closes in at top speed, to make up for its wider lens.</summary>
    private const float SpeedPull = 0.6f;
    private const float ShakeDecay = 7;
    private const float ShakeDegrees = 1.2f;
    private const float ShakeFrequency = 45;

    /// <summary>Distance and height count from here, over the rear axle, so that the road ahead shows above the roof.</summary>
    private static readonly Vector3 Origin = new(0, 0.65f, -1.3f);

    private float yaw;
    private float pitch;
    private float rise;
    private float lastHeight;
    private float shake;

    /// <summary>The direction that the view faces on the ground, in degrees.</summary>
    public float heading => yaw;

    /// <summary>Jumps to rest behind the car.</summary>
    public void Reset(Torq_CarControllerV3 car)
    {
        (pitch, yaw) = Aim(car);
        lastHeight = car.Transform.Position.Y;
        rise = shake = 0;
    }

    /// <param name="strength">From 0 to 1.</param>
    public void Shake(float strength) => shake = MathF.Max(shake, strength);

    public void Follow(Torq_CarControllerV3 car)
    {
        var (wantedPitch, wantedYaw) = Aim(car);
        yaw = Scalar.LerpAngle(yaw, wantedYaw, Scalar.Easing(YawRate, Time.Delta));
        pitch = Scalar.Lerp(pitch, wantedPitch, Scalar.Easing(PitchRate, Time.Delta));
        shake *= 1 - Scalar.Easing(ShakeDecay, Time.Delta);

        // Only the climbing that the slope does not explain is smoothed away: bumps, not hills.
        var height = car.Transform.Position.Y;
        var alongSlope = -MathF.Sin(pitch * Scalar.DegreesToRadians) * car.forwardSpeed * Time.Delta;
        rise =
            Scalar.Clamp((rise - (height - lastHeight - alongSlope)) * (1 - Scalar.Easing(HeightRate, Time.Delta)), -0.5f, 0.8f);
        lastHeight = height;
    }

    /// <param name="pace">The car's speed, from 0 to 1.</param>
    public (Vector3 Position, Quaternion Rotation) PoseBehind(Torq_CarControllerV3 car, float distance, float height, float pace)
    {
        var offset = Quaternion.FromEuler(pitch, yaw, 0) * (Origin + new Vector3(0, height + rise, SpeedPull * pace - distance));
        var tremor = shake * ShakeDegrees * MathF.Sin(Time.Now * ShakeFrequency);
        return (car.Transform.Position + offset, Quaternion.FromEuler(pitch + DownTilt + tremor, yaw, tremor / 2));
    }

    private static (float Pitch, float Yaw) Aim(Torq_CarControllerV3 car)
    {
        var nose = car.Transform.Forward;
        var course =
            nose.LerpTo(car.rigid.Velocity.Normalized, SlideShare * Scalar.InverseLerp(2, 12, car.forwardSpeed)).Normalized;
        var climb = MathF.Asin(Scalar.Clamp(course.Y, -1, 1)) * Scalar.RadiansToDegrees;
        return (Scalar.Clamp(-climb, -SteepestPitch, SteepestPitch), MathF.Atan2(course.X, course.Z) * Scalar.RadiansToDegrees);
    }
}
