using Microsoft.Extensions.Logging;

namespace Skidvale.Tests.Support;

/// <summary>What the game logs while an action runs, down to a level below the usual one.</summary>
public static class LoggedLines
{
    public static string During(Action action, LogLevel minimum = LogLevel.Information)
    {
        var (usual, lines) = (Log.Sink, new StringWriter());
        Log.Sink = new TextLogger(lines, minimum);
        try
        {
            action();
        }
        finally
        {
            Log.Sink = usual;
        }

        return lines.ToString();
    }
}
