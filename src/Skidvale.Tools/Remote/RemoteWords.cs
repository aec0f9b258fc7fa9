/*
 * Splits a script line at spaces and gives its words as text, numbers, enum values or name=value
 * pairs. Word 0 is the command, so arguments count from 1. A missing or unreadable argument throws
 * a RemoteException, which RemoteSession turns into an answer.
 */
using System.Globalization;

namespace Skidvale.Tools.Remote;

/// <summary>One line of a script: a command and its arguments.</summary>
public sealed class RemoteWords(string line)
{
    private readonly string[] words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>
    /// The line must hold a word, or this index fails.
    /// </summary>
    public string Command => words[0];

    /// <summary>Everything after the command, as it was written.</summary>
    public string Rest => line.TrimStart().Split(' ', 2).ElementAtOrDefault(1) ?? "";

    public bool Has(int index) => index < words.Length;

    public string Text(int index) => Has(index) ? words[index] : throw new RemoteException($"{Command} needs more arguments.");

    public float Number(int index) => ParseNumber(Text(index));

    public T Choice<T>(int index) where T : struct, Enum => ParseChoice<T>(Text(index));

    /// <summary>The value of an argument written as name=value.</summary>
    public string? Named(string name) =>
        words.FirstOrDefault(word => word.StartsWith(name + "=", StringComparison.Ordinal))?[(name.Length + 1)..];

    /// <summary>
    /// The invariant culture reads 1.5 alike on every system; NaN and infinity are refused.
    /// </summary>
    public static float ParseNumber(string word) =>
        float.TryParse(word, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number)
            ? number
            : throw new RemoteException($"\"{word}\" is not a number.");

    /// <summary>
    /// The names are checked first because Enum.Parse alone would also accept numbers such as "7".
    /// </summary>
    public static T ParseChoice<T>(string word) where T : struct, Enum =>
        Enum.GetNames<T>().Contains(word, StringComparer.OrdinalIgnoreCase)
            ? Enum.Parse<T>(word, ignoreCase: true)
            : throw new RemoteException($"\"{word}\" is none of {string.Join(", ", Enum.GetNames<T>())}.");
}
