namespace Skidvale.Game.Data;

/// <summary>The sound settings. Volumes run from 0 to 1.</summary>
public sealed class SoundData
{
    public bool soundOn = true;
    public bool musicOn;
    public float soundVolume = 0.17f;
    public float musicVolume;
}
