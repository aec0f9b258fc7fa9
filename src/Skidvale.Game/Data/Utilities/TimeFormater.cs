using System.Globalization;

namespace Skidvale.Game.Data;

/// <summary>Race times as text. A negative time reads like its positive.</summary>
public static class TimeFormater
{
    /// <summary>"1:05:432" for 65.432 s; hours and days come in front when there are any.</summary>
    public static string FloatToTime(float floatTime)
    {
        var (days, hours, minutes, seconds, millis) = GetInts(floatTime);
        var text = string.Create(CultureInfo.InvariantCulture, $"{minutes}:{seconds:00}:{millis:000}");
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
}
