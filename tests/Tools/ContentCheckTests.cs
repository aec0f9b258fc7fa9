using Skidvale.Tools.Checks;

namespace Skidvale.Tests.Tools;

public sealed class ContentCheckTests
{
    [Theory]
    [InlineData("lang/korean.json", "\"wrongWay\"", "\"wrongWai\"", "korean.json: \"wrongWay\" has no translation")]
    [InlineData("lang/english.json", "\"quitRace\"", "\"quitRaze\"", "english.json: \"quitRace\" has no translation")]
    [InlineData("lang/french.json", "é", "\U0001F3C1", "french.json: no font has \"\U0001F3C1\" (U+1F3C1)")]
    [InlineData("vehicles/vehicles.json", "\"maxTurbo\"", "\"maxTrubo\"", "maxTrubo")]
    [InlineData("vehicles/vehicles.json", "Wheel_01", "Wheel_99", "unknown rim \"Wheel_99\"")]
    [InlineData("modeles/crossModele.json", "\"level7\"", "\"level77\"", "Region1/level77 has no terrain")]
    public void A_fault_in_a_data_file_is_named(string file, string sound, string broken, string expected)
    {
        using var game = new GameDriver();
        using var copy = new ScratchFolder();
        var shipped = Resources.Folder;
        Assert.Empty(Faults());

        // The data files and the sources are all that these checks need to see the fault.
        var content = Path.Join(copy.Path, "content");
        Copy(shipped, content, "*.json");
        Copy(Path.Join(shipped, "../src/Skidvale.Game/Scenes"), Path.Join(copy.Path, "src/Skidvale.Game"), "*.cs");
        File.WriteAllText(Path.Join(content, file), File.ReadAllText(Path.Join(content, file)).Replace(sound, broken));
        Resources.Folder = content;
        try
        {
            Assert.Contains(Faults(), fault => fault.Contains(expected));
        }
        finally
        {
            Resources.Folder = shipped;
        }
    }

    private static List<string> Faults() =>
        [.. new TranslationsCheck().FindFaults(), .. new GlyphCheck().FindFaults(), .. new DataFilesCheck().FindFaults()];

    private static void Copy(string from, string to, string pattern)
    {
        foreach (var file in Directory.EnumerateFiles(from, pattern, SearchOption.AllDirectories))
        {
            var target = new FileInfo(Path.Join(to, Path.GetRelativePath(from, file)));
            target.Directory?.Create();
            File.Copy(file, target.FullName);
        }
    }
}
