namespace Skidvale.Engine.Audio;

/// <summary>Removes what lies below a frequency in hertz. A resonance above 0.7 makes that frequency ring.</summary>
public readonly record struct HighPass(float Frequency, float Resonance);
