using Microsoft.Extensions.Logging;

namespace Skidvale.Engine.Hosting;

/// <summary>
/// Messages for the developer. An error means a fault in the game or its content, and fails any test that meets it.
/// </summary>
public static class Log
{
    public static ILogger Sink { get; set; } = new TextLogger(Console.Error, LogLevel.Warning);

    /// <summary>How many errors were logged since the host started.</summary>
    public static int ErrorCount { get; internal set; }

    /// <summary>Ask before building a message in per-frame code.</summary>
    public static bool DebugEnabled => Sink.IsEnabled(LogLevel.Debug);

    public static void Debug(string message) => Write(LogLevel.Debug, message, null);

    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message, Exception? exception = null)
    {
        ErrorCount++;
        if (exception is ContentException fault)
        {
            // The file's name says all that there is to say; where the code stood would only bury it.
            Write(LogLevel.Error, $"{message} {fault.Message}", null);
            ContentFaults.Interrupt(fault);
        }
        else
        {
            Write(LogLevel.Error, message, exception);
        }
    }

    private static void Write(LogLevel level, string message, Exception? exception) =>
        Sink.Log(level, default, message, exception, static (text, _) => text);
}
