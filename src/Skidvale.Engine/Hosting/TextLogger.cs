/*
 * Filters log messages by level and writes each one that passes to the given writer, followed by
 * its exception if there is one.
 */
using Microsoft.Extensions.Logging;

namespace Skidvale.Engine.Hosting;

/// <summary>Writes the messages of a level and above as plain lines.</summary>
public sealed class TextLogger(TextWriter writer, LogLevel minimum) : ILogger
{
    public bool IsEnabled(LogLevel logLevel) => logLevel >= minimum;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    public void Log<TState>(LogLevel logLevel, EventId eventId, TState state, Exception? exception,
        Func<TState, Exception?, string> formatter)
    {
        // Checked before the formatter runs, so a dropped message costs no formatting.
        if (!IsEnabled(logLevel))
            return;

        writer.WriteLine($"{logLevel}: {formatter(state, exception)}");
        if (exception is not null)
            writer.WriteLine(exception);
    }
}
