namespace Skidvale.Game.Vehicles;

/// <summary>A simple engine sound: one clip for each gear, whose pitch climbs as it plays.</summary>
public sealed class MyEngineSound : Component
{
    private const int GearsWithSound = 6;
    private const float StartPitch = 0.8f;

    /// <summary>One for each gear.</summary>
    public required SoundSource[] audioLevels;

    private Torq_CarControllerV3? carController;
    private int lastGearLevel;

    public SoundSource? current { get; private set; }

    private int gear => carController?.currentGear ?? -1;

    public void InitMe(Torq_CarControllerV3 car) => carController = car;

    /// <summary>Starts the gear's clip afresh when the gear has changed or the clip has ended.</summary>
    public void UpdateMe()
    {
        if (gear != lastGearLevel || current is { IsPlaying: false })
        {
            StopSound();
            StartSound();
        }
    }

    public void UpdatePitch()
    {
        if (current is { IsPlaying: true, Clip: { } clip })
            current.Pitch = Scalar.Lerp(StartPitch, 1, current.Seconds / clip.Length);
    }

    public void StartSound()
    {
        if (gear >= 0 && gear < Math.Min(GearsWithSound, audioLevels.Length))
            DoStart();

        lastGearLevel = gear;
    }

    public void DoStart()
    {
        current = audioLevels[gear];
        current.Play();
    }

    public void StopSound()
    {
        current?.Stop();
        current = null;
    }
}
