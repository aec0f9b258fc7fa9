namespace Skidvale.Game.Menus;

/// <summary>How loud a car's incidental sounds get at full sound volume.</summary>
public static class VolumeForTorq
{
    public const float maxGearShiftingSoundVolume = 0.25f;
    public const float maxCrashSoundVolume = 1;
    public const float maxWindSoundVolume = 0.1f;
    public const float maxBrakeSoundVolume = 0.1f;
}
