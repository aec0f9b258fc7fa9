namespace Skidvale.Game.Data;

/// <summary>Holds the texts of the player's language and looks them up by key.</summary>
public sealed class MultiLang : KeptSingleton<MultiLang>
{
    /// <summary>
    /// What a label shows when not even English has its text, which happens only to a damaged file. It is the same for every
    /// key, because a key means nothing to a player.
    /// </summary>
    public const string NO_TEXT = "Damaged language file";

    /// <summary>Read at the first look-up, if that comes before <see cref="SetLangue"/>, as when the start has failed.</summary>
    private Dictionary<string, string>? userLanguage;

    /// <summary>Read at the first text that the language lacks.</summary>
    private Dictionary<string, string>? defaultLanguage;

    /// <summary>The keys of every language, read at the first that neither the language nor English has.</summary>
    private HashSet<string>? knownKeys;

    /// <summary>The language and key of each text looked for in vain so far, so that each is logged once a run.</summary>
    private readonly HashSet<(string, string)> reported = [];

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

    /// <summary>
    /// The translation of a key, whatever its letter case; failing that the English text, or <see cref="NO_TEXT"/>. Code may
    /// also pass words of its own, which no language has, and gets them back as they are.
    /// </summary>
    public string getText(string labelName)
    {
        if (UserLanguage().TryGetValue(labelName, out var text))
            return text;

        var inEnglish = English().TryGetValue(labelName, out text);
        if (!inEnglish && !KnownKeys().Contains(labelName))
            return labelName;

        if (reported.Add((langue, labelName.ToLowerInvariant())))
            ReportMissing(labelName, inEnglish);

        return inEnglish ? text! : NO_TEXT;
    }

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

    /// <summary>Reads the files again, for someone who is changing them.</summary>
    public void ResetLanguage()
    {
        (defaultLanguage, knownKeys) = (null, null);
        reported.Clear();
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

    /// <summary>A file that is missing or damaged is reported, and gives an empty table.</summary>
    private static Dictionary<string, string> LoadTable(string languageEN) =>
        Resources.ExpectJson<LanguageText>(LanguageText.PathOf(languageEN))?.ToTable() ?? [];

    private Dictionary<string, string> UserLanguage() =>
        userLanguage ??= LoadTable(LanguageInfo.GetLanguageItem(langue).languageEN);

    private Dictionary<string, string> English() =>
        langue == LanguageInfo.ENGLISH ? UserLanguage() : defaultLanguage ??= LoadTable(LanguageInfo.ENGLISH);

    /// <summary>The tables already read, of the language in use and of English, are not read again.</summary>
    private HashSet<string> KnownKeys() => knownKeys ??= LanguageInfo.languages
        .SelectMany(row => (row.languageEN == langue ? UserLanguage()
            : row.languageEN == LanguageInfo.ENGLISH ? English() : LoadTable(row.languageEN)).Keys)
        .ToHashSet(StringComparer.OrdinalIgnoreCase);

    private void ReportMissing(string key, bool inEnglish)
    {
        var file = $"{LanguageText.PathOf(langue)}.json";
        if (inEnglish)
            Log.Warning($"{file} has no text for \"{key}\", which is shown in English.");
        else if (langue == LanguageInfo.ENGLISH)
            Log.Error($"{file} has no text for \"{key}\".");
        else
            Log.Error($"Neither {file} nor {LanguageText.PathOf(LanguageInfo.ENGLISH)}.json has a text for \"{key}\".");
    }
}
