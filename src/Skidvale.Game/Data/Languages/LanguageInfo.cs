namespace Skidvale.Game.Data;

/// <summary>The languages that the game speaks. A row's position is its id.</summary>
public static class LanguageInfo
{
    public const string ENGLISH = "english";

    public static readonly IReadOnlyList<LanguageItem> languages =
    [
        new(ENGLISH, "English", 0),
        new("french", "Français", 1),
        new("russian", "Pусский", 2),
        new("spanish", "Español", 3),
        new("italian", "Italiano", 4),
        new("german", "Deutsch", 5),
        new("portuguese", "Português", 6),
        new("chinese", "中文", 7),
        new("japanese", "日本人", 8),
        new("korean", "한국어", 9),
    ];

    private static readonly string[] codes = ["en", "fr", "ru", "es", "it", "de", "pt", "zh", "ja", "ko"];

    /// <summary>The id of the language with that two-letter code, or of English.</summary>
    public static int GetIdOfCode(string code) => Math.Max(Array.IndexOf(codes, code), 0);

    public static string GetLanguage(int id) => languages[id].language;

    public static string GetLanguageEN(int id) => languages[id].languageEN;

    /// <summary>The row with that English name, or English.</summary>
    public static LanguageItem GetLanguageItem(string langEN) =>
        languages.FirstOrDefault(row => row.languageEN == langEN, languages[0]);

    /// <summary>The row with that id, or English.</summary>
    public static LanguageItem GetLanguageItem(int id) => languages.FirstOrDefault(row => row.id == id, languages[0]);

    public static void CopyLangItem(LanguageItem langItem, int indexToCopy)
    {
        var row = languages[indexToCopy];
        (langItem.languageEN, langItem.language, langItem.id) = (row.languageEN, row.language, row.id);
    }
}
