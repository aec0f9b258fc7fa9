namespace Skidvale.Tools.Workshop;

/// <summary>A developer's stopwatch: each mark logs the real time since the one before.</summary>
public sealed class TimePrinter
{
    private float? lastTimer;

    /// <summary>Returns the line that it logged; the first mark only starts the watch.</summary>
    public string MakeTime(string info)
    {
        var line = lastTimer is { } last ? $"[{info}]: {TimeFormater.FloatToTime(Time.Real - last)}" : "";
        if (line != "")
            Log.Info(line);

        lastTimer = Time.Real;
        return line;
    }
}
