/*
 * Damages copies of the shipped content and asserts that the content checks name each fault. The
 * theory runs four checks directly, on a linked copy with one broken file, after the class fixture
 * has shown the shipped content to be free of faults. The facts run the whole check verb on a
 * ContentCopy altered through Edit, and count what it finds. The content folder is a static
 * setting, so it has to be put back after each test.
 */
using System.Text.RegularExpressions;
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

    /// <summary>
    /// Each case gives a file, a text in it, what takes that text's place, and a part of the fault
    /// expected.
    /// </summary>
    [Theory]
    [InlineData("lang/korean.json", "\"wrongWay\"", "\"wrongWai\"", "korean.json: \"wrongWay\" has no translation")]
    [InlineData("lang/english.json", "\"quitRace\"", "\"quitRaze\"", "english.json: \"quitRace\" has no translation")]
    [InlineData("lang/french.json", "é", "\U0001F3C1", "french.json: no font has \"\U0001F3C1\" (U+1F3C1)")]
    [InlineData("vehicles/vehicles.json", "\"vehicleName\"", "\"vehicleNmae\"", "vehicleNmae")]
    [InlineData("vehicles/vehicles.json", "Wheel_01", "Wheel_99", "unknown rim \"Wheel_99\"")]
    [InlineData("modeles/crossModele.json", "\"level7\"", "\"level77\"", "Region1/level77 has no terrain")]
    [InlineData(Level, "\"roadWidth\": 12", "\"roadWidth\": 1e30", "level1.json: roadData.roadWidth is 1E+30, outside 4 to 50")]
    [InlineData(Level, "\"levelResolution\": 30000", "\"levelResolution\": 2000000000", "levelResolution is 2000000000")]
    [InlineData(Level, "\"heightMultiplier\": 1", "\"heightMultiplier\": 1e38", "heightMapSettings.heightMultiplier is 1E+38")]
    public void A_fault_in_a_data_file_is_named(string file, string sound, string broken, string expected)
    {
        using var game = new GameDriver();
        using var copy = new ScratchFolder();
        // With no fault in the shipped content, a match below can only come from the broken text.
        Assert.Empty(shipped.Faults);
        var folder = Resources.Folder;

        // The content and the sources are all that these checks need to see the fault.
        var content = Path.Join(copy.Path, "content");
        Link(folder, content, "*");
        Link(Path.Join(folder, "../src/Skidvale.Game/Scenes"), Path.Join(copy.Path, "src/Skidvale.Game"), "*.cs");
        var text = File.ReadAllText(Path.Join(content, file));
        // The link has to go first: writing through it would change the shipped file.
        File.Delete(Path.Join(content, file));
        File.WriteAllText(Path.Join(content, file), text.Replace(sound, broken));
        Resources.Folder = content;
        try
        {
            Assert.Contains(Faults(), fault => fault.Contains(expected));
        }
        finally
        {
            // This runs before the scratch folder is deleted at the end of the method, so the
            // setting does not outlive the folder it names.
            Resources.Folder = folder;
        }
    }

    /// <summary>
    /// Each file that the game cannot use is named once with what is wrong, however many parts of the game and of the check
    /// meet it, and a language is held to every key that another one has.
    /// </summary>
    [Fact]
    public void Each_damaged_file_and_each_missing_text_is_named_once()
    {
        using var content = new ContentCopy();
        var pictures = content.Names.Where(name => name.StartsWith("stage/", StringComparison.Ordinal) && name.EndsWith(".png"));
        foreach (var name in pictures.Append("stage/markers.glb"))
            content.CutShort(name, 0);
        Edit(content, "deployment.json", "\"server\": \"[^\"]*\"", "\"server\": \"nowhere\"");
        Edit(content, "lang/german.json", "\"name\":", "\"name\",");
        // The dot stops at the line's end, so each match takes out one whole entry with its line.
        // The keys stay in other languages, which is how their absence here is noticed.
        Edit(content, "lang/english.json", "\\n *\\{ \"name\": \"(play|bestTime)\".*", "");
        Edit(content, "lang/korean.json", "\\n *\\{ \"name\": \"lapUnit\".*", "");

        var (faults, otherErrors) = CheckVerb.Run();

        // Errors logged because of the damage are expected here; left in place, they would fail
        // the test once it ends.
        LoggedErrorsFail.Take();
        string[] expected =
        [
            .. pictures.Select(name => $"\"{name}\" is damaged: It is not a whole picture"),
            "\"stage/markers.glb\" is damaged",
            "\"deployment.json\" is damaged: gives \"nowhere\" as the server",
            "\"lang/german.json\" is damaged",
            "lang/english.json: \"bestTime\" has no translation",
            "lang/english.json: \"play\" has no translation",
            "lang/korean.json: \"lapUnit\" has no translation",
        ];
        // Each text must match exactly one fault, which catches repeats. The equal count below
        // then shows up any fault that was not expected.
        Assert.All(expected, text => Assert.Single(faults, fault => fault.Contains(text)));
        Assert.Equal((expected.Length, 0), (faults.Count, otherErrors));
    }

    [Fact]
    public void Car_statistics_out_of_range_stop_the_game_and_the_check_names_the_first_once()
    {
        using var content = new ContentCopy();
        // The pattern has no opening quote, so it also matches longer names that end this way:
        // maxSpeed": 200 becomes maxSpeed": 1e30.
        Edit(content, "vehicles/vehicles.json", "(Speed|Acceleration|Maniabilite|Turbo)\": \\d+", "$1\": 1e30");

        var (faults, otherErrors) = CheckVerb.Run();

        // Many values are out of range, yet a single fault may come back, for the first of them.
        Assert.Contains("vehicles.json\" is damaged: maxMaxStats.maxSpeed is 1E+30, outside 60 to 400", Assert.Single(faults));
        Assert.Equal(0, otherErrors);
        Assert.Contains("maxMaxStats.maxSpeed", LoggedErrorsFail.Take());
    }

    private static void Edit(ContentCopy content, string name, string pattern, string replacement)
    {
        var text = File.ReadAllText(content.PathOf(name));
        var edited = Regex.Replace(text, pattern, replacement);
        // A pattern that matches nothing stops the test here, before it can run on undamaged
        // content.
        Assert.NotEqual(text, edited);
        content.Replace(name, edited);
    }

    /// <summary>
    /// The list is filled before this returns, so the checks have finished by the time a caller
    /// disposes of the game or switches the folder back.
    /// </summary>
    private static List<string> Faults() =>
    [
        .. new TranslationsCheck().FindFaults(), .. new GlyphCheck().FindFaults(), .. new DataFilesCheck().FindFaults(),
        .. new LevelCheck().FindFaults(),
    ];

    /// <summary>
    /// Recreates the folder tree with a symbolic link for each matching file, so that a test can
    /// replace one file without copying the rest.
    /// </summary>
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
