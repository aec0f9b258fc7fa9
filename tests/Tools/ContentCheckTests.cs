using Skidvale.Tools.Checks;

namespace Skidvale.Tests.Tools;

public sealed class ContentCheckTests(ContentCheckTests.Shipped shipped) : IClassFixture<ContentCheckTests.Shipped>
{
    private const string Level = "TerrainDatas/Region1/level1.json";

    /// <summary>What the checks find in the shipped content, looked for once for every case: each case's fault is its own.</summary>
    public sealed class Shipped
    {
        public Shipped()
        {
            using var game = new GameDriver();
            Faults = ContentCheckTests.Faults();
        }

        public List<string> Faults { get; }
    }

    [Theory]
    [InlineData("lang/korean.json", "\"wrongWay\"", "\"wrongWai\"", "korean.json: \"wrongWay\" has no translation")]
    [InlineData("lang/english.json", "\"quitRace\"", "\"quitRaze\"", "english.json: \"quitRace\" has no translation")]
    [InlineData("lang/french.json", "é", "\U0001F3C1", "french.json: no font has \"\U0001F3C1\" (U+1F3C1)")]
    [InlineData("vehicles/vehicles.json", "\"maxTurbo\"", "\"maxTrubo\"", "maxTrubo")]
    [InlineData("vehicles/vehicles.json", "Wheel_01", "Wheel_99", "unknown rim \"Wheel_99\"")]
    [InlineData("modeles/crossModele.json", "\"level7\"", "\"level77\"", "Region1/level77 has no terrain")]
    [InlineData(Level, "\"roadWidth\": 12", "\"roadWidth\": 1e30", "level1.json: roadData.roadWidth is 1E+30, outside 4 to 50")]
    [InlineData(Level, "\"levelResolution\": 30000", "\"levelResolution\": 2000000000", "levelResolution is 2000000000")]
    [InlineData(Level, "\"heightMultiplier\": 1", "\"heightMultiplier\": 1e38", "heightMapSettings.heightMultiplier is 1E+38")]
    public void A_fault_in_a_data_file_is_named(string file, string sound, string broken, string expected)
    {
        using var game = new GameDriver();
        using var copy = new ScratchFolder();
        Assert.Empty(shipped.Faults);
        var folder = Resources.Folder;

        // The content and the sources are all that these checks need to see the fault.
        var content = Path.Join(copy.Path, "content");
        Link(folder, content, "*");
        Link(Path.Join(folder, "../src/Skidvale.Game/Scenes"), Path.Join(copy.Path, "src/Skidvale.Game"), "*.cs");
        var text = File.ReadAllText(Path.Join(content, file));
        File.Delete(Path.Join(content, file));
        File.WriteAllText(Path.Join(content, file), text.Replace(sound, broken));
        Resources.Folder = content;
        try
        {
            Assert.Contains(Faults(), fault => fault.Contains(expected));
        }
        finally
        {
            Resources.Folder = folder;
        }
    }

    private static List<string> Faults() =>
    [
        .. new TranslationsCheck().FindFaults(), .. new GlyphCheck().FindFaults(), .. new DataFilesCheck().FindFaults(),
        .. new LevelCheck().FindFaults(),
    ];

    private static void Link(string from, string to, string pattern)
    {
        foreach (var file in Directory.EnumerateFiles(from, pattern, SearchOption.AllDirectories))
        {
            var target = new FileInfo(Path.Join(to, Path.GetRelativePath(from, file)));
            target.Directory?.Create();
            target.CreateAsSymbolicLink(file);
        }
    }
}
