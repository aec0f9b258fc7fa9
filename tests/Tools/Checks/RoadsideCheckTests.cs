/*
 * Spoils one text in one road model file per case and expects the roadside checks to report a
 * matching fault. The files are altered in memory as they are read, so the content on disk stays
 * as it is. Faults of the item rules, the blocs and the world are pooled, because the latter two
 * are checked against the rules.
 */
using Skidvale.Tools.Checks;

namespace Skidvale.Tests.Tools;

public sealed class RoadsideCheckTests : EngineTest
{
    [Theory]
    [InlineData("blocs_Region1", "\"longueur\": 24", "\"longueur\": 0", "has no length")]
    [InlineData("blocs_Region1", "\"BORNE\"", "\"BORNES\"", "no enabled rule")]
    [InlineData("roadItems", "\"scaleMin\": 1,", "", "needs a scale")]
    [InlineData("roadItems", "\"AUCUN\"", "\"aucun\"", "unknown alignment")]
    [InlineData("worlds/snow", "snow_rail", "snow_rails", "no template for GLISSIERE_SECURITE")]
    [InlineData("worlds/snow", "snow_opaque", "opaque", "is missing")]
    public void A_spoilt_file_is_reported(string file, string text, string spoilt, string fault)
    {
        SceneryResources.Register();
        // Only the case's own file is spoilt, at every place where the text occurs; the others are
        // read as they are.
        T Read<T>(string name) =>
            Json.Read<T>((Resources.LoadText($"roadModels/{name}") ?? "").Replace(text, name == file ? spoilt : text));
        var rules = Read<RoadItemList>("roadItems");

        var faults = rules.roadItems.SelectMany(rule => RoadsideCheck.FaultsOf(rule, rules))
            .Concat(RoadsideCheck.FaultsOf(Read<RoadBlocList>("blocs_Region1"), rules))
            .Concat(RoadsideCheck.FaultsOf(Read<WorldSpawnData>("worlds/snow"), rules));

        Assert.Contains(faults, found => found.Contains(fault));
    }
}
