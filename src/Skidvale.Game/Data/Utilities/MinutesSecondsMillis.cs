namespace Skidvale.Game.Data;

/// <summary>A duration split for display.</summary>
public readonly record struct MinutesSecondsMillis(int days, int hours, int minutes, int seconds, int millis);
