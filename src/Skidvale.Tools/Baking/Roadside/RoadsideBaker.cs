namespace Skidvale.Tools.Baking;

/// <summary>Makes every roadside model and atlas of the three regions.</summary>
public sealed class RoadsideBaker : IBaker
{
    public const string Folder = "SpawnableElements";

    /// <summary>In the order of the regions.</summary>
    public static readonly IReadOnlyList<string> NatureTypes = ["alpine", "canyon", "snow"];

    public string Name => "roadside";

    public void Bake(string contentFolder)
    {
        Action<RegionKit>[] regions = [AlpineRoadside.Fill, CanyonRoadside.Fill, SnowRoadside.Fill];
        foreach (var (natureType, fill) in NatureTypes.Zip(regions))
        {
            using var kit = new RegionKit(natureType);
            fill(kit);
            kit.Save(contentFolder);
        }
    }
}
