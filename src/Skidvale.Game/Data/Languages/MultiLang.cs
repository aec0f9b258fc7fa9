namespace Skidvale.Game.Data;

/// <summary>Holds the texts of the player's language and looks them up by key.</summary>
public sealed class MultiLang : KeptSingleton<MultiLang>
{
    private Dictionary<string, string> userLanguage = [];
    private Dictionary<string, string> defaultLanguage = [];

    public enum PhraseType
    {
        DEAULT,
        FIRST_WORD,
        LOWERCASE,
        UPPERCASE,
    }

    public enum SpaceBeforeAfter
    {
        NONE,
        SPACE_BEFORE,
        SPACE_AFTER,
        SPACE_BEFORE_AFTER,
    }

    /// <summary>The English name of the language in use.</summary>
    public string langue { get; private set; } = LanguageInfo.ENGLISH;

    /// <summary>The translation of a key, whatever its letter case; failing that the fallback text, or the key.</summary>
    public string getText(string labelName) =>
        userLanguage.GetValueOrDefault(labelName) ?? defaultLanguage.GetValueOrDefault(labelName) ?? labelName;

    public string getText(string labelName, PhraseType phraseType, SpaceBeforeAfter spaceBeforeAfter = SpaceBeforeAfter.NONE)
    {
        var text = getText(labelName);
        if (text.Length == 0)
            return text;

        text = phraseType switch
        {
            PhraseType.FIRST_WORD => char.ToUpperInvariant(text[0]) + text[1..],
            PhraseType.LOWERCASE => text.ToLowerInvariant(),
            PhraseType.UPPERCASE => ToCapitals(text),
            _ => text,
        };
        return spaceBeforeAfter switch
        {
            SpaceBeforeAfter.SPACE_BEFORE => $" {text}",
            SpaceBeforeAfter.SPACE_AFTER => $"{text} ",
            SpaceBeforeAfter.SPACE_BEFORE_AFTER => $" {text} ",
            _ => text,
        };
    }

    /// <summary>Makes a row of <see cref="LanguageInfo"/> the player's language. It is stored with the next save.</summary>
    public void SelectLanguage(int id)
    {
        LanguageInfo.CopyLangItem(DataManager.instance.playerData.languageItem, id);
        SetLangue();
    }

    /// <summary>Chooses the device's language, or English when the game does not speak it.</summary>
    public void SetDeviceLanguage() => SelectLanguage(LanguageInfo.GetIdOfCode(Device.Current.Language));

    /// <summary>Loads the language of the player record and rewrites every translated label.</summary>
    public void SetLangue()
    {
        langue = DataManager.instance.playerData.languageItem.languageEN;
        userLanguage = LoadTable(LanguageInfo.GetLanguageItem(langue).languageEN);
        UpdateAllLanguageTexts();
    }

    /// <summary>Like <see cref="SetLangue"/>, and from now on a text that the language lacks is shown in English.</summary>
    public void ResetLanguage()
    {
        SetDefaultLanguage();
        SetLangue();
    }

    public void UpdateAllLanguageTexts()
    {
        foreach (var label in Scene.FindAll<TranslatedLabel>(includeInactive: true))
            label.SetTraduction();
    }

    public static bool LanguageExists(string name) => TextFileUtility.RessourceFileExists(name);

    /// <summary>German has no capital of "ß" in everyday use: it becomes a double S.</summary>
    public static string ToCapitals(string text) => text.Replace("ß", "ss").ToUpperInvariant();

    private void SetDefaultLanguage()
    {
        if (DataManager.instance.playerData.languageItem.languageEN != LanguageInfo.ENGLISH)
            defaultLanguage = LoadTable(LanguageInfo.ENGLISH);
    }

    private static Dictionary<string, string> LoadTable(string languageEN)
    {
        var table = new Dictionary<string, string>(StringComparer.OrdinalIgnoreCase);
        try
        {
            foreach (var entry in Resources.RequireJson<LanguageText>($"lang/{languageEN}").traductions)
                table.TryAdd(entry.name, entry.translation);
        }
        catch (ContentException fault)
        {
            ContentFaults.Bypass(fault);
        }

        return table;
    }
}
