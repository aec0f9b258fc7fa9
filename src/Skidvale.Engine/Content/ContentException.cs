namespace Skidvale.Engine.Content;

/// <summary>A content file is missing or cannot be understood. The message names it.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
