using System.Globalization;

namespace Skidvale.Game.Data;

/// <summary>Race times as text. A negative time reads like its positive.</summary>
public static class TimeFormater
{
    // Every padded number that a time can hold: "00" to "99" and "000" to "999".
    private static readonly string[] dixs = InitNumbers(100, Complete10);
    private static readonly string[] cents = InitNumbers(1000, Complete100);

    public static string Complete10(int number) => number.ToString("00", CultureInfo.InvariantCulture);

    public static string Complete100(int number) => number.ToString("000", CultureInfo.InvariantCulture);

    /// <summary>"1:05:432" for 65.432 s; hours and days come in front when there are any.</summary>
    public static string FloatToTime(float floatTime)
    {
        var (days, hours, minutes, seconds, millis) = GetInts(floatTime);
        var text = $"{minutes}:{dixs[seconds]}:{cents[millis]}";
        return days > 0 ? $"{days}:{hours}:{text}" : hours > 0 ? $"{hours}:{text}" : text;
    }

    /// <summary>Splits a time in seconds, rounded to the millisecond.</summary>
    public static MinutesSecondsMillis GetInts(float floatTime)
    {
        var millis = (long)Math.Round(Math.Abs((double)floatTime) * 1000, MidpointRounding.AwayFromZero);
        return new(
            (int)(millis / TimeSpan.MillisecondsPerDay),
            (int)(millis / TimeSpan.MillisecondsPerHour % 24),
            (int)(millis / TimeSpan.MillisecondsPerMinute % 60),
            (int)(millis / 1000 % 60),
            (int)(millis % 1000));
    }

    private static string[] InitNumbers(int count, Func<int, string> pad) => [.. Enumerable.Range(0, count).Select(pad)];
}
