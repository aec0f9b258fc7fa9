using System.Text.RegularExpressions;

namespace Skidvale.Tools.Checks;

/// <summary>
/// Every language has a text for every key that English has, that the data names, or that the game's code asks for.
/// </summary>
public sealed partial class TranslationsCheck : IContentCheck
{
    public IEnumerable<string> FindFaults()
    {
        var english = Read(LanguageInfo.ENGLISH).Select(entry => entry.name);
        var wanted = english.Concat(KeysInData()).Concat(KeysInCode()).Distinct(StringComparer.OrdinalIgnoreCase).ToList();
        foreach (var language in LanguageInfo.languages.Select(row => row.languageEN))
        {
            var entries = Read(language).ToLookup(entry => entry.name, StringComparer.OrdinalIgnoreCase);
            foreach (var key in wanted.Where(key => !entries[key].Any(entry => entry.translation.Length > 0)))
                yield return $"lang/{language}.json: \"{key}\" has no translation.";
            foreach (var repeated in entries.Where(group => group.Count() > 1))
                yield return $"lang/{language}.json: \"{repeated.Key}\" appears more than once.";
        }
    }

    private static List<Traduction> Read(string language) =>
        Resources.LoadJson<LanguageText>($"lang/{language}")?.traductions ?? [];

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
