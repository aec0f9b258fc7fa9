namespace Skidvale.Tools.Checks;

/// <summary>The fonts must be able to draw every character of every translation, in either letter case.</summary>
public sealed class GlyphCheck : IContentCheck
{
    public IEnumerable<string> FindFaults() =>
        from file in Resources.ListFiles("lang", ".json")
        let table = Resources.ExpectJson<LanguageText>(file)
        where table is not null
        from entry in table.traductions.OfType<Traduction>().Append(new(nameof(table.languageName), table.languageName))
        let text = entry.translation ?? ""
        from rune in (text + text.ToUpperInvariant()).EnumerateRunes().Distinct()
        where rune.Value != '\n' && !(Font.Default.Covers(rune.Value) && Font.Load(DataManager.GENERAL_FONT).Covers(rune.Value))
        select $"{file}.json: no font has \"{rune}\" (U+{rune.Value:X4}), which \"{entry.name}\" uses.";
}
