namespace Skidvale.Game.Data;

/// <summary>One of the game's languages.</summary>
public sealed class LanguageItem(string languageEN, string language, int id)
{
    /// <summary>The English name in lower case, which also names the language's file.</summary>
    public string languageEN = languageEN;

    /// <summary>The name as its own speakers write it.</summary>
    public string language = language;

    public int id = id;

    private LanguageItem() : this("english", "English", 0)
    {
    }
}
