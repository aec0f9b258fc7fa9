/*
 * Checks the rules a level must keep by breaking them one at a time in a loaded level and looking
 * for the complaint. A table pairs a fragment of the expected message with the edit that provokes
 * it, and the theory takes its cases from the table's keys, so a new entry is a new test. The
 * other tests cover a file with a null record, and a level that is designed from a recipe, saved,
 * read back and measured again.
 */
using Skidvale.Tools.Levels;

namespace Skidvale.Tests.Tools;

public sealed class LevelRuleTests
{
    /// <summary>
    /// Each key is both the name of a case and the text searched for in the problems, so it must be
    /// a literal part of the message. The edits change the level they are given in place, which is
    /// why each case loads its own.
    /// </summary>
    private static readonly Dictionary<string, Action<MyTerrainData>> Damage = new()
    {
        ["10 by 10 chunks"] = level => level.nbChuncksOnLine = 11,
        ["not settled"] = level => level.seedRandomized = false,
        ["outside 0 to 102"] = level => level.heightMapSettings.heightMultiplier = 1.3f,
        ["steeper than"] = level => level.heightMapSettings.noiseSettings.seed++,
        ["fewer than 300"] = level => level.roadData.averageRoadPointDistance = 12,
        ["cross or come within"] = level => level.roadData.UpdatePoint(level.roadData.roadPoints[20].position, 5, level),
        ["radius"] = level => level.roadData.roadPoints[5].tangentAfter = level.roadData.roadPoints[5].tangentBefore,
        ["terrain's edge"] = level => level.roadData.UpdatePoint(new Vector3(-30, 0, 600), 5, level),
        ["not on a straight"] = level => level.startPointIndex = 0,
        ["start is not on the road"] = level => level.startPointIndex = 5000,
        ["numbered in order"] = level => level.roadData.roadPoints.RemoveAt(1),
        ["meshSettings.chunkSizeIndex is 9, outside 0 to 4"] = level => level.meshSettings.chunkSizeIndex = 9,
        ["nbChuncksOnLine is 10000"] = level => level.nbChuncksOnLine = 10_000,
        ["noiseSettings.octaves is 2147483647"] = level => level.heightMapSettings.noiseSettings.octaves = int.MaxValue,
        ["roadData.averageRoadPointDistance is 1E-06"] = level => level.roadData.averageRoadPointDistance = 1e-6f,
        ["roadData.roadPoints[5].position.X is 1E+30"] = level => level.roadData.roadPoints[5].position.X = 1e30f,
        ["too long"] = level => level.roadData.roadPoints[5].position = new Vector3(19_000, 0, 19_000),
        ["roadData.roadWidth is 1E+30, outside 4 to 50"] = level => level.roadData.roadWidth = 1e30f,
        ["treeSettings.levelResolution is 2000000000"] = level => level.treeSettings.levelResolution = 2_000_000_000,
        ["heightMapSettings.heightMultiplier is 1E+38"] = level => level.heightMapSettings.heightMultiplier = 1e38f,
        ["heightCurve.Keys[2].SlopeIn is NaN"] = level => level.heightMapSettings.heightCurve.Keys[2] = new(0.5f, 30, float.NaN),
        ["grassSettings._Color2.G is -1"] = level => level.grassSettings._Color2.G = -1,
    };

    /// <summary>
    /// Only the strings travel as test data; the edit is looked up by its key inside the test.
    /// </summary>
    public static TheoryData<string> Complaints => [.. Damage.Keys];

    [Theory, MemberData(nameof(Complaints))]
    public void A_broken_rule_is_named(string complaint)
    {
        var level = Assert.IsType<MyTerrainData>(new LevelFile(1, 1).Load());
        Damage[complaint](level);
        // One edit may break several rules, so the complaint needs to be among the problems and
        // not the only one.
        Assert.Contains(LevelRules.Problems(level), problem => problem.Contains(complaint));
    }

    /// <summary>
    /// The text must still be read into an object: it is FindFault that has to report the null.
    /// </summary>
    [Fact]
    public void A_file_with_a_null_record_is_refused() =>
        Assert.NotNull(Json.Read<MyTerrainData>("""{ "roadData": null }""").FindFault());

    [Fact]
    public void A_designed_level_keeps_the_rules_and_its_recipe_after_being_saved()
    {
        using var folder = new ScratchFolder();
        var recipe = new LevelRecipe(2000, 10, "UUUCCH", 0.03f, "noon", 0);
        // The numbers given to LevelFile decide the path read below, Region9/level9.json.
        new LevelFile(9, 9).Save(LevelDesigner.Design(RegionStyle.Snow, recipe, seed: 1), folder.Path);
        var text = File.ReadAllText(Path.Join(folder.Path, "TerrainDatas/Region9/level9.json"));
        var level = Json.Read<MyTerrainData>(text, Json.Strict);
        Assert.Empty(LevelRules.Problems(level));

        // The bends are measured from the saved road's centre line and not taken from the recipe:
        // six letters in "UUUCCH" must come back as six groups.
        var analyser = StageSetup.NewBendAnalyser();
        analyser.FindAngles(new HeightField(level).CentreLine(level));
        Assert.Equal(6, analyser.virageGroupList.Count);
    }
}
