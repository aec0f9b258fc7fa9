namespace Skidvale.Game.Data;

/// <summary>The contents of a language file.</summary>
public sealed class LanguageText
{
    public string languageName = "";
    public List<Traduction> traductions = [];
}
