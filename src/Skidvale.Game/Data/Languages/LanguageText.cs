namespace Skidvale.Game.Data;

/// <summary>The contents of a language file.</summary>
public sealed class LanguageText
{
    public string languageName = "";
    public List<Traduction> traductions = [];

    /// <summary>The path of a language's file, named by its <see cref="LanguageItem.languageEN"/>.</summary>
    public static string PathOf(string languageEN) => $"lang/{languageEN}";

    /// <summary>
    /// The texts by key, whatever its letter case. The first entry of a key wins, and an empty text is no text, so that the
    /// game and the content check agree on what a file lacks.
    /// </summary>
    public Dictionary<string, string> ToTable()
    {
        var table = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        // A damaged file may hold nulls where the reader expects entries.
        foreach (var entry in traductions ?? [])
        {
            if (entry is { name.Length: > 0, translation.Length: > 0 })
                table.TryAdd(entry.name, entry.translation);
        }

        return table;
    }
}
