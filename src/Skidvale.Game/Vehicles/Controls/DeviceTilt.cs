namespace Skidvale.Game.Vehicles;

/// <summary>
/// How far the device leans to the right: its sensor's reading, plus a virtual device that the steering keys tip.
/// </summary>
public sealed class DeviceTilt : Component
{
    /// <summary>What a sensor reads at a tilt of about 45°, in m/s².</summary>
    private const float FullTilt = 7f;

    private const float SecondsToFullTilt = 0.35f;
    private const float SecondsToLevel = 0.2f;

    /// <summary>A picture of the device, which leans with it.</summary>
    public UiRect? picture;

    private float byKeys;

    public override int Order => FrameOrder.Buttons;

    /// <summary>In m/s².</summary>
    public float acceleration => byKeys * FullTilt + (Accelerometer.Reading?.X ?? 0f);

    protected override void OnFrame()
    {
        var keys = DrivingKeys.Steering;
        byKeys = Scalar.MoveTowards(byKeys, keys, Time.Delta / (keys * byKeys > 0f ? SecondsToFullTilt : SecondsToLevel));
        picture?.Rotation = -45f * Scalar.Clamp(acceleration / FullTilt, -1f, 1f);
    }
}
