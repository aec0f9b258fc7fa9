/*
 * Checks the JSON files under roadModels against the shared item rules, then checks that the
 * levels have the files they need. The rules are loaded once and passed to each FaultsOf overload,
 * since blocks and landscapes are judged by them. For each file, a syntax fault from
 * DataFilesCheck comes before the faults in its content.
 */
using Skidvale.Tools.Baking;

namespace Skidvale.Tools.Checks;

/// <summary>The road blocks, item rules and landscapes name one another correctly, and their models can be placed.</summary>
public sealed class RoadsideCheck : IContentCheck
{
    public IEnumerable<string> FindFaults()
    {
        var rules = Resources.RequireJson<RoadItemList>(RoadItemList.Path);
        foreach (var path in Resources.ListFiles("roadModels", ".json"))
        {
            // The path decides the record type, and the order of the cases matters: a file is a
            // landscape only if PathOf rebuilds exactly its path from its name, and whatever is
            // left is read as a block list. The FaultsOf iterators do their work in the loop
            // below.
            var (record, faults) = path switch
            {
                RoadItemList.Path => (typeof(RoadItemList), rules.roadItems.SelectMany(
                    rule => FaultsOf(rule, rules).Select(fault => $"{rule.typeElement} {fault}"))),
                _ when path == WorldSpawnData.PathOf(Path.GetFileName(path)) =>
                    (typeof(WorldSpawnData), FaultsOf(Resources.RequireJson<WorldSpawnData>(path), rules)),
                _ => (typeof(RoadBlocList), FaultsOf(Resources.RequireJson<RoadBlocList>(path), rules)),
            };
            if (DataFilesCheck.FaultInSyntax(path, record) is { } syntax)
                yield return syntax;
            foreach (var fault in faults)
                yield return $"{path}.json: {fault}.";
        }

        foreach (var fault in MissingForLevels())
            yield return fault;
    }

    public static IEnumerable<string> FaultsOf(RoadItem rule, RoadItemList rules)
    {
        if (!SceneryCategory.All.Contains(rule.typeElement))
            yield return "is not a category";
        // Looks the category up again; if the list answers with a different rule, this one is
        // reported as the duplicate.
        if (rules.Find(rule.typeElement) != rule)
            yield return "has a second rule, which is never used";
        if (rule.FindAlignement() is null)
            yield return $"has the unknown alignment \"{rule.typeAlignement}\"";
        if (!ItemRotation.All.Contains(rule.typeRotation))
            yield return $"has the unknown rotation \"{rule.typeRotation}\"";
        if (rule.scaleMin <= 0)
            yield return "needs a scale above 0";
        // A maximum of 0 or less skips this test. Otherwise the bounds must differ: 3 and 4 pass,
        // 3 and 3 do not.
        if (rule.quantiteMax > 0 && rule.quantiteMin >= rule.quantiteMax)
            yield return "needs quantiteMin below quantiteMax";
        if (IsJoined(rule) && rule.choixParmis != 1)
            yield return "is welded, so it must choose one template (choixParmis 1)";
    }

    public static IEnumerable<string> FaultsOf(RoadBlocList blocs, RoadItemList rules)
    {
        if (blocs.roadBlocInfos.Count == 0)
            yield return "there is no block";
        foreach (var (index, bloc) in blocs.roadBlocInfos.Index())
        {
            if (bloc.longueur <= 0)
                yield return $"block {index} has no length";
            foreach (var item in bloc.items)
            {
                // A rule that exists but is disabled does not count, so disabling one can make
                // blocks that name its category faulty.
                if (!rules.roadItems.Exists(rule => rule.typeElement == item.nom && rule.enabled))
                    yield return $"block {index} names \"{item.nom}\", which has no enabled rule";
                // The comparison is exact: "LR" passes, but "RL" and "l" do not.
                if (item.side is not ("L" or "R" or "LR"))
                    yield return $"block {index} has the unknown side \"{item.side}\"";
            }
        }
    }

    public static IEnumerable<string> FaultsOf(WorldSpawnData world, RoadItemList rules)
    {
        string[] atlases = [world.transparentTexture, world.opaqueTexture];
        foreach (var atlas in atlases.Where(path => Resources.Load<Texture>(path) is null))
            yield return $"the atlas \"{atlas}\" is missing";
        var found = world.LoadTemplates(RoadsideBaker.Folder).Select(template => template.Name);
        // Except also removes repeats, so a missing template listed twice is reported once.
        foreach (var name in world.assetNames.Select(entry => entry.assetName).Except(found))
            yield return $"there is no template \"{name}\"";
        if (world.LoadTemplates(SceneryCategory.ModelFolder(SceneryCategory.Tree)).Count == 0)
            yield return "there is no tree for the forest";

        // Disabled rules are visited too, so they also need templates in each landscape.
        foreach (var rule in rules.roadItems)
        {
            var templates = ItemTemplate.LoadAll(rule.typeElement, world);
            if (templates.Count == 0)
                yield return $"there is no template for {rule.typeElement}";
            foreach (var item in templates.Where(item => IsJoined(rule) && !CanBeWelded(item.mesh)))
                yield return $"the two ends of \"{item.template.Name}\" do not match, so it cannot be welded";
        }
    }

    /// <summary>
    /// Covers the level files found in the folder, whether or not a race mode names them. The
    /// second segment of the path selects the block list and natureType selects the landscape;
    /// Distinct reports a file shared by many levels once.
    /// </summary>
    private static IEnumerable<string> MissingForLevels() => Resources.ListFiles(MyTerrainData.FOLDER, ".json")
        .SelectMany(level => new[]
        {
            RoadBlocList.PathOf(level.Split('/')[1]),
            WorldSpawnData.PathOf(Resources.RequireJson<MyTerrainData>(level).natureType),
        })
        .Distinct()
        .Where(path => Resources.LoadText(path) is null)
        .Select(path => $"{path}.json is missing, and a level needs it.");

    /// <summary>
    /// Tests only the ending, in exact case, so any alignment whose name ends in JOINT is held to
    /// the welding rules.
    /// </summary>
    private static bool IsJoined(RoadItem rule) => rule.typeAlignement.EndsWith("JOINT", StringComparison.Ordinal);

    /// <summary>
    /// A missing mesh or one with no depth along Z fails at once. Otherwise each vertex within
    /// Tolerance of the lowest Z needs a pair: 12 such vertices with 11 pairs means that the ends
    /// do not match.
    /// </summary>
    private static bool CanBeWelded(Mesh? mesh) => mesh is { Bounds.Size.Z: > 0 }
        && new MeshModel(mesh, SpawnManager.TypeAlignement.JOINT).pairs.Count
        == mesh.Positions.Count(vertex => vertex.Z < mesh.Bounds.Min.Z + MeshModel.Tolerance);
}
