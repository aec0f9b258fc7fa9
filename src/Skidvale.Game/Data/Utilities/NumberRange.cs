using System.Globalization;

namespace Skidvale.Game.Data;

/// <summary>Says what is wrong with a number that a content file gives, in words that name its field.</summary>
public static class NumberRange
{
    /// <summary>Null when the value lies in the range, both ends included. Not a number lies in none.</summary>
    public static string? Outside(string field, double value, double least, double most) =>
        value >= least && value <= most ? null : $"{field} is {Show(value)}, outside {Show(least)} to {Show(most)}";

    /// <summary>As a file would write it: every number in the content is an int or a float.</summary>
    private static string Show(double value) => value == Math.Floor(value) && Math.Abs(value) < 1e15
        ? value.ToString("0", CultureInfo.InvariantCulture)
        : ((float)value).ToString(CultureInfo.InvariantCulture);
}
