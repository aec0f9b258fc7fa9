namespace Skidvale.Engine.Audio;

/// <summary>How a voice should sound now: the gain of each ear, its speed, and whether it waits where it is.</summary>
internal readonly record struct VoiceSettings(Vector2 Gain, float Pitch, bool Loop, bool Held, HighPass? HighPass);
