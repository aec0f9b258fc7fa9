/*
 * Keeps the preferences in a dictionary that the first access fills from preferences.json. Get
 * answers from memory, while Set changes the dictionary and then rewrites the whole file through
 * SafeFile. Reset drops only the memory, so the next access reads from the data folder of the
 * device current by then.
 */
using System.Text;
using System.Text.Json;

namespace Skidvale.Engine.Content;

/// <summary>Small texts by key, kept in the data folder. Every change is written at once; losing them is no disaster.</summary>
public static class Preferences
{
    private static Dictionary<string, string>? values;

    private static string FilePath => Path.Join(Device.Current.DataFolder, "preferences.json");
    private static Dictionary<string, string> Values => values ??= Read();

    public static string? Get(string key) => Values.GetValueOrDefault(key);

    /// <summary>Null removes the key.</summary>
    public static void Set(string key, string? value)
    {
        if (value is null)
            Values.Remove(key);
        else
            Values[key] = value;

        // After a refused write the new value still holds in memory, and the next successful Set
        // writes it too.
        try
        {
            SafeFile.Write(FilePath, Encoding.UTF8.GetBytes(Json.Write(Values)));
        }
        catch (Exception exception) when (SafeFile.IsRefusal(exception))
        {
            Log.Warning($"The preferences could not be written: {exception.Message}");
        }
    }

    internal static void Reset() => values = null;

    private static Dictionary<string, string> Read()
    {
        try
        {
            return File.Exists(FilePath) ? Json.Read<Dictionary<string, string>>(File.ReadAllText(FilePath)) : [];
        }
        catch (Exception exception) when (exception is JsonException || SafeFile.IsRefusal(exception))
        {
            Log.Warning($"The preferences could not be read: {exception.Message}");
            // Values keeps this empty dictionary, so the file is not read again before Reset.
            return [];
        }
    }
}
