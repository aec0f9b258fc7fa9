using System.Text.RegularExpressions;

namespace Skidvale.Tools.Checks;

/// <summary>
/// Every language has a text for every key that another language has, that the data names, or that the game's code asks for.
/// </summary>
public sealed partial class TranslationsCheck : IContentCheck
{
    public IEnumerable<string> FindFaults()
    {
        // A file that cannot be read is named once, as the game names it, and has no keys to compare.
        var files = LanguageInfo.languages.Select(row => LanguageText.PathOf(row.languageEN))
            .Select(name => (Name: name, Text: Resources.ExpectJson<LanguageText>(name)))
            .Where(file => file.Text is not null)
            .ToList();
        var wanted = files.SelectMany(file => file.Text!.traductions.Select(entry => entry?.name).OfType<string>())
            .Concat(KeysInData()).Concat(KeysInCode()).Distinct(StringComparer.OrdinalIgnoreCase).ToList();
        foreach (var (name, text) in files)
        {
            var table = text!.ToTable();
            foreach (var key in wanted.Where(key => !table.ContainsKey(key)))
                yield return $"{name}.json: \"{key}\" has no translation.";
            foreach (var repeated in text.traductions.OfType<Traduction>()
                .GroupBy(entry => entry.name, StringComparer.OrdinalIgnoreCase).Where(group => group.Count() > 1))
                yield return $"{name}.json: \"{repeated.Key}\" appears more than once.";
        }
    }

    private static IEnumerable<string> KeysInData() =>
        ((GlobalWorldData[])[ShippedData.Championat(), ShippedData.ContreLaMontre(), ShippedData.Cross()])
        .SelectMany(mode => mode.worldDatas.Select(world => world.worldName + "Name").Append(mode.eventName))
        .Concat(Enum.GetNames<LevelManager.DifficultyLevel>());

    /// <summary>Reads the game's sources beside the content folder. Keys that code puts together are out of its sight.</summary>
    private static IEnumerable<string> KeysInCode()
    {
        var sources = new DirectoryInfo(Path.Join(Resources.Folder, "..", "src", "Skidvale.Game"));
        return (sources.Exists ? sources.EnumerateFiles("*.cs", SearchOption.AllDirectories) : [])
            .SelectMany(file => KeyInCall().Matches(File.ReadAllText(file.FullName)))
            .SelectMany(match => match.Groups["key"].Captures)
            .Select(capture => capture.Value);
    }

    /// <summary>A literal in the place where a look-up, a pop-up or a widget of the kit takes its key.</summary>
    [GeneratedRegex("""
        (?: \b(?: getText | ShowOk | ShowYesNo | Translated | MenuPage | TextAndColor
                | Add(?:Title|Caption|Text|Button|Toggle|Slider|TextField) ) \(
          | \bDialog\("[^"]*",\s* | \bAddFact\([\w.]+,\s* | \btextId\s*=\s* )
        (?: "(?<key>\w+)" | [\w.!]+\s\?\s"(?<key>\w+)"\s:\s"(?<key>\w+)" ) (?=\s*[,)}])
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex KeyInCall();
}
