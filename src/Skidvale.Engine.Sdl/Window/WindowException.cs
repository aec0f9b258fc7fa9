namespace Skidvale.Engine.Sdl;

/// <summary>The window cannot be opened. The message is one sentence for the player.</summary>
public sealed class WindowException(string message) : Exception(message);
